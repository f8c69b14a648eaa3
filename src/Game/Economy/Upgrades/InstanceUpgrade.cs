/*
 * Pairs a shared Upgrade, which supplies costs and values by level, with a level for each object.
 * The caller hands in an IPersistable, whose persistency type decides whether the level goes to
 * the save store or stays in this instance's field. The GetCurrent forms read that level first and
 * then look up its value. An upgrade must be assigned before costs, values or saved levels are
 * asked for.
 */
namespace Qelvane.Upgrades;

/// <summary>Lets many objects share one upgrade's attributes while each keeps a level of its own.</summary>
public sealed class InstanceUpgrade
{
    public Upgrade? upgrade;

    /// <summary>The default and the floor of every level.</summary>
    public int startingLevel;

    private int currentLevelNonPersistent;

    public Upgrade? Upgrade => upgrade;
    public bool IsValid => upgrade is not null;
    public int MaxLevel => upgrade!.MaxLevel;
    public IntAttribute? CostAttribute => upgrade?.CostAttribute;

    public int StartingLevel
    {
        get => startingLevel;
        set => startingLevel = value;
    }

    public int GetCurrentLevel(IPersistable state)
    {
        var stored = KeyOf(state) is { } key
            ? new Qelvane.SaveSystem.PersistentInt(key, startingLevel).Value
            : currentLevelNonPersistent;
        // Reading also writes back: with a startingLevel of 2, a stored 0 becomes 2 in the store,
        // and 2 is returned.
        SetCurrentLevel(state, stored);
        return Math.Max(startingLevel, stored);
    }

    public void SetCurrentLevel(IPersistable state, int level)
    {
        level = Math.Max(startingLevel, level);
        if (KeyOf(state) is { } key)
            ServiceProvider.GetService<SaveService>().SetInt(key, level);
        else
            currentLevelNonPersistent = level;
    }

    /// <summary>
    /// A negative byLevels lowers the level, though not below startingLevel; MaxLevel is not
    /// consulted.
    /// </summary>
    public void IncreaseLevel(IPersistable state, int byLevels) => SetCurrentLevel(state, GetCurrentLevel(state) + byLevels);

    public int GetCost(int level) => CostAttribute!.GetValue(level);

    /// <summary>
    /// T must match the element type of the upgrade's value attribute, or the cast throws.
    /// </summary>
    public T GetValue<T>(int level) => ((ListAttribute<T>)upgrade!.ValueAttribute!).GetValue(level);

    public T GetCurrentValue<T>(IPersistable persistable) => GetValue<T>(GetCurrentLevel(persistable));

    public T GetOther<T>(int level, string attributeName) =>
        upgrade!.GetAttribute<ListAttribute<T>>(attributeName)!.GetValue(level);

    public T GetCurrentOther<T>(IPersistable persistable, string attributeName) =>
        GetOther<T>(GetCurrentLevel(persistable), attributeName);

    /// <summary>
    /// Null means the level is not saved. Otherwise the upgrade's name ends the key, so two
    /// upgrades on one object stay apart: "Shelf" with "Speed" gives "ShelfSpeed". Renaming the
    /// upgrade changes the key, and the old level is no longer found.
    /// </summary>
    private string? KeyOf(IPersistable state) =>
        state.GetPersistencyType() switch
        {
            PersistencyType.FullPersistent => state.GetOwnerObject.Name + upgrade!.Name,
            PersistencyType.ScenePersistent => state.GetOwnerObject.GetUniqueID() + upgrade!.Name,
            _ => null,
        };
}
