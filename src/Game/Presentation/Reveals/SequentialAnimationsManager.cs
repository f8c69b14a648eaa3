namespace Qelvane.Kestomart.Singletons;

/// <summary>Plays the registered reveals one after another, lowest priority first, when a market is unlocked.</summary>
public sealed class SequentialAnimationsManager : Singleton<SequentialAnimationsManager>
{
    public required MarketMapSettings toUnlockMarket;

    /// <summary>Reveals of a higher or a negative priority never play.</summary>
    public int maxPriority = 10;

    private readonly List<SequentialAnimation> animations = [];
    private int currentPriority;

    public static int CurrentPriority => Instance?.currentPriority ?? 0;

    public static void AddAnimation(SequentialAnimation animation) => Instance?.animations.Add(animation);

    public static void RemoveAnimation(SequentialAnimation animation) => Instance?.animations.Remove(animation);

    public void StartAnimations()
    {
        if (animations.Count > 0)
            StartRoutine(PlayAll());
    }

    protected override bool OnCreated()
    {
        if (!base.OnCreated())
            return false;

        toUnlockMarket.OnUnlocked += StartAnimations;
        return true;
    }

    protected override void Destroyed() => toUnlockMarket.OnUnlocked -= StartAnimations;

    private IEnumerator<Wait> PlayAll()
    {
        for (var priority = 0; priority <= maxPriority; priority++)
        {
            currentPriority = priority;

            // A copy, because a reveal may switch others on or off.
            foreach (var animation in animations.FindAll(animation => animation.Priority == currentPriority))
                yield return Wait.For(animation.StartRoutine(animation.StartAnimationRoutine()));
        }
    }
}
