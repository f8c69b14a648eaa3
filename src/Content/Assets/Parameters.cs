/*
 * Holds one settings asset, made on first read and shared from then on, with a group of values for
 * each part of the game. Most values are plain numbers, while layer masks are built from the
 * constants in Layers. What differs between markets is not copied here: the box settings refer to
 * the markets upgrade and to its list of which markets use boxes, false, false and true in market
 * order.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The tuning that all markets share, in metres and seconds.</summary>
public static class Parameters
{
    /// <summary>
    /// Feeds the stock settings and the box settings alike, so that both agree on what a full box
    /// holds. The capacity per product is derived from it as six boxes, 6 * 4 = 24 units; with 5
    /// units to a box it would become 30, still a whole number of boxes. Carrying limits in
    /// MarketEconomy count boxes where boxes are in use, so a limit of 2 there means 8 units.
    /// </summary>
    public const int UnitsPerBox = 4;

    /// <summary>
    /// The first read also creates the markets upgrade and its boxes attribute, if nothing has yet,
    /// and adds the two offer assets. Some values are meant to be changed together. Tovra's speeds
    /// fall from walking to grabbing, trolley and cleaning, 5.6, 5.2, 4.8 and 4.2, and the Rv set
    /// keeps that order with 8, 7.6, 7 and 6. The shortest wait for new dirt, 60, must stay below
    /// the longest, 110. Masks take layer numbers through LayerMask.Of, so a new kind of station
    /// needs no change here if it sits on the Station layer.
    /// </summary>
    public static GlobalParameters Global =>
        field ??= Assets.Add(
            new GlobalParameters
            {
                Name = "Global parameters",
                playerParameters = new()
                {
                    movingSpeed = 5.6f,
                    movingSpeedWhileGrabbing = 5.2f,
                    movingSpeedWhileCleaning = 4.2f,
                    movingSpeedWhileTrolling = 4.8f,
                    movingSpeedRv = 8,
                    movingSpeedWhileGrabbingRv = 7.6f,
                    movingSpeedWhileCleaningRv = 6,
                    movingSpeedWhileTrollingRv = 7,
                    boostAddedSpeed = 0.8f,
                    acceleration = 60,
                    rotationSpeed = 900,
                    rotationSpeedWhileCleaning = 540,
                    rotationSpeedWhileTrolling = 420,
                    grabCollisionLayers = LayerMask.Of(Layers.Box),
                    grabBlockingLayers = LayerMask.Of(Layers.Wall),
                    interactWithLayers = LayerMask.Of(Layers.Station, Layers.Box, Layers.Trolley, Layers.Dirt),
                    timeToGrab = 0.15f,
                },
                shelfParameters = new()
                {
                    boostAutoFillSpeed = 3,
                    boostEffectMaxDuration = 45,
                    showWarningIconThreshold = 20,
                    tutorialWarningIconThreshold = 10,
                    interactionAreaBlockingLayers = LayerMask.Of(Layers.Wall),
                    customerLayers = LayerMask.Of(Layers.Customer),
                },
                npcParameters = new()
                {
                    helperRotationSpeed = 600,
                    shelfPercentConsideredEmpty = 60,
                    emptyShelvesPercentageTriggerFillJob = 10,
                    secondsInEachShelf = 0.4f,
                    secondsBetweenTasks = 0.6f,
                    timeToCleanPuddle = 2.5f,
                },
                customerParameters = new()
                {
                    moveSpeed = 2.9f,
                    moveSpeedTrolling = 2.7f,
                    moveSpeedTutorial = 4,
                    rotationSpeed = 540,
                },
                stockParameters = new()
                {
                    amountOfProductInBoxes = UnitsPerBox,
                    spawnAvailableProductsInParalel = true,
                    maxCapacityPerProduct = 6 * UnitsPerBox,
                    timeBetweenProductSpawns = 0.25f,
                },
                boxParameters = new()
                {
                    marketUpgrade = Markets.Current,
                    useBoxesAttribute = Markets.UseBoxes,
                    amountOfProductInBoxes = UnitsPerBox,
                },
                cashierParameters = new()
                {
                    baseTimePerCustomer = 3,
                    speedMultiplierForPlayer = 4,
                    customersOnQueueWarningThreshold = 3,
                },
                trolleyParameters = new()
                {
                    speedSelf = 4,
                    rotationSpeedSelf = 420,
                    accelerationSelf = 12,
                    rotationOnDepositDuration = 0.25f,
                    snapDuration = 0.3f,
                    chanceToAbandon = 20,
                    abandonedWarningPercentage = 20,
                },
                customerSpawnWaves = new() { onlySpawnCustomersOnOpenPhase = true, shelvesFullPercentageToShowOffer = 60 },
                timerAndPhasesParameters = new() { allowOpenMarketAtShelvesFullPercent = 0 },
                dirtMechanicParameters = new()
                {
                    minTimeBeforeSpawnNewDirt = 60,
                    maxTimeBeforeSpawnNewDirt = 110,
                    coinsForCleaningSpot = 25,
                    dirtToCleanPercentage = 80,
                    spotsRemovedRequiredPercentage = 80,
                    cleanerForwardOffset = 0.8f,
                    dirtBrush = DirtArt.Brush,
                },
                monetizationParameters = Assets.Add(new MonetizationParameters { Name = "Phone offers" }),
                monetizationParametersWebgl = Assets.Add(new MonetizationParameters { Name = "Web offers" }),
            }
        );
}
