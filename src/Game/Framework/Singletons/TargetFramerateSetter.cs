namespace Qelvane.Kestomart;

/// <summary>Caps the frame rate on phones, and leaves it to the display on the web.</summary>
public sealed class TargetFramerateSetter : Singleton<TargetFramerateSetter>
{
    /// <summary>Frames a second asked of the phone form; the web form takes the display's rate.</summary>
    public int fps = 30;

    protected override bool OnCreated()
    {
        var isFirst = base.OnCreated();
        App.TargetFrameRate = App.IsWeb ? -1 : fps;
        return isFirst;
    }
}
