namespace Qelvane.Kestomart.MoneyPileMechanic;

/// <summary>Shows one slot of a money pile as a block of bills.</summary>
public sealed class MoneyPileStackVisual : ItemStackVisual
{
    /// <summary>Plays while the pile shrinks.</summary>
    public ParticleEmitter? moneyBeingCollectedVfx;

    public int slotNumber;

    /// <summary>The pile whose slot is shown.</summary>
    public Inventory? inventory;

    private int SlotAmount => inventory?.slots[slotNumber].amount ?? 0;

    protected override void Start()
    {
        UpdateStackVisual(SlotAmount, instant: true);
        moneyBeingCollectedVfx?.Owner.SetActive(true);
    }

    protected override void SubscribeEvents() => inventory?.OnAmountChanged += UpdateSlot;

    protected override void UnsubscribeEvents() => inventory?.OnAmountChanged -= UpdateSlot;

    protected override void StartedStackAnimation() => moneyBeingCollectedVfx?.Play();

    protected override void EndedStackAnimation() => moneyBeingCollectedVfx?.Stop();

    private void UpdateSlot(int oldValue, int newValue) => UpdateStackVisual(SlotAmount, instant: false);
}
