using System.Globalization;

namespace Qelvane.Kestomart;

/// <summary>The naming rule of the shipped save states: the first wild card stands for the market, the second for the level.</summary>
public sealed record JsonKeyTemplate(char FirstWildCard, char SecondWildCard, string Template)
{
    public static JsonKeyTemplate Default => new('X', 'Y', "DefaultSaveState_MX_LvlY");

    /// <summary>The market is counted from 0, the level from 1.</summary>
    public string NameOf(int marketIndex, int level) =>
        Template
            .Replace(FirstWildCard.ToString(), marketIndex.ToString(CultureInfo.InvariantCulture))
            .Replace(SecondWildCard.ToString(), level.ToString(CultureInfo.InvariantCulture));
}

/// <summary>A point of progress for which a save state is shipped.</summary>
public sealed record SaveStatePoint(int Market, int Prestige, int Level, string JsonKey);
