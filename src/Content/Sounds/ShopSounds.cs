/*
 * Turns events raised across a market into sounds. SubscribeEvents first sets the end of a short
 * quiet time, then attaches one handler to each event; UnsubscribeEvents detaches the same
 * handlers. A handler only picks a sound and passes it to At, which plays it where the event's
 * object stands, or to Everywhere, which plays it without a place. Both check the shared quiet
 * time, so a new handler should go through one of them rather than play its sound directly.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>Sounds for whatever happens anywhere in a market. Each market has one.</summary>
public sealed class ShopSounds : EventSoundsBase
{
    /// <summary>A market that loads raises the same events while it restores its saved state.</summary>
    private const float QuietAfterLoad = 1;

    /// <summary>
    /// Clock.Time from which sounds may play. Subscribing at 12.0 sets it to 13.0: an event at 12.4
    /// is dropped, not postponed, and one at exactly 13.0 sounds.
    /// </summary>
    private float quietUntil;

    protected override void SubscribeEvents()
    {
        // Set before any handler is attached, so that no event can be tested against the limit of
        // an earlier subscription.
        quietUntil = Clock.Time + QuietAfterLoad;
        CashierBehavior.OnAnyCustomerBeingAttended += Serve;
        Customer.OnAnyFinishedPayingCashier += Pay;
        ExpansionBuyable.OnAnyExpansionBought += BuyTile;
        SequentialAnimation.OnAnyStartSequentialAnimationItem += RaisePiece;
        UIUpgradeRow.OnAnyUpgrade += BuyUpgrade;
        UIUpgradeScreen.OnAnyUpgradeScreenOpened += OpenScreen;
        ExpansionProgressBar.OnReceivedXp += GainExperience;
        ExpansionProgressBar.OnMarketLevelUp += LevelUp;
        UIMarketComplete.OnShowComplete += CompleteMarket;
        UIOfficeComplete.OnShow += CompleteOffice;
        MarketPhaseManager.OnMarketPhaseChanged += ChangePhase;
        Tutorial.OnAnyStepCompleted += PassStep;
        Shelf.OnAnyShelfFilled += FillShelf;
        TruckAnimationEvents.OnAnyTruckStopped += StopTruck;
        Converter.OnAnyConversionStarted += StartMachine;
        PuddleBehaviour.OnAnyDirtSpawned += Spill;
        PuddleBehaviour.OnAnyDirtCleaned += WipePuddle;
        DirtClumpBehavior.OnAnyDirtCleaned += SweepClump;
        PuddleBehaviour.OnPlayerHasNoBroom += LackMop;
        PlayerManager.OnPlayerCollectedBroom += TakeMop;
        WarningQueueVisual.OnAnyShowWarning += Warn;
        Trolley.OnAnyParentedPlayer += TakeTrolley;
        SuitcaseBehavior.OnMoneyCollected += OpenSuitcase;
        ShelfBoost.OnShelfBoosted += BoostShelf;
    }

    /// <summary>
    /// Mirrors SubscribeEvents line by line. The events belong to types, not to objects, so a
    /// handler left attached would keep this object referenced and still sounding; an event added
    /// above needs its removal here.
    /// </summary>
    protected override void UnsubscribeEvents()
    {
        CashierBehavior.OnAnyCustomerBeingAttended -= Serve;
        Customer.OnAnyFinishedPayingCashier -= Pay;
        ExpansionBuyable.OnAnyExpansionBought -= BuyTile;
        SequentialAnimation.OnAnyStartSequentialAnimationItem -= RaisePiece;
        UIUpgradeRow.OnAnyUpgrade -= BuyUpgrade;
        UIUpgradeScreen.OnAnyUpgradeScreenOpened -= OpenScreen;
        ExpansionProgressBar.OnReceivedXp -= GainExperience;
        ExpansionProgressBar.OnMarketLevelUp -= LevelUp;
        UIMarketComplete.OnShowComplete -= CompleteMarket;
        UIOfficeComplete.OnShow -= CompleteOffice;
        MarketPhaseManager.OnMarketPhaseChanged -= ChangePhase;
        Tutorial.OnAnyStepCompleted -= PassStep;
        Shelf.OnAnyShelfFilled -= FillShelf;
        TruckAnimationEvents.OnAnyTruckStopped -= StopTruck;
        Converter.OnAnyConversionStarted -= StartMachine;
        PuddleBehaviour.OnAnyDirtSpawned -= Spill;
        PuddleBehaviour.OnAnyDirtCleaned -= WipePuddle;
        DirtClumpBehavior.OnAnyDirtCleaned -= SweepClump;
        PuddleBehaviour.OnPlayerHasNoBroom -= LackMop;
        PlayerManager.OnPlayerCollectedBroom -= TakeMop;
        WarningQueueVisual.OnAnyShowWarning -= Warn;
        Trolley.OnAnyParentedPlayer -= TakeTrolley;
        SuitcaseBehavior.OnMoneyCollected -= OpenSuitcase;
        ShelfBoost.OnShelfBoosted -= BoostShelf;
    }

    /// <summary>
    /// Tests only the time: unlike At, it hands a null sound on to Play2DSound.
    /// </summary>
    private void Everywhere(string? sound)
    {
        if (Clock.Time >= quietUntil)
            Play2DSound(sound);
    }

    /// <summary>
    /// A null sound means silence here. The source's position is read only once both tests pass, at
    /// the moment of the event.
    /// </summary>
    private void At(Component source, string? sound)
    {
        if (Clock.Time >= quietUntil && sound != null)
            Sounds.PlayAt(sound, source.Transform.Position);
    }

    private void Serve(Customer customer) => At(customer, Sfx.Scan);

    /// <summary>
    /// Sounds where the basket's inventory is, since the event brings no cashier.
    /// </summary>
    private void Pay(Inventory basket) => At(basket, Sfx.Payment);

    private void BuyTile(ExpansionBuyable tile, int cost) => Everywhere(Sfx.Purchase);

    private void RaisePiece(SequentialAnimationItem piece) => At(piece, Sfx.Build);

    private void BuyUpgrade(UIUpgradeRow card) => Everywhere(Sfx.Upgrade);

    private void OpenScreen(UIUpgradeScreen screen) => Everywhere(Sfx.Whoosh);

    private void GainExperience() => Everywhere(Sfx.Experience);

    /// <summary>
    /// A level reported with onStart set gets null in place of the jingle, whatever the quiet time
    /// says.
    /// </summary>
    private void LevelUp(int level, bool onStart) => Everywhere(onStart ? null : Sfx.LevelUp);

    private void CompleteMarket(UIMarketComplete overlay) => Everywhere(Sfx.Fanfare);

    private void CompleteOffice(UIOfficeComplete overlay) => Everywhere(Sfx.Fanfare);

    /// <summary>
    /// Open is the only phase singled out; a change to any other phase gives the closing sound.
    /// </summary>
    private void ChangePhase(EMarketPhase phase) => Everywhere(phase == EMarketPhase.Open ? Sfx.MarketOpen : Sfx.MarketClose);

    /// <summary>
    /// The step may be null, which does no harm as it is not read.
    /// </summary>
    private void PassStep(Tutorial tutorial, Step? step) => Everywhere(Sfx.Step);

    /// <summary>
    /// Pallets raise this event too, and the null makes At skip them.
    /// </summary>
    private void FillShelf(Shelf shelf) => At(shelf, shelf.IsPallet ? null : Sfx.ShelfFull);

    private void StopTruck(TruckAnimationEvents truck) => At(truck, Sfx.Truck);

    private void StartMachine(Converter machine) => At(machine, Sfx.Machine);

    private void Spill(PuddleBehaviour puddle) => At(puddle, Sfx.Splash);

    private void WipePuddle(PuddleBehaviour puddle) => At(puddle, Sfx.Clean);

    /// <summary>
    /// Shares its sound with WipePuddle, though the two listen to separate events of different
    /// types.
    /// </summary>
    private void SweepClump(DirtClumpBehavior clump) => At(clump, Sfx.Clean);

    private void LackMop() => Everywhere(Sfx.Refuse);

    private void TakeMop() => Everywhere(Sfx.Pop);

    private void Warn() => Everywhere(Sfx.Warning);

    private void TakeTrolley(Trolley trolley) => At(trolley, Sfx.Trolley);

    private void OpenSuitcase(float money) => Everywhere(Sfx.Reward);

    private void BoostShelf(ShelfBoost boost) => Everywhere(Sfx.Reward);
}
