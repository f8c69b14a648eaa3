namespace Qelvane.Engine;

/// <summary>One line of text that takes typing while it is selected.</summary>
public sealed class TextField : Selectable, IPointerClickListener, IDeselectListener
{
    public TextField() => Squashes = false;

    public required Label Label { get; set; }

    /// <summary>Active while the field is empty and not being edited.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>Shows a dot for each character.</summary>
    public bool IsSecret { get; set; }

    public int MaxLength { get; set; } = 64;

    public event Action<string>? OnValueChanged;

    /// <summary>Raised when the field loses the selection, which Enter makes it do.</summary>
    public event Action<string>? OnEndEdit;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnValueChanged?.Invoke(value);
        }
    } = "";

    private (string Text, bool Editing)? shown;

    public override void Submit() => UiEvents.Select(null);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            Select();
    }

    public void OnDeselect() => OnEndEdit?.Invoke(Text);

    protected override void Update()
    {
        if (IsSelected && IsUsable)
            Edit();

        if (shown == (Text, IsSelected))
            return;

        shown = (Text, IsSelected);
        Label.Rich = false;
        Label.Text = (IsSecret ? new string('•', Text.Length) : Text) + (IsSelected ? "|" : "");
        Placeholder?.SetActive(Text.Length == 0 && !IsSelected);
    }

    private void Edit()
    {
        if (Input.WasPressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..^1];

        foreach (var letter in Input.TypedText)
        {
            if (!char.IsControl(letter) && Text.Length < MaxLength)
                Text += letter;
        }
    }
}
