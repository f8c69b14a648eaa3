namespace Qelvane.Utils;

/// <summary>Base of a component that exists once and is reached by its type. A later duplicate removes itself.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>Keep the object when another scene loads.</summary>
    public bool keepAcrossScenes = true;

    private static T? instance;

    /// <summary>The first active one in the loaded scenes. Never created on demand.</summary>
    public static T? Instance => instance.IsAlive() ? instance : instance = Scenes.Find<T>();

    public static bool InstanceIsValid => Instance is not null;

    protected override void Wake() => OnCreated();

    /// <summary>The singleton's wake. It answers false in a duplicate, whose overrides should then do nothing more.</summary>
    protected virtual bool OnCreated()
    {
        if (Instance is { } first && first != this)
        {
            DestroyComponent();
            return false;
        }

        if (keepAcrossScenes)
            Owner.KeepAcrossScenes();

        return true;
    }
}
