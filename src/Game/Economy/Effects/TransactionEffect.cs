namespace Qelvane.Bank;

public delegate void TransationEffectEndedEventHandler();

/// <summary>Shows the units of one transfer in flight, and calls back exactly once when they have landed.</summary>
public abstract class TransactionEffect : DataAsset
{
    public abstract void Play(Transform from, Transform? to, int variation, TransationEffectEndedEventHandler? onFinished);

    public abstract void Play(
        Transform from,
        Transform? to,
        Resource resource,
        int variation,
        TransationEffectEndedEventHandler? onFinished
    );
}
