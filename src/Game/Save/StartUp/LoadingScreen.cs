namespace Qelvane.Kestomart;

/// <summary>The screen over the first load. It removes itself when that has completed.</summary>
public sealed class LoadingScreen : Singleton<LoadingScreen>
{
    public void SelfDestroy() => Owner.Destroy();

    protected override bool OnCreated()
    {
        var isFirst = base.OnCreated();
        ScreenLoader.OnFinishedLoading += SelfDestroy;
        return isFirst;
    }

    protected override void Destroyed() => ScreenLoader.OnFinishedLoading -= SelfDestroy;
}
