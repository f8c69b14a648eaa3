/*
 * Translates game events into Tovra's animator parameters, props and turns. Wake subscribes the
 * handlers and Destroyed removes them. Simple states are written straight to the animator, while
 * gestures go through TrySpinBeforeAction, which waits for a spin if she carries something, and
 * mostly on to RotatePlayerToTarget, which runs the gesture once she faces its target. The
 * animator's carry switch doubles as the record of whether she has a stack, and VerifyStack brings
 * the stack and the spin back in line with it after an interruption. Coffee also locks her
 * movement, so each way out of it has to pass through FinishCoffee.
 */
namespace Qelvane.Kestomart.Visual;

/// <summary>Acts out what Tovra does. Before a gesture she spins her stack away, and turns to whatever it is for.</summary>
public sealed class PlayerVisual : AnimatorVisualBase
{
    public static readonly int WalkRunBlend = Animator.Hash("WalkRunBlend");

    /// <summary>She carries while her stack shows something, rather than while her inventory holds something.</summary>
    public bool checkCarryByStack;

    /// <summary>Off, the move-speed parameter stays 1.</summary>
    public bool updateSpeed = true;

    /// <summary>Degrees a second at which she turns for a gesture.</summary>
    public float rotationSpeed = 10;

    /// <summary>Game seconds after which a turn is given up, and its gesture with it.</summary>
    public float rotationTimeout = 10;

    /// <summary>Game seconds that a spin takes before its action runs.</summary>
    public float spinDuration = 0.7f;

    /// <summary>Game seconds for which she stands still to drink.</summary>
    public float drinkCoffeeDuration = 0.7f;

    /// <summary>Hidden while she cleans.</summary>
    public SceneObject? boxStackVisual;

    /// <summary>The mop in her hands.</summary>
    public required SceneObject mop;

    /// <summary>The sheet she studies while she pays into a sector or staff tile.</summary>
    public required SceneObject spreadsheet;

    /// <summary>A stack hidden for a gesture comes back when this shot ends.</summary>
    public CameraEvent? tovraAnimations;

    /// <summary>The effect of the speed boost.</summary>
    public required SceneObject speedVfx;

    /// <summary>The stack in her hands.</summary>
    public InventoryStackVisual? stackVisual;

    public int walkParam = WalkHash;
    /// <summary>
    /// VerifyStackStateBehaviour reads GrabHash directly, so another value here would leave it
    /// looking at a different switch.
    /// </summary>
    public int grabParam = GrabHash;
    public int cleanParam = CleanHash;
    public int inCashierParam = CashierHash;
    public int waveParam = WaveHash;

    /// <summary>The hash of the animator's switch for cheering at a staffed desk.</summary>
    public int cheerParam;

    public int moveSpeedParam = MoveSpeedHash;
    public int walkRunBlendParam = WalkRunBlend;
    public int happyHighParam = HappyHighHash;
    public int happyMediumParam = HappyMediumHash;
    public int happyLowParam = HappyLowHash;
    public int spinParam = SpinHash;
    public int upgradeParam = UpgradeHash;
    public int clothesParam = ClothesHash;
    public int readyParam = ReadyHash;
    public int getStuffParam = GetStuffHash;
    public int spreadsheetParam = SpreadsheetHash;
    public int drinkParam = DrinkHash;
    public int coffeeParam = CoffeeHash;

    /// <summary>Raised once for every coffee, also when the drink is cut short: the boost starts on it.</summary>
    public static event Action? OnFinishedCoffeeAnimation;

    private PlayerMovementBase? playerMovement;
    private Inventory? playerInventory;
    /// <summary>
    /// Kept because customers leaving any queue raise the wave event, also when she is at no desk.
    /// </summary>
    private bool inCashier;
    private bool onInteractingWithBuyable;
    /// <summary>
    /// Stays set after the turn has finished, until she leaves the tile.
    /// </summary>
    private Routine? spreadsheetRoutine;
    /// <summary>
    /// True from the start of the coffee gesture until its boost is handed out, through spin, turn
    /// and drink.
    /// </summary>
    private bool isCoffeeDue;
    /// <summary>
    /// Separate from isCoffeeDue, because the lock is taken only when the drink itself begins.
    /// </summary>
    private bool holdsMovementLock;

    public Transform RotateTransform => PlayerManager.Instance?.RotateTransform ?? Transform;

