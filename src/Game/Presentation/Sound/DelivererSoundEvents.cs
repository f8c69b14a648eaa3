namespace Qelvane.Kestomart.Audio;

/// <summary>Sounds each time a deliverer hands something over.</summary>
public sealed class DelivererSoundEvents : EventSoundsBase
{
    /// <summary>The deliverer heard.</summary>
    public required Deliverer deliverer;

    /// <summary>The sound group played where a delivery happens.</summary>
    public string collectSound = "";

    protected override void SubscribeEvents() => deliverer.OnDelivery += Play;

    protected override void UnsubscribeEvents() => deliverer.OnDelivery -= Play;

    private void Play(int amount) => Play3DSound(collectSound);
}
