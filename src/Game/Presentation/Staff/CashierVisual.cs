/*
 * Turns the events of the parent desk and of the cashier's upgrade into animator parameters. Desk
 * handlers last from Wake to Destroyed, the upgrade handler only from Enable to Disable. Refresh
 * works out the seat, the speed and the register's screen from the upgrade level and
 * isPlayerHelping, while LateUpdate keeps the basket's speed in step with the desk's timer.
 */
namespace Qelvane.Kestomart.Visual;

/// <summary>Animates a cash desk: the basket on its belt, its register, and the seat of a hired cashier.</summary>
public sealed class CashierVisual : TypedAnimatorVisualBase<CashierBehavior>
{
    /// <summary>From the desk's serving speed to the speed of the basket's clip.</summary>
    public float basketSpeedReduction = 0.65f;

    /// <summary>The cashier who can be hired for this desk.</summary>
    public NpcCashier? npcCashier;

    /// <summary>Shown while Tovra helps a cashier.</summary>
    public SceneObject? speedUpVfx;

    public SceneObject? cashierSeat;
    public Animator? registerComputerAnimator;
    public int speedParam;
    public int basketSpeedParam;
    public int placeBasket;

    /// <summary>The hash of the animator's switch held while a customer's basket is moved.</summary>
    public int moveBasket;

    public int trolley;
    public int pcAnim;
    public int visorStart;

    private bool hasCashier;
    private bool isPlayerHelping;

    public void AnimateComputer() => Animator.SetTrigger(pcAnim);

    public void AnimateComputerVisor() => Animator.SetTrigger(visorStart);

    protected override void Wake()
    {
        base.Wake();
        if (ParentComponent is not { } desk)
            return;

        desk.OnCustomerBeingAttended += PlaceBasket;
        desk.OnCustomerTimerEnded += Blink;
        desk.OnCustomerLeftQueue += HideBag;
        desk.OnPlayerInCashier += StartHelping;
        desk.OnPlayerLeftCashier += StopHelping;
    }

    protected override void Enable()
    {
        base.Enable();
        if (npcCashier?.Upgrade is not { } upgrade)
            return;

        upgrade.OnUpdateLevel += RefreshLevel;
        // Level changes made while this was disabled did not reach RefreshLevel, so the state is
        // read afresh here.
        Refresh();
    }

    protected override void LateUpdate()
    {
        // A TimerFactor of 2 gives 2 * 0.65 = 1.3 with the default reduction; while the cooldown
        // timer is not playing, 0 holds the clip still.
        if (ParentComponent is { } desk)
            Animator.SetFloat(basketSpeedParam, desk.CooldownTimer.IsPlaying ? desk.TimerFactor * basketSpeedReduction : 0);
    }

    protected override void Disable() => npcCashier?.Upgrade?.OnUpdateLevel -= RefreshLevel;

    protected override void Destroyed()
    {
        if (ParentComponent is not { } desk)
            return;

        desk.OnCustomerBeingAttended -= PlaceBasket;
        desk.OnCustomerTimerEnded -= Blink;
        desk.OnCustomerLeftQueue -= HideBag;
        desk.OnPlayerInCashier -= StartHelping;
        desk.OnPlayerLeftCashier -= StopHelping;
    }

    private void RefreshLevel(int oldLevel, int newLevel) => Refresh();

    private void Refresh()
    {
        // A missing cashier or upgrade makes the level null, and null > 0 is false, so the desk
        // then counts as unstaffed.
        hasCashier = cashierSeat != null && npcCashier?.Upgrade?.Level > 0;
        cashierSeat?.SetActive(hasCashier);
        if (npcCashier != null)
        {
            var helpedSpeed = SceneParameters.GetSceneParameters.cashierParameters.speedMultiplierForPlayer;
            // The helped speed replaces the cashier's own multiplier; the two are not combined.
            Animator.SetFloat(speedParam, isPlayerHelping ? helpedSpeed : npcCashier.CashierSpeedMultiplier);
        }

        SwitchComputer(hasCashier);
    }

    private void SwitchComputer(bool on) => registerComputerAnimator?.SetBool(ComputerOnHash, on);

    private void PlaceBasket(Customer customer)
    {
        Animator.SetTrigger(placeBasket);
        // Unlike the trigger, this switch stays set until HideBag clears it when the customer
        // leaves the queue.
        Animator.SetBool(moveBasket, true);
        Animator.SetBool(trolley, customer.IsTrolling);
    }

    private void HideBag() => Animator.SetBool(moveBasket, false);

    private void Blink(Customer customer)
    {
        registerComputerAnimator?.SetTrigger(BlinkHash);
        // Both branches leave the screen on, but Refresh would turn it off at a desk without a
        // cashier.
        if (hasCashier)
            Refresh();
        else
            SwitchComputer(true);
    }

    private void StartHelping() => SetHelping(true);

    private void StopHelping() => SetHelping(false);

    private void SetHelping(bool isHelping)
    {
        // Set before Refresh, which reads it to choose the speed.
        isPlayerHelping = isHelping;
        speedUpVfx?.SetActive(isHelping && ParentComponent!.IsCashierOnStation);
        Refresh();
        // This has to follow Refresh, which updates hasCashier and sets the screen by it alone. At
        // an unstaffed desk with the player helping, Refresh switches the screen off and this line
        // switches it on again.
        SwitchComputer(hasCashier || isHelping);
    }
}
