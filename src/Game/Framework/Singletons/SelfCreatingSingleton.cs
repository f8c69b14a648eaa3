namespace Qelvane.Utils;

/// <summary>A singleton that makes an object for itself when no scene holds one.</summary>
public abstract class SelfCreatingSingleton<T> : Singleton<T>
    where T : SelfCreatingSingleton<T>, new()
{
    public static new T Instance => Singleton<T>.Instance ?? new SceneObject($"{typeof(T).Name}'s Singleton").Add(new T());

    public static new bool InstanceIsValid => Instance.IsAlive();

    public static bool InstanceIsInvalid => !InstanceIsValid;
}
