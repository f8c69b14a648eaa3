namespace Qelvane.Kestomart.Tutorials;

/// <summary>Tells the scene when the market levels up during its step; the wiring decides whether that passes it.</summary>
public sealed class WaitLevelUpStepBehaviour : ListeningStepBehaviour
{
    public float delaySeconds;

    public SceneEvent onLevelUp = new();

    protected override void Listen() => ExpansionProgressBar.OnMarketLevelUp += LevelledUp;

    protected override void StopListening() => ExpansionProgressBar.OnMarketLevelUp -= LevelledUp;

    private void LevelledUp(int level, bool onStart) => this.DoAfterTime(delaySeconds, onLevelUp.Invoke);
}