    /// <summary>
    /// The offset is fixed and starts from her own position, so she turns to the same heading
    /// wherever she stands; the camera's position isn't read.
    /// </summary>
    public Vector3 FaceCamera => RotateTransform.Position + Vector3.Back * 2;

    /// <summary>
    /// Read back from the animator, so whatever writes grabParam also decides whether gestures
    /// begin with a spin.
    /// </summary>
    public bool HasStack => Animator.GetBool(grabParam);

    public void ToggleMovingAnimation(bool isMoving) => Animator.SetBool(walkParam, isMoving);

    public void StartGrabAnimation()
    {
        Animator.SetBool(grabParam, true);
        ShowStack(true);
    }

    public void EndGrabAnimation() => Animator.SetBool(grabParam, false);

    /// <summary>
    /// Without a stack visual the comparison with null is false, which counts as not carrying.
    /// </summary>
    public void CheckIfCarrying() => SetCarrying(stackVisual?.Stack.Count > 0);

    /// <summary>
    /// The two amounts only match the event's signature; the inventory itself is asked, and a
    /// missing one counts as empty.
    /// </summary>
    public void CheckIfCarrying(int oldValue, int newValue) => SetCarrying(playerInventory?.IsEmpty == false);

    public void HideStackIfNeeded()
    {
        if (!HasStack)
            return;

        ShowStack(false);
        // Removing the handler first keeps it subscribed just once when several gestures hide the
        // stack during the same shot.
        tovraAnimations?.OnEnded -= VerifyStack;
        tovraAnimations?.OnEnded += VerifyStack;
    }

    public void VerifyStack()
    {
        // The subscription is good for one shot; HideStackIfNeeded makes it anew.
        tovraAnimations?.OnEnded -= VerifyStack;
        ShowStack(HasStack);
        // TrySpinBeforeAction leaves the spin switch on, also when its wait is stopped, so it is
        // turned off here.
        Animator.SetBool(spinParam, false);
    }

    public void VerifyStack(int oldValue, int newValue) => VerifyStack();

    public void EnterCashier(CashierBehavior cashier)
    {
        inCashier = true;
        Animator.SetBool(inCashierParam, true);
        // She cheers only if she is in the station and at least one cashier is there too; with
        // CashiersHere at 0 the switch goes off.
        Animator.SetBool(cheerParam, cashier.PlayerInStation && cashier.CashiersHere > 0);
    }

    public void LeftCashier(CashierBehavior cashier)
    {
        inCashier = false;
        Animator.SetBool(inCashierParam, false);
        // A trigger stays set until a transition uses it, so a wave not yet played could otherwise
        // come out at her next visit to a desk.
        Animator.ResetTrigger(waveParam);
    }

    public void WaveCustomer()
    {
        if (inCashier)
            Animator.SetTrigger(waveParam);
    }

    public void GrabBroom()
    {
        Animator.SetBool(HoldMopHash, true);
        // Ends the closet gesture before the mop appears, including a spin still waiting to switch
        // that gesture on.
        EndGettingStuff(null);
        mop.SetActive(true);
    }

    public void ReleaseBroom()
    {
        Animator.SetBool(HoldMopHash, false);
        mop.SetActive(false);
    }

    public void StartCleaning()
    {
        // The held mop and its pose go away first, so that they don't overlap with the cleaning
        // animation.
        ReleaseBroom();
        SetCleaning(true);
    }

    public void StopCleaning()
    {
        // Cleaning also ends when she has lost the mop, and must not put one back in her hands then.
        if (PlayerManager.PlayerHasBroom)
            GrabBroom();

        SetCleaning(false);
    }

    /// <summary>
    /// Unlike StopCleaning, this leaves the mop as it is.
    /// </summary>
    public void CleanedComplete(PuddleBehaviour puddle) => SetCleaning(false);

    public void StartGettingStuff(BroomCloset? closet) => TrySpinBeforeAction(() => Animator.SetBool(getStuffParam, true));

    public void EndGettingStuff(BroomCloset? closet)
    {
        // Stops every routine of this component, not just the closet's: a pending spin, turn or
        // drink ends here too. FinishCoffee has to follow, because the timer that would have
        // released her movement and started the boost is gone as well.
        StopAllRoutines();
        FinishCoffee();
        Animator.SetBool(getStuffParam, false);
        VerifyStack();
    }

