namespace Qelvane.Kestomart.Maps;

/// <summary>A trigger volume that loads a level when Tovra walks into it.</summary>
public sealed class TriggerToNextMarket : Component
{
    public required LevelSceneChanger levelSceneLoader;

    protected override void TriggerEnter(Collider other)
    {
        if (other.Owner.Tag == "Player")
            levelSceneLoader.LoadLevel();
    }
}
