/*
 * Keeps spawned objects in step with an upgrade. Waking and each level update start the same
 * routine, which waits one frame, makes one object per template attribute and records it in
 * actualObjects. On an update, two flags first decide whether the scene is reloaded, the recorded
 * objects are destroyed, or the old ones stay beside the new. Subclasses can override the waiting,
 * building and destroying steps.
 */
namespace Qelvane.Upgrades;

/// <summary>Builds the templates of an upgrade's level, and the next ones whenever the level changes.</summary>
public class TemplateChanger : Component
{
    public bool reloadCurrentScene;
    public bool destroyCurrentLevelObjects;
    public required Upgrade levelUpgrade;
    public List<TemplateAttribute> templateAttributes = [];
    public bool instantiateAsChildren = true;
    public bool useAttributeForOffsetSpawn;
    public Vector3Attribute? attributeForOffsetSpawn;

    private readonly List<SceneObject> actualObjects = [];

    public Upgrade LevelUpgrade => levelUpgrade;
    public List<TemplateAttribute> TemplateAttributes => templateAttributes;
    public bool ReloadActualScene => reloadCurrentScene;
    public bool DestroyActualLevelObjects => destroyCurrentLevelObjects;
    public List<SceneObject> ActualObjects => actualObjects;

    /// <summary>
    /// Fits the signature of OnUpdateLevel; both numbers are ignored, because the attributes are
    /// asked for their values when the objects are built.
    /// </summary>
    public void LoadLevel(int oldValue, int newValue) => LoadLevel();

    public void LoadLevel()
    {
        // Reloading wins when both flags are set.
        if (reloadCurrentScene)
        {
            CallReloadActualScene();
            actualObjects.Clear();
        }
        else if (destroyCurrentLevelObjects)
        {
            DestroyLevelObjects();
        }

        StartRoutine(InstantiateTemplates());
    }

    public void CallReloadActualScene() => Scenes.Load(Scenes.Active.Name);

    protected override void Wake()
    {
        // Builds the objects for the present level, since the event reports only later updates.
        StartRoutine(InstantiateTemplates());
        levelUpgrade.OnUpdateLevel += LoadLevel;
    }

    protected override void Destroyed() => levelUpgrade.OnUpdateLevel -= LoadLevel;

    protected virtual IEnumerator<Wait> InstantiateTemplates()
    {
        // The attributes are read after this wait, so the objects follow the values of that
        // moment, not those at the time of the call.
        yield return Wait.Frame;
        InstantiateLevelTemplates();
    }

    protected virtual void InstantiateLevelTemplates()
    {
        foreach (var attribute in templateAttributes)
        {
            var made = attribute.Value.Instantiate(instantiateAsChildren ? Transform : null);
            // Each object gets the same offset, which replaces its local position rather than
            // adding to it.
            if (useAttributeForOffsetSpawn && attributeForOffsetSpawn is not null)
                made.Transform.LocalPosition = attributeForOffsetSpawn.Value;

            actualObjects.Add(made);
        }
    }

    protected virtual void DestroyLevelObjects() => actualObjects.ForEach(static made => made.Destroy());
}
