namespace QelUtils;

/// <inheritdoc/>
public sealed class Draggable : Qelvane.Utils.Draggable;
