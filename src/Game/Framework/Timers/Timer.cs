namespace Qelvane.Utils;

/// <summary>A countdown that lives in an asset, so that several objects can share it.</summary>
public abstract class Timer : DataAsset
{
    public virtual bool IsFinished => RemainingTime <= 0;

    public abstract float RemainingTime { get; }

    public abstract void ResetTimer();

    public abstract void Increase(float time);

    public abstract void Decrease(float time);
}
