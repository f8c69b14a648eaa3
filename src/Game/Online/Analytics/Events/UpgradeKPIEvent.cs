/*
 * Sends an upgrade's name and level together. GetParams is overridden to be empty, so a Trigger
 * without parameters does not send AdditionalParams.
 */
namespace Qelvane.KPI;

/// <summary>An upgrade that reached a level.</summary>
public class UpgradeKPIEvent : KPIEvent
{
    public override IKPIParam[] GetParams() => [];

    public void OnUpgrade(string upgradeName, int level) =>
        Trigger(new UpgradeNameKPIParam(upgradeName), new UpgradeLevelKPIParam(level));

    public sealed record UpgradeNameKPIParam(string Value) : SnakeKPIValue<string>("name", Value);

    public sealed record UpgradeLevelKPIParam(int Value) : SnakeKPIValue<int>("level", Value);
}
