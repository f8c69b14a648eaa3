namespace Qelvane.Kestomart;

/// <summary>Points a scene at its tuning. Every scene with gameplay holds one.</summary>
public sealed class SceneParameters : Singleton<SceneParameters>
{
    /// <summary>The scene's tuning.</summary>
    public GlobalParameters sceneParameters = null!;

    public static GlobalParameters GetSceneParameters =>
        Instance?.sceneParameters ?? throw new InvalidOperationException("The scene has no SceneParameters.");
}
