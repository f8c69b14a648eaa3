namespace Qelvane.Kestomart;

/// <summary>A debug window that opens when its object's name is called. Its first child is what shows.</summary>
public class DebugWindow : Component
{
    protected SceneObject WindowChild => Transform.Children[0].Owner;

    public virtual void ShowWindow(string windowName)
    {
        if (windowName != Owner.Name)
            return;

        Log.Info("Open " + windowName);
        WindowChild.SetActive(true);
    }

    public void HideWindow() => WindowChild.SetActive(false);

    protected override void Start()
    {
        HideWindow();
        DebugOptions.OnWindowOpened += ShowWindow;
    }

    protected override void Destroyed() => DebugOptions.OnWindowOpened -= ShowWindow;
}
