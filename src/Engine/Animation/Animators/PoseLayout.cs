namespace Qelvane.Engine;

/// <summary>
/// Gives every number that a graph animates a slot in a flat array, the pose: ten for each part, then the custom channels.
/// </summary>
internal sealed class PoseLayout
{
    public const int SlotsPerPart = (int)ChannelKind.Custom;

    private readonly Dictionary<Clip, BoundClip> clips = [];

    public PoseLayout(IEnumerable<AnimatorLayer> layers)
    {
        var used = layers
            .SelectMany(layer => layer.States)
            .SelectMany(state => new[] { state.Clip, state.BlendClip })
            .OfType<Clip>()
            .Distinct()
            .ToList();
        var channels = used.SelectMany(clip => clip.Tracks).Select(track => track.Channel).DistinctBy(c => c.Key).ToList();
        Parts = [.. channels.Select(channel => channel.Part).Distinct()];
        Custom = [.. channels.Where(channel => channel.Kind == ChannelKind.Custom)];

        foreach (var clip in used)
        {
            var tracks = clip.Tracks.Select(track => new BoundTrack(SlotOf(track.Channel), track.Channel.Kind, track.Curve));
            clips[clip] = new BoundClip([.. tracks]);
        }
    }

    public string[] Parts { get; }

    public Channel[] Custom { get; }

    public int FirstCustomSlot => Parts.Length * SlotsPerPart;

    public int Size => FirstCustomSlot + Custom.Length;

    public BoundClip this[Clip clip] => clips[clip];

    /// <summary>Mixes two poses into the first. Angles take the short way round, so a finished spin does not unwind.</summary>
    public void Mix(Span<float> pose, ReadOnlySpan<float> towards, float weight)
    {
        for (var slot = 0; slot < pose.Length; slot++)
        {
            var change = towards[slot] - pose[slot];
            if (MathF.Abs(change) > 180 && IsAngle(slot))
                change = MathF.IEEERemainder(change, 360);

            pose[slot] += change * weight;
        }
    }

    private bool IsAngle(int slot) =>
        slot < FirstCustomSlot && (ChannelKind)(slot % SlotsPerPart) is >= ChannelKind.TurnX and <= ChannelKind.TurnZ;

    private int SlotOf(Channel channel) =>
        channel.Kind == ChannelKind.Custom
            ? FirstCustomSlot + Array.FindIndex(Custom, other => other.Key == channel.Key)
            : Array.IndexOf(Parts, channel.Part) * SlotsPerPart + (int)channel.Kind;
}
