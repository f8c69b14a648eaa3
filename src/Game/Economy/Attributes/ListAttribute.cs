using System.Runtime.CompilerServices;

namespace Qelvane.Upgrades;

/// <summary>One value per level, from a list and, past its end, from a calculator or the list again.</summary>
public class ListAttribute<T> : Attribute, IAttribute<T>
{
    /// <summary>Use the list; without it, and without a calculator, the attribute has no values.</summary>
    public bool hasStaticValues;

    /// <summary>The values of levels 0, 1, 2 and so on.</summary>
    public List<T> staticAttributeValues = [];

    /// <summary>The values in their older form; see <see cref="RestoreOldValues"/>.</summary>
    public List<StaticAttributeValue<T>> staticAttributeValue = [];

    /// <summary>Use the calculator for the levels past the end of the list.</summary>
    public bool hasCalculatedValues;

    public CalculateAttributeValue<T>? calculatedAttributeValue;

    /// <summary>Past the end of the list, walk it in a shuffled order. Wins over looping.</summary>
    public bool randomizeAfterMaxLevel;

    /// <summary>Past the end of the list, start it again. Otherwise the last value holds.</summary>
    public bool loopAfterMaxLevel;

    private IRandomIndexes? randomAttributes;

    public virtual bool HasStaticValues => hasStaticValues;
    public virtual List<T> StaticAttributeValue => staticAttributeValues;
    public virtual bool HasCalculatedValues => hasCalculatedValues;
    public virtual CalculateAttributeValue<T>? CalculatedAttributeValue => calculatedAttributeValue;
    public virtual T Value => GetValue(upgrade?.Level ?? 0);
    public T NextValue => GetValue(upgrade?.NextLevel ?? 0);

    /// <summary>A copy of the list.</summary>
    public T[] StaticValues => GetStaticValues();

    public IRandomIndexes RandomAttributes =>
        randomAttributes ??= new RandomIndexes($"{RuntimeHelpers.GetHashCode(this)} {Name}", staticAttributeValues.Count);

    private int CountInUse => hasStaticValues ? staticAttributeValues.Count : 0;
    private CalculateAttributeValue<T>? CalculatorInUse => hasCalculatedValues ? calculatedAttributeValue : null;

    public static implicit operator T(ListAttribute<T> attribute) => attribute.Value;

    public virtual T GetValue(int level)
    {
        level = Math.Max(0, level);
        var count = CountInUse;
        if (level < count)
            return staticAttributeValues[level];

        if (CalculatorInUse is { } calculator)
            return calculator.GetValue(level);

        if (count == 0)
        {
            Log.Warning($"Upgrade {Name} no use attributes, but request GetValue()!");
            return default!;
        }

        if (randomizeAfterMaxLevel)
            return staticAttributeValues[RandomAttributes.GetIndex(level % count, count)];

        return staticAttributeValues[loopAfterMaxLevel ? level % count : count - 1];
    }

    public T[] GetStaticValues() => [.. staticAttributeValues];

    public void SetStaticAttributesValues(List<T> list) => staticAttributeValues = list;

    public void RestoreOldValues() => staticAttributeValues = staticAttributeValue.ConvertAll(old => old.value);

    public override void OnIncreaseUpgrade()
    {
        var level = upgrade?.Level ?? 0;
        if (staticAttributeValues.Count > 0 && level != 0 && level % staticAttributeValues.Count == 0)
            RandomAttributes.Clear();
    }

    public override void OnResetUpgrade() => RandomAttributes.Clear();

    public override string GetPreviewData() => GetPreviewData(upgrade?.Level ?? 0);

    public override string GetPreviewData(int level) =>
        CountInUse == 0 && CalculatorInUse is null ? "" : GetValue(level)?.ToString() ?? "";
}
