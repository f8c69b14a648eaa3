namespace Qelvane.Engine;

/// <summary>A button that unfolds a list of options and shows the chosen one.</summary>
public sealed class Dropdown : Button
{
    private readonly List<Button> entries = [];

    public Dropdown() => OnClick.Add(ToggleList);

    public required Label Caption { get; set; }

    /// <summary>The inactive object that the entries are added to, usually a column.</summary>
    public required SceneObject List { get; set; }

    /// <summary>Builds one entry under the list, with the given text.</summary>
    public required Func<SceneObject, string, Button> BuildEntry { get; set; }

    public List<string> Options { get; init; } = [];

    public event Action<int>? OnValueChanged;

    public int Value
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnValueChanged?.Invoke(value);
        }
    }

    protected override void LateUpdate() => Caption.Text = Value >= 0 && Value < Options.Count ? Options[Value] : "";

    private void ToggleList()
    {
        foreach (var entry in entries)
            entry.Owner.Destroy();

        entries.Clear();
        List.SetActive(!List.ActiveSelf);
        for (var i = 0; List.ActiveSelf && i < Options.Count; i++)
        {
            var index = i;
            entries.Add(BuildEntry(List, Options[i]));
            entries[i].OnClick.Add(() => Choose(index));
        }
    }

    private void Choose(int index)
    {
        if (entries[index].IsSelected)
            Select();

        ToggleList();
        Value = index;
    }
}
