namespace Qelvane.Kestomart.Tutorials;

/// <summary>Passes its step on any level change of an upgrade.</summary>
public sealed class UpgradeBoughtStepBehaviour : ListeningStepBehaviour
{
    /// <summary>The upgrade.</summary>
    public required Upgrade upgrade;

    protected override void Listen() => upgrade.OnUpdateLevel += LevelChanged;

    protected override void StopListening() => upgrade.OnUpdateLevel -= LevelChanged;

    private void LevelChanged(int oldValue, int newValue) => Next();
}
