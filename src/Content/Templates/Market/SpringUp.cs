namespace Qelvane.Kestomart.Content;

/// <summary>Makes the still models under its object spring up one after the other, unless they came with the market.</summary>
public sealed class SpringUp : Component
{
    private const float LongestWait = 0.6f;
    private const float Seconds = 0.35f;

    protected override void Wake()
    {
        if (!ShelvesManager.AllowShelfSpawnAnimation)
            return;

        var pieces = GetAllInChildren<MeshRenderer>().FindAll(IsFreeToGrow);
        var stagger = MathF.Min(0.06f, LongestWait / Math.Max(1, pieces.Count));
        for (var i = 0; i < pieces.Count; i++)
            StartRoutine(Grow(pieces[i].Transform, i * stagger));
    }

    // Scaling must move nothing else, and must not fight an animator or a reveal.
    private static bool IsFreeToGrow(MeshRenderer piece) =>
        piece.Transform.ChildCount == 0
        && piece.GetInParent<Animator>() is not { Graph: not null }
        && piece.GetInParent<SequentialAnimation>() is null;

    private static IEnumerator<Wait> Grow(Transform piece, float delay)
    {
        var size = piece.LocalScale;
        piece.LocalScale = size * 0.001f;
        yield return Wait.Seconds(delay);

        piece.TweenScale(size, Seconds).WithEase(Ease.OutBack);
    }
}
