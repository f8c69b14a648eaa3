namespace Qelvane.Engine;

/// <summary>A button that is either on or off.</summary>
public sealed class Toggle : Button
{
    public Toggle() => OnClick.Add(() => IsOn = !IsOn);

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? OnMark { get; set; }

    public event Action<bool>? OnValueChanged;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            ShowMarks();
            OnValueChanged?.Invoke(value);
        }
    }

    protected override void Start() => ShowMarks();

    private void ShowMarks() => OnMark?.SetActive(IsOn);
}