    public void GrabTrolley(Trolley trolley) => Animator.SetBool(TrolleyHash, true);

    public void ReleaseTrolley(Trolley trolley) => Animator.SetBool(TrolleyHash, false);

    public void DrinkCoffee()
    {
        // Two kinds of coffee source raise this, and a second start before the first is finished
        // would play the gesture twice.
        if (isCoffeeDue)
            return;

        isCoffeeDue = true;
        // The path is spin, turn, Drink, then FinishCoffee after drinkCoffeeDuration. If the turn
        // times out, FinishCoffee is called directly, so the boost comes without the drink.
        TrySpinBeforeAction(() => StartRoutine(RotatePlayerToTarget(FaceCamera, Drink, onTimeout: FinishCoffee)));
    }

    public void CoffeeEnded()
    {
        Animator.SetBool(coffeeParam, false);
        speedVfx.SetActive(false);
    }

    public void ShowHappyHigh() => ShowToCamera(happyHighParam);

    public void ShowHappyMedium() => ShowToCamera(happyMediumParam);

    public void ShowHappyLow() => ShowToCamera(happyLowParam);

    public void ShowMuscle() => ShowToCamera(upgradeParam);

    public void OnDeliveringMoney(ExpansionBuyable expansion)
    {
        // Further start events are ignored until OnStopDeliveringMoney clears the flag, so one
        // visit gives one turn.
        if (onInteractingWithBuyable)
            return;

        onInteractingWithBuyable = true;
        var tile = expansion.ExpansionTrigger.Position;
        // Other kinds of tile get a plain turn, with neither spin nor spreadsheet.
        if (
            spreadsheetRoutine != null
            || expansion.ExpansionType is not (EExpansionTypes.Sector or EExpansionTypes.Helper or EExpansionTypes.CashierHelper)
        )
        {
            StartRoutine(RotatePlayerToTarget(tile, null));
            return;
        }

        // The handle is the spin's and then the turn's, so that leaving the tile stops whichever is running.
        var spin = TrySpinBeforeAction(() =>
            spreadsheetRoutine = StartRoutine(RotatePlayerToTarget(tile, () => ShowSpreadsheet(true)))
        );
        // With empty hands the action has already run and stored the turn, and spin is null, so
        // the handle must be left alone. With a stack the handle is still null and takes the spin,
        // until the action replaces it with the turn 0.7 seconds later.
        spreadsheetRoutine ??= spin;
    }

    public void OnStopDeliveringMoney(ExpansionBuyable expansion)
    {
        onInteractingWithBuyable = false;
        ShowSpreadsheet(false);
        StopRoutine(spreadsheetRoutine);
        // A handle left over would send the next sector or staff tile down the branch without a
        // spreadsheet.
        spreadsheetRoutine = null;
        // She may leave in the middle of the spin, which would otherwise stay switched on.
        VerifyStack();
    }

    protected override void Wake()
    {
        base.Wake();
        playerMovement = PlayerManager.PlayerMovementBase;
        playerInventory = PlayerManager.PlayerInventory;
        // Without a movement component there is no speed to follow, so the setting is forced off.
        updateSpeed &= playerMovement != null;
        // Only one source drives the carry switch, since stack and inventory need not agree at
        // every moment.
        if (checkCarryByStack)
            stackVisual?.OnStackVisualUpdated += CheckIfCarrying;
        else
            playerInventory?.OnAmountChanged += CheckIfCarrying;

        PlayerMovementBase.OnToggledMoving += ToggleMovingAnimation;
        PlayerGrab.OnAboutToGrab += StartGrabAnimation;
        CashierBehavior.OnPlayerInAnyCashier += EnterCashier;
        CashierBehavior.OnPlayerLeftAnyCashier += LeftCashier;
        CashierBehavior.OnAnyCustomerLeftQueue += WaveCustomer;
        PlayerManager.OnPlayerCollectedBroom += GrabBroom;
        PlayerManager.OnPlayerReleasedBroom += ReleaseBroom;
        PuddleBehaviour.OnPlayerCleaning += StartCleaning;
        PuddleBehaviour.OnPlayerStoppedCleaning += StopCleaning;
        PuddleBehaviour.OnAnyDirtCleaned += CleanedComplete;
        Trolley.OnAnyParentedPlayer += GrabTrolley;
        Trolley.OnAnyDesparentedPlayer += ReleaseTrolley;
        CoffeeRVBehaviour.OnStartedGettingCoffeeRv += DrinkCoffee;
        CoffeeConsumableRVBehaviour.OnStartedGettingCoffeeRv += DrinkCoffee;
        CoffeeRVBehaviour.OnCoffeeRvEnded += CoffeeEnded;
        CoffeeConsumableRVBehaviour.OnCoffeeRvEnded += CoffeeEnded;
        PlayerCameraViewChanger.OnAfterMarketComplete += ShowHappyHigh;
        PlayerCameraViewChanger.OnAfterIntroOrStep += ShowHappyMedium;
        PlayerCameraViewChanger.OnAfterLevelUpAndSector += ShowHappyLow;
        PlayerCameraViewChanger.OnAfterUpgrade += ShowMuscle;
        BroomCloset.OnInteractingWithCloset += StartGettingStuff;
        BroomCloset.OnStopInteractingWithCloset += EndGettingStuff;
        ExpansionBuyable.OnAnyStartInteraction += OnDeliveringMoney;
        ExpansionBuyable.OnAnyEndInteraction += OnStopDeliveringMoney;
    }

