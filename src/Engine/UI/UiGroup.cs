namespace Qelvane.Engine;

/// <summary>Fades, or switches input off for, everything at and below its object.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>When off, or at alpha 0, the pointer passes through the group.</summary>
    public bool BlocksPointer { get; set; } = true;
}
