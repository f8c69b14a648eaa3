namespace Qelvane.Kestomart;

/// <summary>The panel of debug options, which F1 shows and hides. Scenes hold it only when the developer tools are on.</summary>
public sealed class DebugPanel : Singleton<DebugPanel>
{
    /// <summary>The panel, shown while it is open.</summary>
    public required SceneObject view;

    public static event Action<bool>? OnVisibilityChanged;

    /// <summary>Raised every frame while the panel shows, for its rows to follow their values.</summary>
    public event Action? OnRefresh;

    public bool IsVisible
    {
        get => view.ActiveSelf;
        set
        {
            if (value == IsVisible)
                return;

            view.SetActive(value);
            OnVisibilityChanged?.Invoke(value);
        }
    }

    protected override void Update()
    {
        if (Input.WasPressed(Key.F1))
            IsVisible = !IsVisible;

        if (IsVisible)
            OnRefresh?.Invoke();
    }
}
