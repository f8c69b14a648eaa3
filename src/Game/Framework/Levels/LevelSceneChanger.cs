namespace Qelvane.Levels;

/// <summary>Something that can load the current level.</summary>
public interface ILoadLevel
{
    /// <summary>The form that fits an upgrade's level change.</summary>
    void LoadLevel(int oldValue, int newValue);

    void LoadLevel();
}

/// <summary>Loads the scene that an attribute names for the current level, directly or by way of a loading scene.</summary>
public class LevelSceneChanger : DataAsset, ILoadLevel
{
    /// <summary>The scene of each level, by the level.</summary>
    public required StringAttribute levelScenesStringAttribute;

    /// <summary>Load levels in the background, through the loading scene; otherwise at once.</summary>
    public bool isAsyncLoad;

    /// <summary>The name of the scene shown while a level loads in the background.</summary>
    public string loadingScene = "";

    /// <summary>Replaces only the active scene, so that the static scenes stay loaded beside the level.</summary>
    public bool useAdditiveScenes;

    public bool autoLoadStaticScenes;

    /// <summary>The names of the scenes loaded beside a level, where static scenes are loaded at all.</summary>
    public string[] staticScenes = [];

    private string toNextScene = "";

    public string[] StaticScenes => staticScenes;

    public string LoadingScene => loadingScene;

    public bool UseAdditiveScenes => useAdditiveScenes;

    public bool IsAsyncLoad => isAsyncLoad;

    public string ActualScenePath => levelScenesStringAttribute.Value;

    public Scene? ActualScene => Scenes.Named(ActualScenePath);

    public StringAttribute LevelSceneStringAttribute
    {
        get => levelScenesStringAttribute;
        set => levelScenesStringAttribute = value;
    }

    public virtual bool AutoLoadStaticScenes
    {
        get => autoLoadStaticScenes;
        set => autoLoadStaticScenes = value;
    }

    public void LoadLevel(int oldValue, int newValue) => LoadLevel();

    public virtual void LoadLevel() => LoadLevel(ActualScenePath);

    public void LoadLevel(string sceneName)
    {
        if (!isAsyncLoad)
        {
            Scenes.Load(sceneName);
            return;
        }

        toNextScene = sceneName;
        var load = Scenes.LoadAsync(loadingScene, useAdditiveScenes);
        if (useAdditiveScenes)
            load.OnCompleted += UnloadActiveScene;

        load.OnCompleted += CompletedLoadingScene;
    }

    /// <summary>Loads the level without the loading scene. Gives nothing unless loading is asynchronous.</summary>
    public SceneLoad? MainLoadAsync()
    {
        if (!isAsyncLoad)
            return null;

        var load = Scenes.LoadAsync(ActualScenePath, useAdditiveScenes);
        if (useAdditiveScenes)
        {
            load.OnCompleted += UnloadActiveScene;
            if (AutoLoadStaticScenes)
                load.OnCompleted += LoadStaticScenes;
        }

        return load;
    }

    public void LoadStaticScenes()
    {
        for (var i = 0; i < staticScenes.Length; i++)
        {
            if (!Scenes.IsLoaded(staticScenes[i]))
                LoadStaticScenes(i);
        }
    }

    public void LoadStaticScenes(int sceneIndex)
    {
        if (HasStaticScene(sceneIndex))
            Scenes.LoadAsync(staticScenes[sceneIndex], additive: true);
    }

    public void UnloadStaticScenes()
    {
        for (var i = 0; i < staticScenes.Length; i++)
        {
            if (Scenes.IsLoaded(staticScenes[i]))
                UnloadStaticScenes(i);
        }
    }

    public void UnloadStaticScenes(int sceneIndex)
    {
        if (HasStaticScene(sceneIndex))
            Scenes.UnloadAsync(staticScenes[sceneIndex]);
    }

    private static void UnloadActiveScene() => Scenes.UnloadAsync(Scenes.Active.Name);

    private bool HasStaticScene(int index) => useAdditiveScenes && index >= 0 && index < staticScenes.Length;

    private void CompletedLoadingScene()
    {
        var load = Scenes.LoadAsync(toNextScene, useAdditiveScenes);
        if (useAdditiveScenes)
            load.OnCompleted += CompletedLevelScene;
    }

    /// <summary>
    /// Brings the static scenes that became due while they were not loaded, as a reload after the save was replaced
    /// finds them; those already loaded stay.
    /// </summary>
    private void CompletedLevelScene()
    {
        Scenes.UnloadAsync(loadingScene);
        if (ActualScene is { } level)
            Scenes.Active = level;

        if (AutoLoadStaticScenes)
            LoadStaticScenes();
    }
}
