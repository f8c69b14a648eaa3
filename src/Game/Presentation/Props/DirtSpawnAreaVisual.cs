namespace Qelvane.Kestomart.Visual;

/// <summary>Opens an area's markers while it is dirty, and sparkles when it is clean again.</summary>
public sealed class DirtSpawnAreaVisual : TypedAnimatorVisualBase<DirtSpawnArea>
{
    public List<Animator> childAnimators = [];

    /// <summary>The sparkle when the area is clean.</summary>
    public ParticleEmitter? cleanSectorFx;

    protected override void Wake()
    {
        base.Wake();
        ParentComponent?.OnAreaSpawnedDirt += ShowDirty;
        ParentComponent?.OnAreaCleanedOfDirt += ShowClean;
    }

    protected override void Destroyed()
    {
        ParentComponent?.OnAreaSpawnedDirt -= ShowDirty;
        ParentComponent?.OnAreaCleanedOfDirt -= ShowClean;
    }

    private void ShowDirty()
    {
        cleanSectorFx?.Stop(clear: true);
        SetOpen(true);
    }

    private void ShowClean()
    {
        cleanSectorFx?.Play();
        SetOpen(false);
    }

    private void SetOpen(bool open)
    {
        foreach (var child in childAnimators)
            child.SetBool(OpenHash, open);
    }
}