    protected override void FixedUpdate()
    {
        Animator.SetFloat(walkRunBlendParam, playerMovement?.NormalizedSpeed ?? 0);
        // The cases go in order: a fixed 1 without a speed to follow, the agent's speed while she
        // is walked to a door, and otherwise her own current speed.
        if (!updateSpeed || playerMovement == null)
            Animator.SetFloat(moveSpeedParam, 1);
        else if (PlayerManager.PlayerMovementNavmesh is { IsGoingToDoor: true } doorWalk)
            Animator.SetFloat(moveSpeedParam, doorWalk.NavMeshAgent.Speed);
        else
            Animator.SetFloat(moveSpeedParam, playerMovement.CurrentSpeed);
    }

    /// <summary>
    /// Disabled in the middle of a coffee, she still gets her movement back and the boost still
    /// starts.
    /// </summary>
    protected override void Disable() => FinishCoffee();

    protected override void Destroyed()
    {
        // Both carry sources are removed whichever was chosen, as removing a handler that was
        // never added does nothing. The static events below outlive this object and would go on
        // calling it.
        stackVisual?.OnStackVisualUpdated -= CheckIfCarrying;
        playerInventory?.OnAmountChanged -= CheckIfCarrying;
        tovraAnimations?.OnEnded -= VerifyStack;
        PlayerMovementBase.OnToggledMoving -= ToggleMovingAnimation;
        PlayerGrab.OnAboutToGrab -= StartGrabAnimation;
        CashierBehavior.OnPlayerInAnyCashier -= EnterCashier;
        CashierBehavior.OnPlayerLeftAnyCashier -= LeftCashier;
        CashierBehavior.OnAnyCustomerLeftQueue -= WaveCustomer;
        PlayerManager.OnPlayerCollectedBroom -= GrabBroom;
        PlayerManager.OnPlayerReleasedBroom -= ReleaseBroom;
        PuddleBehaviour.OnPlayerCleaning -= StartCleaning;
        PuddleBehaviour.OnPlayerStoppedCleaning -= StopCleaning;
        PuddleBehaviour.OnAnyDirtCleaned -= CleanedComplete;
        Trolley.OnAnyParentedPlayer -= GrabTrolley;
        Trolley.OnAnyDesparentedPlayer -= ReleaseTrolley;
        CoffeeRVBehaviour.OnStartedGettingCoffeeRv -= DrinkCoffee;
        CoffeeConsumableRVBehaviour.OnStartedGettingCoffeeRv -= DrinkCoffee;
        CoffeeRVBehaviour.OnCoffeeRvEnded -= CoffeeEnded;
        CoffeeConsumableRVBehaviour.OnCoffeeRvEnded -= CoffeeEnded;
        PlayerCameraViewChanger.OnAfterMarketComplete -= ShowHappyHigh;
        PlayerCameraViewChanger.OnAfterIntroOrStep -= ShowHappyMedium;
        PlayerCameraViewChanger.OnAfterLevelUpAndSector -= ShowHappyLow;
        PlayerCameraViewChanger.OnAfterUpgrade -= ShowMuscle;
        BroomCloset.OnInteractingWithCloset -= StartGettingStuff;
        BroomCloset.OnStopInteractingWithCloset -= EndGettingStuff;
        ExpansionBuyable.OnAnyStartInteraction -= OnDeliveringMoney;
        ExpansionBuyable.OnAnyEndInteraction -= OnStopDeliveringMoney;
    }

