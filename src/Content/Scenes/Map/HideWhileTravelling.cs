namespace Qelvane.Kestomart.Content;

/// <summary>Keeps an object out of the way from the purchase of a market until Tovra is in it.</summary>
internal sealed class HideWhileTravelling : Component
{
    public required SceneObject target;

    protected override void LateUpdate() => target.SetActive(!MapManager.WillHaveSpawnAnimation);
}
