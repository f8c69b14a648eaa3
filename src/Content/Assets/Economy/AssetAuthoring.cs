namespace Qelvane.Kestomart.Content;

/// <summary>Short ways to author resources and upgrades, which keep their back-references right.</summary>
internal static class AssetAuthoring
{
    public static Resource With(this Resource resource, ResourceComponent component)
    {
        component.Name = resource.Name;
        component.Initialize(resource);
        resource.Add(Assets.Add(component));
        return resource;
    }

    /// <summary>Gives the upgrade an attribute of its own, with a value for each level.</summary>
    public static TAttribute Own<TAttribute, T>(this Upgrade upgrade, string name, params IEnumerable<T> values)
        where TAttribute : ListAttribute<T>, new()
    {
        var attribute = upgrade.Attribute<TAttribute, T>(name, values);
        upgrade.attributes.Add(attribute);
        return attribute;
    }

    /// <summary>Gives the upgrade an attribute in its profile, where every kind of look-up finds it.</summary>
    public static TAttribute Profiled<TAttribute, T>(this Upgrade upgrade, string name, params IEnumerable<T> values)
        where TAttribute : ListAttribute<T>, new()
    {
        if (upgrade.profiles.Length == 0)
            upgrade.profiles = [new UpgradeProfile { Name = upgrade.Name }];

        var attribute = upgrade.Attribute<TAttribute, T>(name, values);
        upgrade.profiles[0].attributes.Add(attribute);
        return attribute;
    }

    /// <summary>Says what each level of an upgrade gives, and so how many levels it has.</summary>
    public static Upgrade Giving<TAttribute, T>(this Upgrade upgrade, string name, T[] values)
        where TAttribute : ListAttribute<T>, new()
    {
        upgrade.Profiled<TAttribute, T>(name, values);
        upgrade.maxLevel = values.Length;
        return upgrade;
    }

    private static TAttribute Attribute<TAttribute, T>(this Upgrade upgrade, string name, IEnumerable<T> values)
        where TAttribute : ListAttribute<T>, new() =>
        new()
        {
            Name = name,
            upgrade = upgrade,
            hasStaticValues = true,
            staticAttributeValues = [.. values],
        };
}
