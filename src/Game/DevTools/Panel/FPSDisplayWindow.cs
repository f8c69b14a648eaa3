namespace Qelvane.Kestomart;

/// <summary>The debug window that holds the frame-rate display. A second one removes itself.</summary>
public sealed class FPSDisplayWindow : DebugWindow
{
    private static FPSDisplayWindow? instance;

    public static void Toggle()
    {
        if (!instance.IsAlive())
            return;

        var show = !instance.WindowChild.ActiveSelf;
        foreach (var child in instance.Transform.GetChildren())
            child.Owner.SetActive(show);
    }

    protected override void Wake()
    {
        if (instance.IsAlive())
            DestroyComponent();
        else
            instance = this;
    }
}
