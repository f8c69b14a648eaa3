/*
 * Passes a text between the save service and the load and save events.
 */
namespace Qelvane.SaveSystem;

/// <summary>Remembers one text for its object.</summary>
public sealed class PersistentStringBehaviour : PersistentBehaviour<string>
{
    /// <summary>
    /// Without this the default would be null, as for any reference type.
    /// </summary>
    public PersistentStringBehaviour() => defaultValue = "";

    public override string Load(string defaultValue) => InternalLoad(SaveService.GetString(Key, defaultValue));

    public override void Save(string value)
    {
        base.Save(value);
        SaveService.SetString(Key, value);
    }
}
