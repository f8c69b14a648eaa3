namespace Qelvane.Utils;

/// <summary>Leaves a random few of a list of objects active, chosen anew at given moments of its life.</summary>
public sealed class RandomActiveObjects : Component
{
    public SceneObject[] randomActiveObjects = [];
    public int countOfActive = 1;
    public WhenRandomIsCalled whenRandomIsCalled = WhenRandomIsCalled.Wake;

    public void RandomActive()
    {
        foreach (var candidate in randomActiveObjects)
            candidate.SetActive(false);

        foreach (var chosen in randomActiveObjects.GetRandom(countOfActive).Take(countOfActive))
            chosen.SetActive(true);
    }

    protected override void Wake() => ChooseAt(WhenRandomIsCalled.Wake);

    protected override void Start() => ChooseAt(WhenRandomIsCalled.Start);

    protected override void Enable() => ChooseAt(WhenRandomIsCalled.Enable);

    protected override void Disable() => ChooseAt(WhenRandomIsCalled.Disable);

    protected override void Destroyed() => ChooseAt(WhenRandomIsCalled.Destroyed);

    private void ChooseAt(WhenRandomIsCalled moment)
    {
        if (whenRandomIsCalled.HasFlag(moment))
            RandomActive();
    }
}

/// <summary>Moments in the life of a component.</summary>
[Flags]
public enum WhenRandomIsCalled
{
    Never = 0,
    Wake = 1,
    Start = 4,
    Enable = 8,
    Disable = 16,
    Destroyed = 32,
}
