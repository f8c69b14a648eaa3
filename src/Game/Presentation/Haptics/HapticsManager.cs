/*
 * Subscribes to static game events one frame after Start and drops them in Disable. Most handlers
 * play a named pattern at once through Play, with this component as host for patterns that run
 * over several frames. Cleaning differs: its events only set a flag, and Update pulses while the
 * flag is set.
 */
namespace Qelvane.Kestomart;

/// <summary>Answers the game's events with vibration patterns.</summary>
public sealed class HapticsManager : Component
{
    /// <summary>Seconds between pulses while Tovra cleans.</summary>
    public float cleaningDelay = 1;

    /// <summary>The least seconds between two pulses for stocking a shelf.</summary>
    public float cashDelay = 1;

    /// <summary>The money, whose gains vibrate.</summary>
    public required Resource currency;

    private bool cleaning;
    /// <summary>
    /// Counts down only during cleaning and keeps its rest between spells. The first pulse comes
    /// after about 1 second of cleaning, whatever cleaningDelay is.
    /// </summary>
    private float cleanTimer = 1;
    private float timeNextCashHaptics;

    /// <summary>
    /// A switch setting announced before that next frame, as when HapticsButtonUI applies the saved
    /// choice on waking, gets no confirming vibration from here.
    /// </summary>
    protected override void Start() => this.DoNextFrame(Subscribe);

    protected override void Update()
    {
        if (!cleaning)
            return;

        if (cleanTimer < 0)
        {
            cleanTimer = cleaningDelay;
            Play("Cleaning Sector");
        }

        cleanTimer -= Clock.Delta;
    }

    /// <summary>
    /// The events are static and would go on holding and calling this component if its handlers
    /// stayed on them.
    /// </summary>
    protected override void Disable()
    {
        PuddleBehaviour.OnPlayerCleaning -= StartCleaning;
        PuddleBehaviour.OnPlayerStoppedCleaning -= StopCleaning;
        UIOpenMarketButton.OnButtonPressed -= PressButton;
        UIDoubleWaveButton.OnDoubleWaveButtonPressed -= PressButton;
        ExpansionBuyable.OnPlayerSpentMoneyThisFrame -= PayTile;
        Upgrade.OnAnyUpdateLevel -= ChangeLevel;
        SuperMarketHapticsVibrator.OnMustActive -= ConfirmSwitch;
        ShelfResourceCarrier.OnTriggerHaptics -= StockShelf;
    }

    private void Subscribe()
    {
        PuddleBehaviour.OnPlayerCleaning += StartCleaning;
        PuddleBehaviour.OnPlayerStoppedCleaning += StopCleaning;
        UIOpenMarketButton.OnButtonPressed += PressButton;
        UIDoubleWaveButton.OnDoubleWaveButtonPressed += PressButton;
        ExpansionBuyable.OnPlayerSpentMoneyThisFrame += PayTile;
        Upgrade.OnAnyUpdateLevel += ChangeLevel;
        SuperMarketHapticsVibrator.OnMustActive += ConfirmSwitch;
        ShelfResourceCarrier.OnTriggerHaptics += StockShelf;
    }

    private void Play(string pattern) => SuperMarketHapticsVibrator.VibrateWithDB(pattern, this, false);

    private void StartCleaning() => cleaning = true;

    private void StopCleaning() => cleaning = false;

    private void PressButton() => Play("UI Button Pressed");

    private void ChangeLevel(Upgrade upgrade, int oldLevel, int newLevel) => Play("Buttons");

    private void PayTile()
    {
        if (currency.CurrentValue > 0)
            Play("Buying Expansion Tap");
    }

    private void ConfirmSwitch(bool on)
    {
        // The vibrator sets its switch before announcing it, so this pattern already passes the
        // check in VibrateWithDB.
        if (on)
            Play("Active Haptics");
    }

    private void StockShelf()
    {
        if (Clock.Time < timeNextCashHaptics)
            return;

        // With a cashDelay of 1, a pulse at time 10 silences calls until 11. The field starts at
        // 0, so the first call plays.
        timeNextCashHaptics = Clock.Time + cashDelay;
        Play("Customer Coin Drop");
    }
}
