namespace Qelvane.Kestomart.UI;

/// <summary>The two icon backgrounds of a row of cards, which take the row's colour.</summary>
public sealed record IconsBackground(Image iconBg1, Image iconBg2);
