namespace Qelvane.Kestomart;

/// <summary>The button that boosts a shelf, with its watch-a-video badge.</summary>
public sealed class BoostShelfButton : Component
{
    /// <summary>The watch-a-video badge.</summary>
    public required SceneObject watchAd;

    public Button Button => field ??= Get<Button>()!;

    public void SetActiveWatchAd(bool active) => watchAd.SetActive(active);
}
