namespace Qelvane.Kestomart.UA;

/// <summary>Shortcuts for setting a market up for a video: money, rooms, other markets, dirt and the interface.</summary>
public sealed class GameplayDebugWindow : DebugWindow
{
    /// <summary>Each pass makes further tiles reachable.</summary>
    private const int ExpansionPasses = 10;

    public required GlobalParameters defaultGlobalParameters;
    public required Button rebootButton;
    public required Button expandButton;
    public int numberOfAreasClosedOnActive = 1;
    public int numberOfTrashThrownOnActive = 1;
    public required Toggle trashToggle;
    public int numberOfTrashThrown;
    public int numberOfAreasClosed;
    public required Resource currency;
    public required Button addCoinButton;
    public required Button removeCoinButton;
    public int amountToAdd = 10000;
    public int amountToRemove = 10000;
    public Label? addCoinText;
    public Label? removeCoinText;
    public required Button market1Button;
    public required Button market2Button;
    public required Upgrade marketUpgrade;
    public required Button skipTutorialButton;
    public required Tutorial tutorial;
    public required Toggle interfaceToggle;
    public required ScreenUAData screenUAData;

    public void Reboot()
    {
        Scenes.Load(0);
        Preferences.DeleteAll();
    }

    public void Expand()
    {
        for (var pass = 0; pass < ExpansionPasses; pass++)
            ExpansionManager.OpenAllExpansions();
    }

    public void GoToMarket3() => SkipToMarket(2);

    public void ToggleUI(bool shown)
    {
        if (shown)
            screenUAData.RequestShow();
        else
            screenUAData.RequestHide();
    }

    public void ToggleDirtAndTrash(bool on)
    {
        numberOfTrashThrown = on ? numberOfTrashThrownOnActive : 0;
        numberOfAreasClosed = on ? numberOfAreasClosedOnActive : 0;
        defaultGlobalParameters.dirtMechanicParameters.maxPuddlesAtOnce = numberOfAreasClosed;
    }

    protected override void Start()
    {
        base.Start();
        rebootButton.OnClick.Add(Reboot);
        expandButton.OnClick.Add(Expand);
        addCoinButton.OnClick.Add(() => currency.Gain(amountToAdd));
        removeCoinButton.OnClick.Add(() => currency.Spend(amountToRemove));
        market1Button.OnClick.Add(() => marketUpgrade.SetLevel(0));
        market2Button.OnClick.Add(() => SkipToMarket(1));
        skipTutorialButton.OnClick.Add(tutorial.Skip);
        trashToggle.OnValueChanged += ToggleDirtAndTrash;
        interfaceToggle.OnValueChanged += ToggleUI;
        (addCoinText ??= addCoinButton.GetInChildren<Label>())?.Text = $"Add {amountToAdd} Coins";
        (removeCoinText ??= removeCoinButton.GetInChildren<Label>())?.Text = $"Remove {amountToRemove} Coins";
    }

    private void SkipToMarket(int index)
    {
        tutorial.Skip();
        marketUpgrade.SetLevel(index);
    }
}
