namespace Qelvane.Kestomart.UpgradeSystem;

/// <summary>Keeps the upgrade screen open while Tovra stands in its trigger.</summary>
public sealed class UpgradeStationTrigger : UpgradeStationBase
{
    public string comparesAgainstTag = "Player";

    protected override void TriggerEnter(Collider other)
    {
        if (other.Owner.Tag == comparesAgainstTag)
            RaiseOpenedUpgradeStation();
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.Owner.Tag == comparesAgainstTag)
            RaiseClosedUpgradeStation();
    }
}
