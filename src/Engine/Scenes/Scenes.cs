namespace Qelvane.Engine;

/// <summary>Loads, unloads and searches scenes. Requests are carried out between frames, in the order they were made.</summary>
public static class Scenes
{
    /// <summary>Raised once a scene has woken, before anything in it starts.</summary>
    public static event Action<Scene>? OnLoaded
    {
        add => Loader.OnLoaded += value;
        remove => Loader.OnLoaded -= value;
    }

    /// <summary>The scene that receives objects made without a parent.</summary>
    public static Scene Active
    {
        get => Stage.Active;
        set => Stage.Active = value;
    }

    public static IReadOnlyList<Scene> Loaded => Stage.Loaded;

    /// <summary>The objects kept across scene loads.</summary>
    public static Scene Lasting => Stage.Lasting;

    public static bool IsLoading => Loader.IsBusy;

    private static Stage Stage => Runtime.Current.Stage;

    private static SceneLoader Loader => Runtime.Current.Loader;

    public static Scene? Named(string name) => Stage.Loaded.Find(scene => scene.Name == name);

    public static bool IsLoaded(string name) => Named(name) is not null;

    /// <summary>Loads at the start of the next frame, replacing all loaded scenes unless additive.</summary>
    public static void Load(string name, bool additive = false) => Loader.RequestLoad(name, additive, frames: 1);

    public static void Load(int buildIndex, bool additive = false) => Load(Loader.NameAt(buildIndex), additive);

    public static SceneLoad LoadAsync(string name, bool additive = false) => Loader.RequestLoad(name, additive, frames: 2);

    public static SceneLoad UnloadAsync(string name) => Loader.RequestUnload(name);

    /// <summary>Builds objects in the active scene as one batch: none wakes until <paramref name="build"/> returns.</summary>
    public static T Build<T>(Func<T> build) => Stage.Build(build);

    public static void Build(Action build) =>
        Stage.Build(() =>
        {
            build();
            return 0;
        });

    /// <summary>The first match in hierarchy order, woken or not.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => Stage.Find<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => Stage.FindAll<T>(includeInactive);
}
