namespace Qelvane.Kestomart.Consumables;

/// <summary>Marks the label of an indicator that shows what an offer is worth.</summary>
public sealed class RvButtonValueText : Component
{
    public Label? Text => field ??= Get<Label>();
}
