/*
 * Finds attributes in a list by type and, if given, by name. The Get methods with a type parameter
 * search the own list first and then ask GetAttributeFromProfile, which subclasses can override to
 * supply a second source; here it yields null. The Try methods as written here stop at the own
 * list.
 */
using System.Diagnostics.CodeAnalysis;

namespace Qelvane.Upgrades;

/// <summary>A set of attributes, looked up by type and name.</summary>
public class UpgradeProfile : DataAsset
{
    public List<Attribute> attributes = [];

    public List<Attribute> Attributes => attributes;

    public T? GetAttribute<T>()
        where T : Attribute => FindOwn<T>(null) ?? GetAttributeFromProfile<T>();

    public T? GetAttribute<T>(string attributeName)
        where T : Attribute => FindOwn<T>(attributeName) ?? GetAttributeFromProfile<T>(attributeName);

    /// <summary>Looks in the own list only.</summary>
    public Attribute? GetAttribute(string attributeName) => FindOwn<Attribute>(attributeName);

    public virtual bool TryGetAttribute<T>([NotNullWhen(true)] out T? attribute)
        where T : Attribute => (attribute = FindOwn<T>(null)) is not null;

    public bool TryGetAttribute<T>(string attributeName, [NotNullWhen(true)] out T? attribute)
        where T : Attribute => (attribute = FindOwn<T>(attributeName)) is not null;

    public virtual T? GetAttributeFromProfile<T>(string attributeName)
        where T : Attribute => null;

    public virtual T? GetAttributeFromProfile<T>()
        where T : Attribute => null;

    /// <summary>
    /// The first match in list order wins, so order matters when two attributes share a type or
    /// name. A null name accepts any name, and null entries fail the type test and are skipped.
    /// </summary>
    private T? FindOwn<T>(string? attributeName)
        where T : Attribute
    {
        foreach (var attribute in attributes)
        {
            if (attribute is T match && (attributeName is null || match.Name == attributeName))
                return match;
        }

        return null;
    }
}
