namespace Qelvane.Bank;

/// <summary>Adds a fixed amount to an inventory every time a countdown ends.</summary>
public sealed class Generator : Component
{
    /// <summary>The inventory that the amount goes into.</summary>
    public required Inventory inventory;

    /// <summary>The countdown whose end adds the amount.</summary>
    public required CooldownTimerBehaviour cooldownTimer;

    /// <summary>Units added per countdown.</summary>
    public int gain = 1;

    public SceneEvent onGenerateEvent = new();

    public static event Action<Generator>? OnAnyGenerate;

    public event Action? OnGenerate;

    public Inventory Inventory => inventory;
    public CooldownTimerBehaviour CooldownTimerBehaviour => cooldownTimer;
    public int Gain => gain;

    public void SetGain(int gain) => this.gain = gain;

    public void Generate()
    {
        inventory.Add(gain);
        OnGenerate?.Invoke();
        OnAnyGenerate?.Invoke(this);
        onGenerateEvent.Invoke();
        cooldownTimer.Play();
    }

    protected override void Enable() => cooldownTimer.OnTimeOut += Generate;

    protected override void Disable() => cooldownTimer.OnTimeOut -= Generate;
}
