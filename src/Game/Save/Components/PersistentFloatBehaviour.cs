/*
 * Reads and writes a float through the save service; a save listener that reads Value still gets
 * the old number.
 */
namespace Qelvane.SaveSystem;

/// <summary>Remembers one float for its object.</summary>
public sealed class PersistentFloatBehaviour : PersistentBehaviour<float>
{
    public override float Load(float defaultValue) => InternalLoad(SaveService.GetFloat(Key, defaultValue));

    public override void Save(float value)
    {
        base.Save(value);
        SaveService.SetFloat(Key, value);
    }
}
