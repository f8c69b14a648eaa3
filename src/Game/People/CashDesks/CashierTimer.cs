namespace Qelvane.Kestomart.Cashier;

/// <summary>Fills the image on its object as a customer is served.</summary>
public sealed class CashierTimer : RequiresComponent<Image>
{
    /// <summary>The desk's countdown for the customer being served.</summary>
    public required CooldownTimerBehaviour cooldownTimerBehaviour;

    /// <summary>Enabled only while there is something to show.</summary>
    public List<Component> images = [];

    public float Fill { get; private set; }

    protected override void Update()
    {
        Fill = cooldownTimerBehaviour.IsFinished ? 0 : 1 - cooldownTimerBehaviour.RemainingTime / cooldownTimerBehaviour.MaxTime;
        RequiredComponent.FillAmount = Fill;
        foreach (var image in images)
            image.Enabled = Fill > 0;
    }
}
