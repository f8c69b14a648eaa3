namespace Qelvane.Kestomart.UI;

/// <summary>The display of a wave's progress.</summary>
public sealed class UIWaveProgress : ScreenUI;
