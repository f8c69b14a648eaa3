namespace Qelvane.Kestomart.Interactables;

/// <summary>Raises a scene event of its own for each of several tiles as it expands.</summary>
public sealed class MultipleExpansionEvents : Component
{
    public List<ExpansionPerEvent> expansionsPerEvents = [];

    /// <summary>For other components to read; the relay itself always raises.</summary>
    public bool BlockRaisingEvents { get; set; }

    protected override void Wake()
    {
        foreach (var entry in expansionsPerEvents)
        {
            if (entry.ExpansionBuyable == null)
                QelDebug.LogError("One of the scripts of MultipleExpansionEvents is missing an expansion reference!");
            else
                entry.ExpansionBuyable.OnExpansion += entry.OnExpansion.Invoke;
        }
    }

    protected override void Destroyed()
    {
        foreach (var entry in expansionsPerEvents)
            entry.ExpansionBuyable?.OnExpansion -= entry.OnExpansion.Invoke;
    }
}

/// <summary>A tile and what happens when it expands.</summary>
public sealed class ExpansionPerEvent
{
    public string Note = "";
    public ExpansionBuyable? ExpansionBuyable;
    public SceneEvent OnExpansion = new();
}
