namespace Qelvane.Levels;

/// <summary>Small operations on the loaded scenes.</summary>
public static class SceneManagerUtils
{
    /// <summary>Loads the active scene again, replacing all others.</summary>
    public static void Reload() => Scenes.Load(Scenes.Active.Name);
}
