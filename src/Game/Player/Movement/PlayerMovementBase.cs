/*
 * Each step first works out direction and speed from the input record in CalculateMovementVectors,
 * then hands over to the subclass's MovePlayer. Steps come from the one engine callback that
 * updateMethod names, and from the record's move event unless a subclass overrides
 * OnMovementInputTick. Wake subscribes to the game's events, which set the cleaning, grabbing and
 * cutscene flags and raise or lower MovementLock, and Destroyed undoes this. The lock is only
 * counted here: the vectors are held at zero by IgnoringMoveInputs, not by the lock, so whoever
 * moves her has to ask IsMovementLocked.
 */
namespace Qelvane.Kestomart.Player;

/// <summary>Turns the shared input into Tovra's wanted direction and speed, and counts the locks that hold her still.</summary>
public abstract class PlayerMovementBase : PlayerAspect, ISpeed
{
    public UpdateMethod updateMethod = UpdateMethod.FixedUpdate;

    /// <summary>The shared input record.</summary>
    public required InputData inputMovement;

    public bool useCharacterController;

    /// <summary>She starts locked while <see cref="mainTutorial"/> is not done.</summary>
    public bool startWithLockedMovement;
    public Tutorial? mainTutorial;

    public bool locksPlayerMovementDuringCutscene = true;
    public bool locksPlayerMovementForUpgrades = true;
    public bool locksPlayerMovementForStore = true;

    /// <summary>In the web form only.</summary>
    public bool locksPlayerMovementForNewSector = true;

    public bool showLockedLogs;

    /// <summary>Raised before <see cref="IsMoving"/> takes the new value.</summary>
    public static event Action<bool>? OnToggledMoving;

    /// <summary>
    /// Survives IgnoringMoveInputs, so Turn can go on towards the last heading after the movement
    /// vectors are zeroed.
    /// </summary>
    protected Vector3 lookDirection;

    private bool isGrabbing;
    private bool isCleaning;
    private bool inCutScene;

    /// <summary>Pause, win and loss hold one lock between them until the next resume, as for grabbing.</summary>
    private bool isHeldByState;
    /// <summary>
    /// Seconds of unbroken input, compared with the boost delay by IsBoosting.
    /// </summary>
    private float boostTimer;
    private Inventory? hands;

    public virtual float Speed => CurrentSpeed;

    public float TargetSpeed { get; private set; }

    /// <summary>
    /// What the input asks for, not how fast she goes; CurrentSpeed may still be climbing.
    /// </summary>
    public float NormalizedSpeed => inputMovement.screenNormalMagnitude;

    public Vector3 CurrentDirectionVector { get; private set; }

    /// <summary>Direction times speed when steered; the target point when a click leads her.</summary>
    public Vector3 CurrentMovementVector { get; private set; }

    public bool IgnoringMoveInputs { get; set; }

    public bool IsMoving
    {
        get;
        set
        {
            if (value != field)
                OnToggledMoving?.Invoke(value);

            field = value;
        }
    }

    /// <summary>
    /// A count, so that causes can overlap: with two locks, one unlock still leaves her held. It
    /// stops at zero, so a surplus unlock is lost and does not cancel the next lock.
    /// </summary>
    public int MovementLock
    {
        get;
        set => field = Math.Max(0, value);
    }

    public bool IsMovementLocked => MovementLock > 0;

    public bool IsTrolling { get; protected set; }

    public bool IsBoosting => boostTimer >= PlayerParams.boostSecondsDelay;

    /// <summary>
    /// Cleaning wins over trolling when both hold.
    /// </summary>
    public float RotationSpeed =>
        isCleaning ? PlayerParams.rotationSpeedWhileCleaning
        : IsTrolling ? PlayerParams.rotationSpeedWhileTrolling
        : PlayerParams.rotationSpeed;

    public bool IsWebgl => App.IsWeb;

    public float CurrentSpeed { get; private set; }

    /// <summary>
    /// Outside the web form a click input type is handled as steering.
    /// </summary>
    protected bool IsLedByClick => IsWebgl && inputMovement.inputType == InputType.MousePointClick;

