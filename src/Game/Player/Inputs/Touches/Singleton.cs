namespace Qelvane.Inputs.Utils;

/// <summary>A component of which there is one. A duplicate takes its whole object with it.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>Keep the object when another scene loads.</summary>
    public bool dontDestroyOnLoad = true;

    private static T? instance;

    public static T? Instance => instance.IsAlive() ? instance : instance = Scenes.Find<T>();

    protected override void Wake()
    {
        if (Instance is not null && Instance != this)
            Owner.Destroy();
        else if (dontDestroyOnLoad)
            Owner.KeepAcrossScenes();
    }
}
