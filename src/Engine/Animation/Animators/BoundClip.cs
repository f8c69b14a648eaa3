/*
 * Evaluates a clip's curves at one fraction and lays the values over what lower layers left in the
 * pose.
 */
namespace Qelvane.Engine;

internal readonly record struct BoundTrack(int Slot, ChannelKind Kind, Curve Curve);

/// <summary>A clip whose tracks know their slots in one graph's pose.</summary>
internal sealed class BoundClip(BoundTrack[] tracks)
{
    /// <summary>
    /// Also true without tracks, since All accepts an empty array.
    /// </summary>
    public bool IsStill { get; } = tracks.All(track => track.Curve.IsConstant);

    public bool IsEmpty => tracks.Length == 0;

    public void Sample(Span<float> pose, float fraction, bool additive)
    {
        foreach (var (slot, kind, curve) in tracks)
        {
            var value = curve.Evaluate(fraction);
            // Active and custom values replace even when additive; scales multiply, so 2 under 1.5
            // gives 3; moves and turns add.
            if (!additive || kind >= ChannelKind.Active)
                pose[slot] = value;
            else if (kind >= ChannelKind.ScaleX)
                pose[slot] *= value;
            else
                pose[slot] += value;
        }
    }
}