    // Coffee counts whichever way she is led; a trolley slows her only when she is steered.
    private float StateSpeed =>
        (isCleaning, isGrabbing, IsTrolling, PlayerManager.IsPlayerSpeedIncreasedByRv) switch
        {
            (true, _, _, false) => PlayerParams.movingSpeedWhileCleaning,
            (true, _, _, true) => PlayerParams.movingSpeedWhileCleaningRv,
            (_, true, _, false) => PlayerParams.movingSpeedWhileGrabbing,
            (_, true, _, true) => PlayerParams.movingSpeedWhileGrabbingRv,
            (_, _, true, false) => IsLedByClick ? PlayerParams.movingSpeed : PlayerParams.movingSpeedWhileTrolling,
            (_, _, true, true) => IsLedByClick ? PlayerParams.movingSpeedRv : PlayerParams.movingSpeedWhileTrollingRv,
            (_, _, _, false) => PlayerParams.movingSpeed,
            _ => PlayerParams.movingSpeedRv,
        };

    public void LockMovement() => MovementLock++;

    public void UnlockMovement() => MovementLock--;

    private void HoldForState()
    {
        if (!isHeldByState)
            LockMovement();

        isHeldByState = true;
    }

    private void ReleaseForState()
    {
        // A resume with no hold before it must not take away a lock that another cause has
        // counted.
        if (isHeldByState)
            UnlockMovement();

        isHeldByState = false;
    }

    public void CalculateMovementVectors()
    {
        if (IgnoringMoveInputs)
        {
            // Speed and boost start again from nothing once input is heeded. TargetSpeed is left
            // as it was.
            boostTimer = CurrentSpeed = 0;
            CurrentDirectionVector = CurrentMovementVector = Vector3.Zero;
            return;
        }

        var byClick = IsLedByClick;
        // When a click leads her this is a point on the ground, otherwise a direction on the
        // screen.
        var input = byClick ? inputMovement.movementVector : inputMovement.screenNormalDirection;
        // An input shorter than 0.00001 counts as none and restarts the wait for a boost.
        boostTimer = input.LengthSquared() >= 1e-10f ? boostTimer + updateMethod.DeltaTime() : 0;

        CameraManager.GetCameraVectors(out var forward, out var right);
        // A click gives the way from her to the point. Steering is relative to the camera, so up
        // on the screen is the camera's forward.
        var heading = byClick ? (input.OnGround - Transform.Position).Flat : right * input.X + forward * input.Y;
        lookDirection = CurrentDirectionVector = heading.Normalized;

        // A boost takes the place of the extra 1 that a click gives; they do not add up.
        var bonus =
            IsBoosting ? PlayerParams.boostAddedSpeed
            : byClick ? 1
            : 0;
        var gain = PlayerParams.acceleration * (byClick ? Clock.FixedStep : updateMethod.DeltaTime());
        // StateSpeed asks about cleaning first, then grabbing, then trolling, so she cleans at
        // cleaning speed even with full hands.
        TargetSpeed = (StateSpeed + bonus) * inputMovement.screenNormalMagnitude;
        // Speed climbs by the gain but drops at once. With a gain of 0.2, 3.9 becomes 4 under a
        // target of 4, and if the target falls to 2 the very next step gives 2.
        CurrentSpeed = Maths.Clamp(CurrentSpeed + gain, 0, TargetSpeed);
        CurrentMovementVector = byClick ? input.OnGround : CurrentDirectionVector * CurrentSpeed;
    }

    protected abstract void SetupMover();

    protected abstract void TeardownMover();

    protected abstract void MovePlayer();

    protected virtual void OnMovementInputStarted() { }

    /// <summary>
    /// Runs a whole step, which also advances the boost timer and the speed. A subclass that wants
    /// steps from the update phase alone must override it.
    /// </summary>
    protected virtual void OnMovementInputTick() => Step();

    protected virtual void OnMovementInputEnded() { }

    /// <summary>
    /// Covers a share of the remaining angle at each call, so the turn slows as it nears the
    /// heading: a RotationSpeed of 10 with a fixed step of 0.02 s covers a fifth. The share assumes
    /// one call per fixed step. With no heading she keeps her rotation.
    /// </summary>
    protected void Turn()
    {
        if (lookDirection.LengthSquared() >= 1e-10f)
            RotateTransform.Rotation = Maths.Slerp(
                RotateTransform.Rotation,
                Quaternion.LookAlong(lookDirection),
                RotationSpeed * Clock.FixedStep
            );
    }

