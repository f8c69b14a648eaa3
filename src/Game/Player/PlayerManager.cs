/*
 * Gives static access to the player's parts and keeps her stock, broom, trolley and interactions
 * consistent with each other. OnCreated builds her slots and subscribes to game events, Start
 * places her, Update decides whether she may take stock, and Destroyed unsubscribes. Stock and
 * broom exclude one another: picking up the broom empties her hands, and adding stock releases the
 * broom, while attaching a trolley clears both. Camera events switch her collectors and deliverers
 * off and on through AllowInteractions, which also sets the flag that holds Update back.
 */
namespace Qelvane.Kestomart.Player;

/// <summary>The one place through which the rest of the game reaches Tovra.</summary>
public sealed class PlayerManager : Singleton<PlayerManager>
{
    /// <summary>
    /// The market's level is appended to this prefix to form a save key. Changing the text would
    /// make every market count as unseen in existing saves.
    /// </summary>
    private const string FirstTimeKey = "Qelvane.TovrasSupermarket.FirstTimeOn.";

    /// <summary>Until it is done she starts at <see cref="tutorialSpawnPoint"/>.</summary>
    public Tutorial? tutorial;
    public Transform? tutorialSpawnPoint;

    /// <summary>Where she starts until this market's intro has been seen.</summary>
    public Transform? firstTimeSpawnPoint;

    /// <summary>The upgrade whose level is the current market.</summary>
    public required Upgrade marketUpgrade;

    /// <summary>What turns with her facing; her own transform when not set.</summary>
    public Transform? rotateTransform;

    /// <summary>She takes no stock while her hands are full.</summary>
    public bool disableCollectWhenFull;

    /// <summary>Takes stock from the pallets.</summary>
    public required Collector stockCollector;

    /// <summary>Switched off during camera shots, like the deliverers below.</summary>
    public List<Collector> collectorsToDisable = [];

    /// <summary>The deliverers switched off while a camera shot holds her.</summary>
    public List<Deliverer> deliverersToDisable = [];

    /// <summary>Each of their products gets a slot in her hands.</summary>
    public List<Sector> sectorsToSetup = [];
    public int maxAmountOfProduct = 200;

    /// <summary>Where the mop's effects start.</summary>
    public Transform? broomEffectPoint;

    public static event Action? OnPlayerCollectedBroom;
    public static event Action? OnPlayerReleasedBroom;

    /// <summary>
    /// These parts are looked up on first use by Part and then kept. Read them through the
    /// properties, since a field stays null until something has asked for it.
    /// </summary>
    private PlayerMovementBase? movement;
    private Inventory? inventory;
    private InventoryStackVisual? stackVisual;
    private PlayerGrab? grab;
    private PlayerInteraction? interaction;
    private PlayerToShelfDeliverer? shelfDeliverer;
    private bool playerHasBroom;
    /// <summary>
    /// Set for the length of a camera shot, so that Update leaves stockCollector switched off.
    /// </summary>
    private bool isWaitingCameraAnimation;
    private bool isPlayerSpeedIncreasedByRv;

    /// <summary>
    /// Null when there is no player or she has no such part, so callers must check.
    /// </summary>
    public static PlayerMovementBase? PlayerMovementBase => Instance is { } hub ? hub.Part(ref hub.movement) : null;

    public static PlayerMovementNavmesh? PlayerMovementNavmesh => PlayerMovementBase as PlayerMovementNavmesh;

    public static Inventory? PlayerInventory => Instance?.Hands;

    public static InventoryStackVisual? PlayerStackVisual => Instance is { } hub ? hub.Part(ref hub.stackVisual) : null;

    public static PlayerGrab? PlayerGrab => Instance is { } hub ? hub.Part(ref hub.grab) : null;

    public static PlayerInteraction? PlayerInteraction => Instance is { } hub ? hub.Part(ref hub.interaction) : null;

    public static PlayerToShelfDeliverer? PlayerToShelfDeliverer => Instance is { } hub ? hub.Part(ref hub.shelfDeliverer) : null;

    public static SaveService SaveService => ServiceProvider.GetService<SaveService>();

    public static Upgrade? MarketUpgrade => Instance?.marketUpgrade;

