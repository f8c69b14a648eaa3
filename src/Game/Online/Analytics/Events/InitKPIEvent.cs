/*
 * Reports launch steps from the splash screen's events. SubscribeToEvents tries the first-launch
 * step at once and then adds two handlers, which UnsubscribeToEvents removes. Fire sends on each
 * call, while FireOnce first has to set a persistent flag.
 */
namespace Qelvane.KPI;

/// <summary>The steps of the launch. The two "first" ones are sent once per player.</summary>
public class InitKPIEvent : KPIEvent
{
    public enum InitType
    {
        SplashScreen = 0,
        FirstTimeLoadingFirstScene = 1,
        FirstGameLaunched = 2,
        LoadingFirstScene = 3,
        FirstPlayerInput = 4,
    }

    public override IKPIParam[] GetParams() => [];

    public override void SubscribeToEvents()
    {
        FireOnce(InitType.FirstGameLaunched);
        SplashScreenController.OnSplashScreenStarted += SplashScreenStarted;
        SplashScreenController.OnAllLogosShowed += LoadingFirstScene;
    }

    public override void UnsubscribeToEvents()
    {
        SplashScreenController.OnSplashScreenStarted -= SplashScreenStarted;
        SplashScreenController.OnAllLogosShowed -= LoadingFirstScene;
    }

    protected void FirstPlayerInput() => Fire(InitType.FirstPlayerInput);

    private void SplashScreenStarted() => Fire(InitType.SplashScreen);

    private void LoadingFirstScene()
    {
        // The first time, both steps are sent, this one before the regular one. After that only
        // LoadingFirstScene goes out.
        FireOnce(InitType.FirstTimeLoadingFirstScene);
        Fire(InitType.LoadingFirstScene);
    }

    private void FireOnce(InitType type)
    {
        // The flag is the member's name, so renaming a member would send its step again to players
        // who already had it.
        if (TrySetFlag(type.ToString(), isPersistent: true))
            Fire(type);
    }

    private void Fire(InitType type) => Trigger(new InitTypeKPIParam(type));

    public sealed record InitTypeKPIParam(InitType Value) : SnakeKPIValue<InitType>("type", Value);
}
