namespace Qelvane.Levels;

/// <summary>Loads the current level when its scene starts.</summary>
public sealed class LevelSceneMainLoad : Component
{
    public required LevelSceneChanger levelSceneChanger;

    protected override void Start() => levelSceneChanger.LoadLevel();
}

/// <summary>Marks a scene as a level.</summary>
public sealed class LevelSceneChecker : Component;