    protected override void Wake()
    {
        // Leaves before anything is subscribed and before SetupMover. Destroyed has no such way
        // out, so a subclass's TeardownMover must cope with a mover that was never set up.
        if (inputMovement is null)
        {
            QelDebug.LogError(Owner.Name + "'s PlayerJoystickMovement *requires* a valid InputMovement.");
            Enabled = false;
            return;
        }

        inputMovement.OnInputStarted += OnMovementInputStarted;
        inputMovement.OnInputMoved += OnMovementInputTick;
        inputMovement.OnInputEnded += OnMovementInputEnded;
        // Kept in a field so that Destroyed unsubscribes from this same inventory, whatever the
        // manager holds by then.
        hands = PlayerManager.PlayerInventory;
        hands?.OnAmountChanged += CheckIfHoldingItems;
        PuddleBehaviour.OnPlayerCleaning += OnPlayerCleaning;
        PuddleBehaviour.OnPlayerStoppedCleaning += OnPlayerStoppedCleaning;
        PauseState.OnPause += HoldForState;
        ResumeState.OnResume += ReleaseForState;
        LoseState.OnLose += HoldForState;
        WinState.OnWin += HoldForState;
        UIRewardableInterstitial.OnRewardableButtonPressed += UnlockMovement;
        SkipTutorialsOnEditor.OnTutorialsSkipped += UnlockMovement;
        VcamSimpleCutscene.OnAnyCutsceneStarted += CutsceneStarted;
        VcamSimpleCutscene.OnAnyCutsceneEnded += CutsceneEnded;
        IntroVcam.OnIntroStarted += CutsceneStarted;
        IntroVcam.OnIntroEnded += CutsceneEnded;
        CameraManager.OnAnySequencedCameraEventStart += CameraEventStart;
        CameraManager.OnAnySequencedCameraEventEnd += CameraEventEnd;
        CameraManager.OnAnyViewCameraEventShow += CameraEventStart;
        CameraManager.OnAnyViewCameraEventHide += CameraEventEnd;
        UIUpgradeScreen.OnAnyUpgradeScreenOpened += UpgradeScreenOpened;
        UIUpgradeScreen.OnAnyUpgradeScreenClosed += UpgradeScreenClosed;
        UIStoreScreen.OnAnyStoreScreenOpened += StoreOpened;
        UIStoreScreen.OnAnyStoreScreenClosed += StoreClosed;
        UIExpansionPopup.OnAnyShow += NewSectorOpened;
        UIExpansionPopup.OnAnyHide += NewSectorClosed;
        SetupMover();
    }

    protected override void Start()
    {
        if (IsWebgl)
            inputMovement.ForceResetFields();

        // A missing tutorial counts as nothing to wait for and takes no lock. A lock taken here
        // stays until a call to UnlockMovement, such as the one for skipped tutorials.
        if (startWithLockedMovement && mainTutorial is { IsDone: false })
            LockMovement();
    }

    protected override void FixedUpdate() => StepIn(UpdateMethod.FixedUpdate);

    protected override void Update() => StepIn(UpdateMethod.Update);

    protected override void LateUpdate() => StepIn(UpdateMethod.LateUpdate);

    /// <summary>
    /// Has to mirror Wake line by line. Most of these events are static and outlive her, so a
    /// handler left behind would keep her in memory and go on changing the locks of a destroyed
    /// object.
    /// </summary>
    protected override void Destroyed()
    {
        inputMovement?.OnInputStarted -= OnMovementInputStarted;
        inputMovement?.OnInputMoved -= OnMovementInputTick;
        inputMovement?.OnInputEnded -= OnMovementInputEnded;
        hands?.OnAmountChanged -= CheckIfHoldingItems;
        PuddleBehaviour.OnPlayerCleaning -= OnPlayerCleaning;
        PuddleBehaviour.OnPlayerStoppedCleaning -= OnPlayerStoppedCleaning;
        PauseState.OnPause -= HoldForState;
        ResumeState.OnResume -= ReleaseForState;
        LoseState.OnLose -= HoldForState;
        WinState.OnWin -= HoldForState;
        UIRewardableInterstitial.OnRewardableButtonPressed -= UnlockMovement;
        SkipTutorialsOnEditor.OnTutorialsSkipped -= UnlockMovement;
        VcamSimpleCutscene.OnAnyCutsceneStarted -= CutsceneStarted;
        VcamSimpleCutscene.OnAnyCutsceneEnded -= CutsceneEnded;
        IntroVcam.OnIntroStarted -= CutsceneStarted;
        IntroVcam.OnIntroEnded -= CutsceneEnded;
        CameraManager.OnAnySequencedCameraEventStart -= CameraEventStart;
        CameraManager.OnAnySequencedCameraEventEnd -= CameraEventEnd;
        CameraManager.OnAnyViewCameraEventShow -= CameraEventStart;
        CameraManager.OnAnyViewCameraEventHide -= CameraEventEnd;
        UIUpgradeScreen.OnAnyUpgradeScreenOpened -= UpgradeScreenOpened;
        UIUpgradeScreen.OnAnyUpgradeScreenClosed -= UpgradeScreenClosed;
        UIStoreScreen.OnAnyStoreScreenOpened -= StoreOpened;
        UIStoreScreen.OnAnyStoreScreenClosed -= StoreClosed;
        UIExpansionPopup.OnAnyShow -= NewSectorOpened;
        UIExpansionPopup.OnAnyHide -= NewSectorClosed;
        TeardownMover();
    }

