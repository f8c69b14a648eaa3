namespace Qelvane.Kestomart.UA;

/// <summary>Shortcuts for setting a market up for a video: money, rooms, other markets, dirt and the interface.</summary>
public sealed class GameplayDebugWindow : DebugWindow
{
    /// <summary>Each pass makes further tiles reachable.</summary>
    private const int ExpansionPasses = 10;

    /// <summary>The shared tuning, whose puddle count the dirt switch changes.</summary>
    public required GlobalParameters defaultGlobalParameters;

    /// <summary>Starts the game over from its first scene, with the preferences wiped.</summary>
    public required Button rebootButton;

    /// <summary>Buys every tile of the market.</summary>
    public required Button expandButton;

    public int numberOfAreasClosedOnActive = 1;
    public int numberOfTrashThrownOnActive = 1;

    /// <summary>Lets dirt and trash appear, or not.</summary>
    public required Toggle trashToggle;

    public int numberOfTrashThrown;
    public int numberOfAreasClosed;

    /// <summary>The money that the coin buttons add and take away.</summary>
    public required Resource currency;

    /// <summary>Adds money.</summary>
    public required Button addCoinButton;

    /// <summary>Takes money away.</summary>
    public required Button removeCoinButton;

    public int amountToAdd = 10000;
    public int amountToRemove = 10000;
    public Label? addCoinText;
    public Label? removeCoinText;

    /// <summary>Goes back to the first market.</summary>
    public required Button market1Button;

    /// <summary>Skips to the second market.</summary>
    public required Button market2Button;

    /// <summary>The upgrade whose level is the player's current market.</summary>
    public required Upgrade marketUpgrade;

    /// <summary>Skips the main tutorial.</summary>
    public required Button skipTutorialButton;

    /// <summary>The main tutorial.</summary>
    public required Tutorial tutorial;

    /// <summary>Shows or hides the interface.</summary>
    public required Toggle interfaceToggle;

    /// <summary>The channel that shows and hides the interface.</summary>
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

    /// <summary>Skips the main tutorial and goes to a market, by its index.</summary>
    public void SkipToMarket(int index)
    {
        tutorial.Skip();
        marketUpgrade.SetLevel(index);
    }
}