    /// <summary>
    /// A missing save entry reads as 0 and counts as the first time; SetFirstMarketTime stores 1
    /// when the intro ends. Without a player this is false.
    /// </summary>
    public static bool IsFirstTimeOnMarket => Instance is { } hub && SaveService.GetInt(hub.FirstTimeKeyOfMarket, 0) == 0;

    public static Transform? BroomEffectPoint => Instance?.broomEffectPoint;

    public static Transform? PlayerTransform => Instance?.RotateTransform;

    public static bool PlayerHasBroom => Instance is { playerHasBroom: true };

    public static bool IsPlayerSpeedIncreasedByRv => Instance is { isPlayerSpeedIncreasedByRv: true };

    /// <summary>
    /// The first read stores the fallback in the field, so a rotateTransform assigned later
    /// replaces it but one reset to null falls back again.
    /// </summary>
    public Transform RotateTransform => rotateTransform ??= Transform;

    /// <summary>
    /// An unfinished tutorial wins over a first visit. If the chosen point is unset she stays at
    /// her own transform: an unfinished tutorial without tutorialSpawnPoint does not go on to try
    /// firstTimeSpawnPoint.
    /// </summary>
    public Transform SpawnPoint =>
        (
            tutorial is { IsDone: false } ? tutorialSpawnPoint
            : IsFirstTimeOnMarket ? firstTimeSpawnPoint
            : null
        ) ?? Transform;

    /// <summary>
    /// Without a player this is the world's origin, so directions measured from it are still
    /// numbers but do not lead to her.
    /// </summary>
    private static Vector3 Position => Instance?.Transform.Position ?? Vector3.Zero;

    private Inventory Hands => Part(ref inventory)!;

    /// <summary>
    /// Each market level has its own flag: at level 2 the key ends in "FirstTimeOn.2".
    /// </summary>
    private string FirstTimeKeyOfMarket => FirstTimeKey + marketUpgrade.Level;

    /// <summary>
    /// Only records the state for others to read; her speed is not changed here.
    /// </summary>
    public static void SetIfPlayerSpeedIncreased(bool state) => Instance?.isPlayerSpeedIncreasedByRv = state;

    /// <summary>Overrides the count of locks; it does not add one.</summary>
    public static void LockPlayerMovement() => PlayerMovementBase?.MovementLock = 1;

    /// <summary>Drops every lock.</summary>
    public static void UnlockPlayerMovement() => PlayerMovementBase?.MovementLock = 0;

    /// <summary>
    /// Points from the given position to her. With her at (3, 2, 0) and the position at (1, 0, 0)
    /// it is (2, 2, 0), and (2, 0, 0) with ignoreY.
    /// </summary>
    public static Vector3 DirectionToPlayer(Vector3 fromPosition, bool ignoreY = false) =>
        ignoreY ? (Position - fromPosition).Flat : Position - fromPosition;

    public static Vector3 DirectionToPlayerNormalized(Vector3 fromPosition, bool ignoreY = false) =>
        DirectionToPlayer(fromPosition, ignoreY).Normalized;

    public static float DistanceFromPlayer(Vector3 fromPosition, bool ignoreY = false) =>
        Vector3.Distance(Position, ignoreY ? fromPosition.Flat : fromPosition);

    /// <summary>
    /// Drops the old slots along with their contents, then adds an empty slot for each product
    /// linked to the sectors. Stock of a product outside sectorsToSetup gets no slot here.
    /// </summary>
    public void SetupPlayerInventory()
    {
        Hands.Clear();
        Hands.slots.Clear();
        foreach (var product in sectorsToSetup.SelectMany(sector => sector.linkedResources))
            Hands.slots.Add(Slot.CreateSlot(product, 0, maxAmountOfProduct));
    }

    /// <summary>
    /// The flag is set before the event goes out, so listeners that read PlayerHasBroom already see
    /// true.
    /// </summary>
    public void CollectBroom(BroomCloset closet)
    {
        playerHasBroom = true;
        ClearStack();
        OnPlayerCollectedBroom?.Invoke();
    }

    /// <summary>
    /// Does nothing without a broom, so the several events that lead here raise
    /// OnPlayerReleasedBroom only once for each broom collected.
    /// </summary>
    public void ReleaseBroom()
    {
        if (!playerHasBroom)
            return;

        playerHasBroom = false;
        OnPlayerReleasedBroom?.Invoke();
    }

