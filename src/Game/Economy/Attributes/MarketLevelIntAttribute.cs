/*
 * Keeps one integer per market in the save service, under the key prefix plus the market's index,
 * so the asset itself holds no values and upgrade events change nothing.
 */
namespace Qelvane.Kestomart;

/// <summary>One saved integer per market.</summary>
public sealed class MarketLevelIntAttribute : Qelvane.Upgrades.Attribute, IAttribute<int>
{
    public const string MarketLevelKey = "MarketLevel.";

    public int MarketCount = 2;

    public new string Name => MarketLevelKey;
    public SaveService SaveService => ServiceProvider.GetService<SaveService>();
    public bool HasStaticValues => true;
    /// <summary>
    /// Built afresh from the saves on each read, so changing the returned list saves nothing; use
    /// SetValue.
    /// </summary>
    public List<int> StaticAttributeValue => [.. Enumerable.Range(0, MarketCount).Select(GetValue)];
    public bool HasCalculatedValues => false;
    public CalculateAttributeValue<int>? CalculatedAttributeValue => null;
    public int Value => 0;

    public int GetValue(int level) => SaveService.GetInt(MarketLevelKey + level, 0);

    public void SetValue(int level, int value) => SaveService.SetInt(MarketLevelKey + level, value);

    public override void OnIncreaseUpgrade() { }

    public override void OnResetUpgrade() { }
}
