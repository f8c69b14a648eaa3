namespace Qelvane.KPI;

/// <summary>An upgrade that reached a level.</summary>
public class UpgradeKPIEvent : KPIEvent
{
    public override IKPIParam[] GetParams() => [];

    public void OnUpgrade(string upgradeName, int level) =>
        Trigger(KPIValue.Snake("name", upgradeName), KPIValue.Snake("level", level));
}
