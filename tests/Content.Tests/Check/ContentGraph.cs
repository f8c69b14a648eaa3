/*
 * Walks from the loaded components and the data assets through their public fields, recording the
 * objects it reaches and the fields left null against their declared type. The whole walk happens
 * in the constructor: Visit decides what a thing is, and VisitFields opens objects of game types
 * and hands their values back to Visit. A graph therefore shows the scenes as they were when it
 * was made, and All and Missing only read the result.
 */
using System.Collections;
using System.Reflection;

namespace Qelvane.Kestomart.Tests;

/// <summary>Everything that the loaded scenes were authored with: their components, and the assets and templates those name.</summary>
internal sealed class ContentGraph
{
    private const BindingFlags Authored = BindingFlags.Public | BindingFlags.Instance;

    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly NullabilityInfoContext nullability = new();

    /// <summary>Copies of templates are built under this, so that none of them wakes.</summary>
    private readonly SceneObject workbench = new SceneObject("Templates").Inactive();

    public ContentGraph()
    {
        foreach (var component in Scenes.FindAll<Component>(includeInactive: true))
            Visit(component, "");

        foreach (var asset in Assets.All<DataAsset>())
            Visit(asset, "");
    }

    /// <summary>Each field that must be set and is not, with one object on which that is so.</summary>
    public Dictionary<string, string> Missing { get; } = [];

    public IEnumerable<T> All<T>() => seen.OfType<T>();

    private static bool IsGameType(Type type) => type.Assembly == typeof(SaveService).Assembly;

    private void Visit(object? thing, string holder)
    {
        // Adding to seen before going deeper ends the walk on cycles and opens a shared object
        // only once.
        if (thing is null or string or Delegate || thing.GetType().IsPrimitive || !seen.Add(thing))
            return;

        switch (thing)
        {
            // A template is built so that the components it would create can be visited.
            case Template template:
                foreach (
                    var component in template.Instantiate(workbench.Transform).GetAllInChildren<Component>(includeInactive: true)
                )
                    Visit(component, "");

                break;
            case Label label:
                Visit(label.Localized, holder);
                break;
            case ICollection items:
                foreach (var item in items)
                    Visit(item, holder);

                break;
            case not null when IsGameType(thing.GetType()):
                // A plain object has no name of its own, so its gaps are reported under the
                // component or asset that led to it.
                VisitFields(thing, (thing as Component)?.Transform?.ToString() ?? (thing as DataAsset)?.Name ?? holder);
                break;
        }
    }

    private void VisitFields(object thing, string holder)
    {
        foreach (var field in thing.GetType().GetFields(Authored))
        {
            var value = field.GetValue(thing);
            var declared = nullability.Create(field);
            var element = declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault();
            // A null entry is a gap only where the element type is declared non-nullable: a list
            // of Shelf may not hold one, a list of Shelf? may.
            var hasGap = value is IList items && items.Contains(null) && element is { ReadState: NullabilityState.NotNull };
            // TryAdd keeps the first holder found, so a field is reported once per type however
            // many objects lack it.
            if (hasGap || (value is null && declared.ReadState == NullabilityState.NotNull))
                Missing.TryAdd($"{thing.GetType().Name}.{field.Name}", holder);

            Visit(value, holder);
        }
    }
}
