/*
 * Gathers the save keys of the loaded scenes and checks them against each other and the store, or
 * writes them with their defaults. Each of these runs starts with GetPersistentObjects, which
 * refills the lists that the later steps read. Only objects counted as correct have their keys
 * checked or written; the others are just listed. A tile's identifier serves the scene check,
 * while its unlock and spent keys are what the store is checked for.
 */
namespace Qelvane.Kestomart;

/// <summary>A developer's audit of the loaded scenes' save keys. Each key that is taken twice is logged as an error.</summary>
public sealed class PersistentKeysDebug : Singleton<PersistentKeysDebug>
{
    public readonly List<PersistentIntegerBehaviour> correctIntBehaviours = [];
    public readonly List<PersistentIntegerBehaviour> needsFixIntBehaviours = [];
    public readonly List<MarketTilePersistentBehaviour> correctTileBehaviours = [];
    public readonly List<MarketTilePersistentBehaviour> needsFixTileBehaviours = [];
    public bool hasAnyFloatOrStringBehaviour;

    /// <summary>
    /// Keys met so far in one scene check. ClearLists must empty it, or a second run would report
    /// keys that are taken only once.
    /// </summary>
    private readonly HashSet<string> keys = [];

    private static SaveService Saves => ServiceProvider.GetService<SaveService>();

    public void ClearLists()
    {
        correctIntBehaviours.Clear();
        needsFixIntBehaviours.Clear();
        correctTileBehaviours.Clear();
        needsFixTileBehaviours.Clear();
        keys.Clear();
    }

    /// <summary>Includes inactive objects, since most of a market is not built yet.</summary>
    public void GetPersistentObjects()
    {
        ClearLists();
        foreach (var value in Scenes.FindAll<PersistentIntegerBehaviour>(includeInactive: true))
            (value.IsCorrectForTovra ? correctIntBehaviours : needsFixIntBehaviours).Add(value);

        foreach (var tile in Scenes.FindAll<MarketTilePersistentBehaviour>(includeInactive: true))
            (tile.IsCorrect ? correctTileBehaviours : needsFixTileBehaviours).Add(tile);

        hasAnyFloatOrStringBehaviour |=
            Scenes.Find<PersistentFloatBehaviour>(includeInactive: true) is not null
            || Scenes.Find<PersistentStringBehaviour>(includeInactive: true) is not null;
    }

    public void CheckDuplicatedKeysOnScene()
    {
        GetPersistentObjects();
        // Add returns false for a key already taken, so the first holder passes and each later one
        // is reported. Integers go first, so a tile that shares an integer's key is the one named.
        foreach (var value in correctIntBehaviours.Where(value => !keys.Add(value.Key)))
            ReportDuplicate(value.Key, value);

        foreach (var tile in correctTileBehaviours.Where(tile => !keys.Add(tile.KeyIdentifier)))
            ReportDuplicate(tile.KeyIdentifier, tile);
    }

    /// <summary>Also reports the keys that the store holds already, which another market may have put there.</summary>
    public void CheckDuplicatedKeysOnSave()
    {
        CheckDuplicatedKeysOnScene();
        foreach (var (key, _, owner) in StoredValues().Where(value => Saves.HasKey(value.Key)))
            ReportDuplicate(key, owner);
    }

    /// <summary>Writes every key of the scene with its default value.</summary>
    public void SaveKeysOnScene()
    {
        GetPersistentObjects();
        // Replaces whatever the store holds under these keys, so their saved progress is lost.
        foreach (var (key, value, _) in StoredValues())
            Saves.SetInt(key, value);

        Saves.SaveToDisk();
    }

    private static void ReportDuplicate(string key, Component owner) =>
        owner.LogError($"Found duplicated key {key}, on object {owner.Owner.Name}.");

    /// <summary>
    /// Works from the lists as they stand, so GetPersistentObjects must have run. A tile with two
    /// unlock keys and one spent key gives three entries, each with default 0.
    /// </summary>
    private IEnumerable<(string Key, int Default, Component Owner)> StoredValues()
    {
        foreach (var value in correctIntBehaviours)
            yield return (value.Key, value.DefaultValue, value);

        foreach (var tile in correctTileBehaviours)
        {
            foreach (var key in tile.UnlockKeys.Concat(tile.SpentKeys))
                yield return (key, 0, tile);
        }
    }
}
