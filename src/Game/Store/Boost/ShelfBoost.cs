/*
 * Offers a boost when the player enters the trigger, starts it when the video succeeds or the free
 * first boost is taken, and fills the shelf each frame while the timer runs. PlayerNearShelf and
 * PlayerLeftShelf tie and untie the video's success to ActivateBoostEffect. When the timer runs
 * out, TimeOut empties the shelf and EndBoostEffect takes it off the ShelvesManager's list of
 * boosted shelves. The timer alone decides whether the shelf counts as boosted.
 */
namespace Qelvane.Kestomart.Shelves;

/// <summary>Lets a shelf fill itself for a while, in return for a video.</summary>
/// <remarks>Needs a <see cref="Shelf"/> and a <see cref="CooldownTimerBehaviour"/> on its object.</remarks>
public sealed class ShelfBoost : Component
{
    private const string FreeBoostKey = "UseFreeFirstBoost";
    private const float StarterFillFactor = 10;

    /// <summary>The placement of the boost.</summary>
    public required Ad shelfBoostAd;

    /// <summary>Where the player counts as near; without it the boost is never offered.</summary>
    public ColliderHelper? boostShelfTrigger;

    public GameEvent? shelfCanBoost;

    /// <summary>The effect while the boost runs.</summary>
    public SceneObject? boostActiveVfx;

    public static event Action<ShelfBoost>? OnShelfCanBeBoosted;

    public static event Action<ShelfBoost>? OnShelfBoosted;

    public static event Action<ShelfBoost>? OnBoostRanOut;

    public event Action? OnPlayerNearBoostShelf;

    public event Action? OnPlayerLeftBoostShelf;

    /// <summary>
    /// Set by each activation and cleared once the shelf is full, so only the first fill of a boost
    /// gets the extra speed.
    /// </summary>
    private bool starterFill;
    private bool isTimingOut;

    public static ShelfParameters ShelfParams => SceneParameters.GetSceneParameters.ShelfParameters;

    /// <summary>1 once the game's one free boost has been taken.</summary>
    public static int UseFreeFirstBoost
    {
        get => SaveSystem.GetInt(FreeBoostKey, 0);
        set => SaveSystem.SetInt(FreeBoostKey, value);
    }

    public Shelf ShelfBehavior => field ??= Get<Shelf>()!;

    public bool IsBoosted => !Timer.IsFinished;

    private CooldownTimerBehaviour Timer => field ??= Get<CooldownTimerBehaviour>()!;

    /// <summary>
    /// Checked when the player arrives. ActivateBoostEffect doesn't repeat it, so a direct caller
    /// has to see to the limit itself.
    /// </summary>
    public bool CanEnableBoost() =>
        ShelvesManager.NumberOfBoostedShelves < ShelfParams.maxBoostedShelvesAtOnce && shelfBoostAd.IsAvailable && !IsBoosted;

    public void AllowBoost()
    {
        OnShelfCanBeBoosted?.Invoke(this);
        shelfCanBoost?.Raise(this);
    }

    public void PlayerNearShelf(Collider collider)
    {
        if (!CanEnableBoost())
            return;

        AllowBoost();
        OnPlayerNearBoostShelf?.Invoke();
        // Removing before adding keeps a single subscription when the player enters again;
        // otherwise one video would activate the boost twice. Removing a handler that isn't there
        // does nothing.
        shelfBoostAd.OnSuccess -= ActivateBoostEffect;
        shelfBoostAd.OnSuccess += ActivateBoostEffect;
    }

    public void PlayerLeftShelf(Collider collider)
    {
        shelfBoostAd.OnSuccess -= ActivateBoostEffect;
        OnPlayerLeftBoostShelf?.Invoke();
    }

    public void ActivateBoostEffect()
    {
        // Keeps a later success of the same placement from restarting the boost while the player
        // still stands at the shelf.
        shelfBoostAd.OnSuccess -= ActivateBoostEffect;
        Timer.Play(ShelfParams.boostEffectMaxDuration);
        boostActiveVfx?.SetActive(true);
        OnShelfBoosted?.Invoke(this);
        ShelvesManager.AddBoostedShelf(ShelfBehavior);
        starterFill = true;
    }

    public void TimeOut()
    {
        // Emptying the shelf raises the empty event, which would time the boost out again.
        isTimingOut = true;
        ShelfBehavior.Inventory.Clear();
        isTimingOut = false;
        EndBoostEffect();
    }

    /// <summary>
    /// Leaves the timer and the goods as they are; TimeOut calls it after the timer has ended and
    /// the shelf has been cleared.
    /// </summary>
    public void EndBoostEffect()
    {
        OnBoostRanOut?.Invoke(this);
        boostActiveVfx?.SetActive(false);
        ShelvesManager.RemoveBoostedShelf(ShelfBehavior);
    }

    public void EndBoostOnShelfEmpty()
    {
        if (ShelfParams.boostEndsIfShelfIsEmpty && !isTimingOut)
            Timer.Stop();
    }

    protected override void Wake()
    {
        Timer.OnTimeOut += TimeOut;
        ShelfBehavior.Inventory.OnEmpty += EndBoostOnShelfEmpty;
        ShelfBehavior.Inventory.Clear();
        boostShelfTrigger?.OnTriggerEntered += PlayerNearShelf;
        boostShelfTrigger?.OnTriggerExited += PlayerLeftShelf;
    }

    protected override void Start() => ShelvesManager.AddBoostableShelf(this);

    protected override void Update()
    {
        if (!IsBoosted)
            return;

        // Scaled by the frame time, so the speed doesn't depend on the frame rate. At a fill speed
        // of 0.5 and a frame of 0.02 seconds, the starter fill adds 0.1 and later frames add 0.01.
        ShelfBehavior.FillProgress += ShelfParams.boostAutoFillSpeed * Clock.Delta * (starterFill ? StarterFillFactor : 1);
        if (ShelfBehavior.IsFull)
            starterFill = false;
    }

    protected override void Destroyed()
    {
        ShelfBehavior.Inventory.OnEmpty -= EndBoostOnShelfEmpty;
        ShelvesManager.RemoveBoostableShelf(this);
        shelfBoostAd.OnSuccess -= ActivateBoostEffect;
        boostShelfTrigger?.OnTriggerEntered -= PlayerNearShelf;
        boostShelfTrigger?.OnTriggerExited -= PlayerLeftShelf;
    }
}
