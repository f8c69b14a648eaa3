namespace Qelvane.Engine;

/// <summary>
/// A movement of named parts. Curves run over the clip's fraction, 0 to 1, and are relative to the pose in which the parts
/// were built, so one clip fits figures of any size. A part that a figure lacks is skipped.
/// </summary>
/// <example>
/// <code>
/// Clip.Loop("Wave", 0.5f)
///     .Turn("ArmR", z: Curve.Wave(20, centre: 140))
///     .Move("Body", y: [(0, 0), (0.5f, 0.1f), (1, 0)]);
/// </code>
/// </example>
public sealed class Clip(string name, float seconds, bool loops = false)
{
    /// <summary>The part name that means the animator's own object.</summary>
    public const string Self = "";

    public string Name => name;

    public float Seconds => seconds;

    public bool Loops => loops;

    internal List<(Channel Channel, Curve Curve)> Tracks { get; } = [];

    internal List<(float Fraction, Action<Animator> Raise)> Events { get; } = [];

    /// <summary>A clip that plays once and then holds its last pose.</summary>
    public static Clip Once(string name, float seconds) => new(name, seconds);

    public static Clip Loop(string name, float seconds) => new(name, seconds, loops: true);

    /// <summary>A still pose. Left empty, it leaves the parts to the layers below, or as they were built.</summary>
    public static Clip Pose(string name) => new(name, 0);

    /// <summary>Shifts a part, in its parent's space.</summary>
    public Clip Move(string part, Curve? x = null, Curve? y = null, Curve? z = null) => Add(part, ChannelKind.MoveX, x, y, z);

    /// <summary>Turns a part about its own axes, in degrees.</summary>
    public Clip Turn(string part, Curve? x = null, Curve? y = null, Curve? z = null) => Add(part, ChannelKind.TurnX, x, y, z);

    /// <summary>Multiplies a part's size evenly.</summary>
    public Clip Scale(string part, Curve factor) => Stretch(part, factor, factor, factor);

    /// <summary>Multiplies a part's size along each axis.</summary>
    public Clip Stretch(string part, Curve? x = null, Curve? y = null, Curve? z = null) => Add(part, ChannelKind.ScaleX, x, y, z);

    /// <summary>Multiplies a part's height, and its width the other way, so that it seems to keep its volume.</summary>
    public Clip Squash(string part, Curve height)
    {
        var width = Curve.Of(t => 1 / MathF.Sqrt(MathF.Max(height.Evaluate(t), 0.25f)));
        return Stretch(part, width, height, width);
    }

    /// <summary>Keeps a part active during this clip, or a stretch of it.</summary>
    public Clip Show(string part, float from = 0, float until = float.MaxValue)
    {
        var active = from <= 0 && until > 1 ? 1 : Curve.Linear((from - 0.001f, 0), (from, 1), (until, 1), (until, 0));
        return Set(new Channel(part, ChannelKind.Active), active);
    }

    /// <summary>Keeps a part inactive from the given fraction of this clip on.</summary>
    public Clip Hide(string part, float from = 0) =>
        Set(new Channel(part, ChannelKind.Active), from <= 0 ? 0 : Curve.Linear((from - 0.001f, 1), (from, 0)));

    /// <summary>Animates any other number of a part's component, such as an alpha. Clips blend it by its name.</summary>
    /// <param name="rest">The value in clips that do not mention the property.</param>
    public Clip Drive<T>(string part, string property, Curve curve, Action<T, float> apply, float rest = 0)
        where T : class
    {
        var channel = new Channel(part, ChannelKind.Custom, property, rest)
        {
            Bind = owner => owner.Get<T>() is { } target ? value => apply(target, value) : null,
        };
        return Set(channel, curve);
    }

    /// <summary>Raises a clip event each time playback passes the fraction.</summary>
    public Clip At(float fraction, Action<Animator> raise)
    {
        Events.Insert(Events.FindLastIndex(other => other.Fraction <= fraction) + 1, (fraction, raise));
        return this;
    }

    /// <summary>Plays a sound group at the animator each time playback passes the fraction.</summary>
    public Clip Sound(float fraction, string group) =>
        At(fraction, animator => Sounds.PlayAt(group, animator.Transform.Position));

    /// <summary>The same tracks and events, to be added to without changing this clip.</summary>
    public Clip Copy()
    {
        var copy = new Clip(name, seconds, loops);
        copy.Tracks.AddRange(Tracks);
        copy.Events.AddRange(Events);
        return copy;
    }

    private Clip Add(string part, ChannelKind first, params ReadOnlySpan<Curve?> axes)
    {
        for (var axis = 0; axis < axes.Length; axis++)
        {
            if (axes[axis] is { } curve)
                Set(new Channel(part, first + axis), curve);
        }

        return this;
    }

    private Clip Set(Channel channel, Curve curve)
    {
        Tracks.RemoveAll(track => track.Channel.Key == channel.Key);
        Tracks.Add((channel, curve));
        return this;
    }
}
