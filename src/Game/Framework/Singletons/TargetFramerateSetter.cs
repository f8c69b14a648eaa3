namespace Qelvane.Kestomart;

/// <summary>Caps the frame rate on phones, and leaves it to the display on the web.</summary>
public sealed class TargetFramerateSetter : Singleton<TargetFramerateSetter>
{
    public int fps = 30;

    protected override bool OnCreated()
    {
        var isFirst = base.OnCreated();
        App.TargetFrameRate = App.IsWeb ? -1 : fps;
        return isFirst;
    }
}
