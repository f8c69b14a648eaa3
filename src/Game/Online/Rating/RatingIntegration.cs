namespace Qelvane.Rating;

/// <summary>One way of asking for a rating. The game never learns whether one was given.</summary>
public abstract class RatingIntegration : DataAsset
{
    public virtual void Init() { }

    public abstract void Call();

    public virtual void Finish() { }
}
