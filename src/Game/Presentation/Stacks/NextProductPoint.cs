namespace Qelvane.Kestomart;

/// <summary>Keeps its object level, along x, with the last product on a shelf.</summary>
public sealed class NextProductPoint : Component
{
    public required ShelfVisual shelfVisual;

    /// <summary>Moves only part of the way on each change of the shelf.</summary>
    public bool controlSpeed = true;

    public float lerpSpeed = 10;

    public void UpdatePosition()
    {
        if (shelfVisual.LastProduct is not { } last)
            return;

        var target = Transform.Position with { X = last.Position.X };
        Transform.Position = controlSpeed ? Maths.Lerp(Transform.Position, target, Clock.Delta * lerpSpeed) : target;
    }

    protected override void Wake() => shelfVisual.OnUpdatedProductMeshes += UpdatePosition;

    protected override void Destroyed() => shelfVisual.OnUpdatedProductMeshes -= UpdatePosition;
}
