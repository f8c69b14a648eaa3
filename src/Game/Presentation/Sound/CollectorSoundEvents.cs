namespace Qelvane.Kestomart.Audio;

/// <summary>Sounds each time a collector takes something.</summary>
public sealed class CollectorSoundEvents : EventSoundsBase
{
    /// <summary>The collector heard.</summary>
    public required Collector collector;

    /// <summary>The sound group played where a collection happens.</summary>
    public string collectSound = "";

    protected override void SubscribeEvents() => collector.OnCollect += Play;

    protected override void UnsubscribeEvents() => collector.OnCollect -= Play;

    private void Play(int amount) => Play3DSound(collectSound);
}
