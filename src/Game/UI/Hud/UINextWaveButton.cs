namespace Qelvane.Kestomart.UI;

/// <summary>The button that calls the next wave of customers.</summary>
public sealed class UINextWaveButton : ShowHideChildren;