    /// <summary>
    /// Works on the manager's stack visual, not on this object's stackVisual field, and does
    /// nothing if there is none.
    /// </summary>
    private static void ShowStack(bool shown) => PlayerManager.PlayerStackVisual?.Owner.SetActive(shown);

    /// <summary>An empty stack gets switched off, and has to be back for the first thing that she picks up.</summary>
    private void SetCarrying(bool isCarrying)
    {
        // HasStack must be read before the switch is written below, or the change from empty to
        // carrying would go unseen. While she already carries, a new amount doesn't bring back a
        // stack hidden for a gesture.
        if (isCarrying && !HasStack)
            ShowStack(true);

        Animator.SetBool(grabParam, isCarrying);
    }

    private void SetCleaning(bool isCleaning)
    {
        Animator.SetBool(cleanParam, isCleaning);
        boxStackVisual?.SetActive(!isCleaning);
    }

    private void ShowSpreadsheet(bool shown)
    {
        Animator.SetBool(spreadsheetParam, shown);
        spreadsheet.SetActive(shown);
    }

    /// <summary>
    /// No timeout action is passed, so if the turn is given up the trigger is never set.
    /// </summary>
    private void ShowToCamera(int trigger) =>
        TrySpinBeforeAction(() => StartRoutine(RotatePlayerToTarget(FaceCamera, () => Animator.SetTrigger(trigger))));

    private void Drink()
    {
        Animator.SetTrigger(drinkParam);
        Animator.SetBool(coffeeParam, true);
        // Taken once at most, to match the single release in FinishCoffee.
        if (!holdsMovementLock)
            playerMovement?.LockMovement();

        holdsMovementLock = true;
        this.DoAfterTime(drinkCoffeeDuration, FinishCoffee);
    }

    /// <summary>
    /// Reached from the drink's timer, a turn that timed out, EndGettingStuff and Disable,
    /// sometimes more than once for one coffee. Each half has its own flag, so a repeated call does
    /// nothing, and a coffee cut short before Drink gives the boost without unlocking movement that
    /// was never locked.
    /// </summary>
    private void FinishCoffee()
    {
        if (holdsMovementLock)
            playerMovement?.UnlockMovement();

        holdsMovementLock = false;
        if (!isCoffeeDue)
            return;

        // Cleared before the event is raised, so a listener that calls back in here can't trigger
        // the boost again.
        isCoffeeDue = false;
        speedVfx.SetActive(true);
        OnFinishedCoffeeAnimation?.Invoke();
    }

    /// <returns>The wait for the spin, when there is one.</returns>
    private Routine? TrySpinBeforeAction(Action action)
    {
        // Undoes an earlier hiding, so that there is a stack to be seen spinning.
        ShowStack(true);
        if (!HasStack)
        {
            // Runs before this method returns, so callers must have their state ready beforehand.
            action();
            return null;
        }

        Animator.SetBool(spinParam, true);
        return this.DoAfterTime(spinDuration, action);
    }

    private IEnumerator<Wait> RotatePlayerToTarget(Vector3 targetPosition, Action? afterRotate, Action? onTimeout = null)
    {
        var body = RotateTransform;
        // Dropping the height keeps her upright and turns her only sideways. The goal is fixed at
        // the start, so a target or body that moves later isn't followed.
        var goal = Quaternion.LookAlong((targetPosition - body.Position) with { Y = 0 });
        // If she already faces the goal within 0.01 degrees, the loop is skipped and afterRotate
        // runs without a wait.
        for (var elapsed = 0f; Maths.Angle(body.Rotation, goal) > 0.01f; elapsed += Clock.FixedStep)
        {
            if (elapsed > rotationTimeout)
            {
                onTimeout?.Invoke();
                // Leaves without afterRotate, so just one of the two actions runs.
                yield break;
            }

            // At the default speed of 10, a quarter turn takes about 9 seconds.
            body.Rotation = Maths.RotateTowards(body.Rotation, goal, rotationSpeed * Clock.Delta);
            yield return Wait.Frame;
        }

        afterRotate?.Invoke();
    }
}
