namespace Qelvane.Kestomart;

/// <summary>Lowers the quality level in the web form.</summary>
public sealed class ChangeQualitySettings : Component
{
    public bool IsWebgl => App.IsWeb;

    /// <summary>Each level brings its own render settings with it.</summary>
    public void ChangeLevel(int value) => Quality.Level = value;

    protected override void Wake()
    {
        if (IsWebgl)
            ChangeLevel(Quality.Low);
    }
}
