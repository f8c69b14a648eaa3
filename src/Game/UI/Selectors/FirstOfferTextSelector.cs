namespace Qelvane.Kestomart;

/// <summary>The selector that picks the text of an offer's first, free appearance.</summary>
public sealed class FirstOfferTextSelector : ActiveObjectSelector;
