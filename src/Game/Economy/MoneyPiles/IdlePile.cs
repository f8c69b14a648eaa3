namespace Qelvane.Kestomart.MoneyPileMechanic;

/// <summary>Sets a generator's rate and its pile's capacity from upgrades. The rate assumes a one-second countdown.</summary>
public sealed class IdlePile : Component
{
    /// <summary>The generator whose rate and pile are set.</summary>
    public required Generator generator;

    /// <summary>The income per minute.</summary>
    public required IntAttribute moneyPerMinAttribute;

    /// <summary>The pile's capacity, shared among its slots.</summary>
    public required IntAttribute capacityAttribute;

    public IntAttribute MoneyPerMinAttribute => moneyPerMinAttribute;

    public void UpdateGeneratorValues()
    {
        generator.SetGain(moneyPerMinAttribute.Value / 60);

        var slots = generator.inventory.slots;
        for (var i = 0; i < slots.Count; i++)
            slots[i] = slots[i] with { maxAmount = capacityAttribute.Value / slots.Count };
    }

    public void ApplyIncomeEarnedOffline(float secondsPassed) =>
        generator.inventory.Add((int)(moneyPerMinAttribute.Value / 60f * secondsPassed));

    protected override void Wake() => UpdateGeneratorValues();

    protected override void Enable() => moneyPerMinAttribute.upgrade?.OnUpdateLevel += UpdateLevel;

    protected override void Disable() => moneyPerMinAttribute.upgrade?.OnUpdateLevel -= UpdateLevel;

    private void UpdateLevel(int oldValue, int newValue) => UpdateGeneratorValues();
}
