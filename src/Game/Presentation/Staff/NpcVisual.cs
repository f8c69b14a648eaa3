namespace Qelvane.Kestomart.Visual;

/// <summary>Animates a helper or cashier at work, and their little show after an upgrade.</summary>
public class NpcVisual : TypedAnimatorVisualBase<NpcBehavior>
{
    /// <summary>Off, the move-speed parameter stays 1.</summary>
    public bool updateSpeed = true;

    public bool playSpawnAnimationOnStart = true;

    /// <summary>What the helper carries.</summary>
    public Inventory? npcInventory;

    /// <summary>Hidden during the upgrade show.</summary>
    public SceneObject? stack;

    /// <summary>Game seconds that the upgrade animation holds before the helper goes back to work.</summary>
    public float timeShowingUpgrade = 2;

    /// <summary>The hash of the animator's float that receives the walking speed.</summary>
    public int moveSpeedParam;

    /// <summary>The hash of the animator's walking switch.</summary>
    public int walkParam;

    /// <summary>The hash of the animator's switch held while the helper mans a desk.</summary>
    public int cashierParam;

    /// <summary>The hash of the animator's carrying switch.</summary>
    public int carryParam;

    /// <summary>The hash of the animator's trigger for waving.</summary>
    public int waveParam;

    /// <summary>The hash of the animator's trigger for the helper's arrival.</summary>
    public int spawnParam;

    /// <summary>The hash of the animator's trigger for an upgrade.</summary>
    public int upgradeParam;

    public event Action? OnUpgradeVisualStart;

    public event Action? OnUpgradeVisualEnd;

    private int showsDue;

    public void PlayNpcSpawnAnimation() => Animator.SetTrigger(spawnParam);

    protected override void Wake()
    {
        base.Wake();
        if (ParentComponent is not { } npc)
            return;

        updateSpeed &= npc.NavMeshMovement != null;
        npc.NavMeshMovement?.OnToggledMoving += ToggleWalk;
        npc.NpcHelper?.OnReachedPuddle += StartCleaning;
        npc.NpcHelper?.OnCleanedPuddle += StopCleaning;
        npc.NpcCashier?.OnNpcEnteredCashier += EnterDesk;
        npc.NpcCashier?.OnNpcLeftCashier += LeaveDesk;
        npc.NpcCashier?.OnNpcRingedCustomer += Wave;
        npcInventory?.OnAmountChanged += CheckIfCarrying;
        UIUpgradeRow.OnAnyUpgrade += NoteUpgrade;
        UIUpgradeScreen.OnAnyUpgradeScreenClosed += OnAfterCloseUpgradeScreen;
    }

    protected override void Start()
    {
        if (playSpawnAnimationOnStart)
            PlayNpcSpawnAnimation();
    }

    protected override void FixedUpdate() =>
        Animator.SetFloat(moveSpeedParam, updateSpeed && ParentComponent?.NavMeshMovement is { } legs ? legs.AgentSpeed : 1);

    protected override void Destroyed()
    {
        if (ParentComponent is not { } npc)
            return;

        npc.NavMeshMovement?.OnToggledMoving -= ToggleWalk;
        npc.NpcHelper?.OnReachedPuddle -= StartCleaning;
        npc.NpcHelper?.OnCleanedPuddle -= StopCleaning;
        npc.NpcCashier?.OnNpcEnteredCashier -= EnterDesk;
        npc.NpcCashier?.OnNpcLeftCashier -= LeaveDesk;
        npc.NpcCashier?.OnNpcRingedCustomer -= Wave;
        npcInventory?.OnAmountChanged -= CheckIfCarrying;
        UIUpgradeRow.OnAnyUpgrade -= NoteUpgrade;
        UIUpgradeScreen.OnAnyUpgradeScreenClosed -= OnAfterCloseUpgradeScreen;
    }

    private void ToggleWalk(bool isMoving) => Animator.SetBool(walkParam, isMoving);

    private void StartCleaning() => Animator.SetBool(CleanHash, true);

    private void StopCleaning() => Animator.SetBool(CleanHash, false);

    private void EnterDesk() => Animator.SetBool(cashierParam, true);

    private void LeaveDesk() => Animator.SetBool(cashierParam, false);

    private void Wave() => Animator.SetTrigger(waveParam);

    private void CheckIfCarrying(int oldValue, int newValue) => Animator.SetBool(carryParam, !npcInventory!.IsEmpty);

    private void NoteUpgrade(UIUpgradeRow row)
    {
        if (row.UpgradeInThisRow?.UpgradeType == MarketUpgrade.UpgradeTypes.Helper)
            showsDue++;
    }

    private void OnAfterCloseUpgradeScreen(UIUpgradeScreen screen, bool closedByLevelUp)
    {
        for (; showsDue > 0; showsDue--)
            StartRoutine(ShowUpgrade());
    }

    private IEnumerator<Wait> ShowUpgrade()
    {
        OnUpgradeVisualStart?.Invoke();
        stack?.SetActive(false);
        Animator.SetTrigger(upgradeParam);
        yield return Wait.Seconds(timeShowingUpgrade);
        OnUpgradeVisualEnd?.Invoke();
        stack?.SetActive(true);
    }
}
