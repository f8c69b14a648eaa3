namespace Qelvane.Kestomart.Cameras;

/// <summary>Plays the cut-scene on its object at a shelf that has just been boosted.</summary>
public sealed class BoostShelfCamera : RequiresComponent<VcamSimpleCutscene>
{
    /// <summary>The camera that films the shelf.</summary>
    public required VirtualCamera boostVcam;

    public void ShelfBoosted(ShelfBoost shelfBoost)
    {
        boostVcam.Aim(shelfBoost.Transform);
        RequiredComponent.StartCutscene();
    }

    protected override void Wake() => ShelfBoost.OnShelfBoosted += ShelfBoosted;

    protected override void Destroyed() => ShelfBoost.OnShelfBoosted -= ShelfBoosted;
}
