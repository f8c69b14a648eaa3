namespace Qelvane.Kestomart;

/// <summary>Shows the number of the current market.</summary>
public sealed class LevelIndicator : ShowHideChildren
{
    public required Upgrade marketUpgrade;
    public required Label textLevel;

    protected override void Start()
    {
        textLevel.Text = $"Level {marketUpgrade.Level + 1}";
        Show();
    }
}