    /// <summary>
    /// Matches the signature of the inventory's OnAdd; what was added and how much play no part.
    /// </summary>
    public void ReleaseBroom(Resource? resource, int value) => ReleaseBroom();

    public void ReleaseBroom(PuddleBehaviour puddle) => ReleaseBroom();

    /// <summary>
    /// The inventory is emptied before the visual is refreshed, because the shown stack is separate
    /// from the stored amounts and both must end up empty.
    /// </summary>
    public void ClearStack()
    {
        Hands.Clear();
        PlayerStackVisual?.ClearProductsList();
        PlayerStackVisual?.UpdateBoxStackVisual();
    }

    public void GrabTrolley()
    {
        ClearStack();
        ReleaseBroom();
    }

    public void SetFirstMarketTime() => SaveService.SetInt(FirstTimeKeyOfMarket, 1);

    /// <summary>
    /// stockCollector is switched off separately because AllowInteractions does not touch it. When
    /// the shot ends, the next Update decides its state again from how full her hands are.
    /// </summary>
    public void DisableInteractions(CameraEvent cameraEvent)
    {
        stockCollector.CanInteract = false;
        AllowInteractions(false);
    }

    public void EnableInteractions(CameraEvent cameraEvent) => AllowInteractions(true);

    protected override bool OnCreated()
    {
        // When the base refuses this instance, nothing is set up or subscribed, so it does not
        // react to game events.
        if (!base.OnCreated())
            return false;

        // Slots must exist before other code adds stock, and the subscription to Hands below needs
        // her inventory to be found here.
        SetupPlayerInventory();
        IntroVcam.OnIntroEnded += SetFirstMarketTime;
        Hands.OnAdd += ReleaseBroom;
        BroomCloset.OnAnyCollected += CollectBroom;
        PuddleBehaviour.OnAnyDirtCleaned += ReleaseBroom;
        CameraManager.OnAnySequencedCameraEventStart += DisableInteractions;
        CameraManager.OnAnySequencedCameraEventEnd += EnableInteractions;
        PlayerMovementNavmesh.OnTrolleyAttached += GrabTrolley;
        return true;
    }

    protected override void Start() => Transform.Position = SpawnPoint.Position;

    protected override void Update()
    {
        // Without this check the collector would come back on in the next frame of a camera shot.
        // With disableCollectWhenFull set and a maximum of 200, she may collect at 199 but not at
        // 200.
        if (!isWaitingCameraAnimation)
            stockCollector.CanInteract = !disableCollectWhenFull || Hands.Amount < Hands.MaxAmount;
    }

    /// <summary>
    /// Must mirror OnCreated: the static events would otherwise keep calling this object after it
    /// is gone. Removing a handler that was not added does nothing, so a refused instance passes
    /// through here too.
    /// </summary>
    protected override void Destroyed()
    {
        IntroVcam.OnIntroEnded -= SetFirstMarketTime;
        // Uses the field and not Hands, so teardown does not search for an inventory that was
        // never looked up.
        inventory?.OnAdd -= ReleaseBroom;
        BroomCloset.OnAnyCollected -= CollectBroom;
        PuddleBehaviour.OnAnyDirtCleaned -= ReleaseBroom;
        CameraManager.OnAnySequencedCameraEventStart -= DisableInteractions;
        CameraManager.OnAnySequencedCameraEventEnd -= EnableInteractions;
        PlayerMovementNavmesh.OnTrolleyAttached -= GrabTrolley;
    }

    /// <summary>
    /// Takes the field by reference so that it can fill it. A part that is not found leaves the
    /// field null, and the search is repeated on the next call.
    /// </summary>
    private T? Part<T>(ref T? cached)
        where T : Component => cached ??= GetInChildren<T>();

    /// <summary>
    /// The flag is the opposite of the argument: allowing interactions ends the wait and lets
    /// Update control stockCollector again.
    /// </summary>
    private void AllowInteractions(bool allowed)
    {
        isWaitingCameraAnimation = !allowed;
        foreach (var collector in collectorsToDisable)
            collector.CanInteract = allowed;

        foreach (var deliverer in deliverersToDisable)
            deliverer.CanInteract = allowed;
    }
}