    /// <summary>
    /// All three engine callbacks arrive here, and the ones that do not match updateMethod do
    /// nothing. This may be changed while she moves, since it is read on each call.
    /// </summary>
    private void StepIn(UpdateMethod phase)
    {
        if (updateMethod == phase)
            Step();
    }

    private void Step()
    {
        CalculateMovementVectors();
        MovePlayer();
    }

    private void OnPlayerCleaning() => isCleaning = true;

    private void OnPlayerStoppedCleaning() => isCleaning = false;

    /// <summary>
    /// The amounts are ignored and the inventory itself is asked. It cannot be null here, as the
    /// handler is attached only to an inventory that exists.
    /// </summary>
    private void CheckIfHoldingItems(int oldAmount, int newAmount) => isGrabbing = !hands!.IsEmpty;

    private void CutsceneStarted() => SetInCutscene(true);

    private void CutsceneEnded() => SetInCutscene(false);

    private void CutsceneStarted(VcamSimpleCutscene cutscene) => SetInCutscene(true);

    private void CutsceneEnded(VcamSimpleCutscene cutscene) => SetInCutscene(false);

    /// <summary>
    /// Intros and cutscenes share one flag, so a second start while one plays adds no lock, and an
    /// end with none playing removes none.
    /// </summary>
    private void SetInCutscene(bool playing)
    {
        if (inCutScene != playing)
            CountLock(playing, locksPlayerMovementDuringCutscene, "cutscene");

        inCutScene = playing;
    }

    /// <summary>
    /// Shots have no flag as cutscenes do: two that overlap count two locks and need two ends.
    /// DisablePlayerMovement is read at both ends, so it must not change while the shot runs.
    /// </summary>
    private void CameraEventStart(CameraEvent shot) => CountLock(true, shot.DisablePlayerMovement, "cameraEvent " + shot.Name);

    private void CameraEventEnd(CameraEvent shot) => CountLock(false, shot.DisablePlayerMovement, "cameraEvent " + shot.Name);

    private void UpgradeScreenOpened(UIUpgradeScreen screen) =>
        CountLock(true, locksPlayerMovementForUpgrades, "upgradeScreen " + screen.Owner.Name);

    /// <summary>
    /// How the screen was closed makes no difference to the lock.
    /// </summary>
    private void UpgradeScreenClosed(UIUpgradeScreen screen, bool closedByLevelUp) =>
        CountLock(false, locksPlayerMovementForUpgrades, "upgradeScreen " + screen.Owner.Name);

    private void StoreOpened(UIStoreScreen screen) =>
        CountLock(true, locksPlayerMovementForStore, "storeScreen " + screen.Owner.Name);

    private void StoreClosed(UIStoreScreen screen) =>
        CountLock(false, locksPlayerMovementForStore, "storeScreen " + screen.Owner.Name);

    private void NewSectorOpened(UIExpansionPopup popup) =>
        CountLock(true, IsWebgl && locksPlayerMovementForNewSector, "newSectorScreen " + popup.Owner.Name);

    private void NewSectorClosed(UIExpansionPopup popup) =>
        CountLock(false, IsWebgl && locksPlayerMovementForNewSector, "newSectorScreen " + popup.Owner.Name);

    /// <summary>
    /// Start and end must come in pairs with the same value of counts, or a lock is left over or
    /// another cause's lock is taken. The log is written even when counts is false, so a "Locked"
    /// line does not prove that the count went up.
    /// </summary>
    private void CountLock(bool locking, bool counts, string cause)
    {
        if (counts)
            MovementLock += locking ? 1 : -1;

        if (showLockedLogs)
            QelDebug.Log($"{(locking ? "Locked" : "Unlocked")} bc of {cause}");
    }
}
