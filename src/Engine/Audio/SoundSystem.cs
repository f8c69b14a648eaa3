namespace Qelvane.Engine;

/// <summary>The sound groups, and how a request to play one becomes a voice of the mixer.</summary>
internal sealed class SoundSystem
{
    /// <summary>After a silence of this many seconds, a climbing sound starts from the bottom again.</summary>
    private const float RunGap = 0.6f;

    private const float WidestPan = 0.6f;

    private readonly Dictionary<string, GroupState> groups = [];
    private readonly HashSet<string> reportedMissing = [];

    // Apart from the game's random source, so that sound never changes how a seeded run plays out.
    private readonly Random random = new(1);

    public event Action<string>? OnPlayed;

    public static SoundSystem Current => Runtime.Current.Sound;

    public Mixer Mixer { get; } = new();

    public List<SoundListener> Listeners { get; } = [];

    public void Register(SoundGroup group) => groups[group.Name] = new GroupState(group);

    public SoundGroup? Find(string name) => groups.GetValueOrDefault(name)?.Group;

    public void Update()
    {
        if (!Mixer.HasDevice)
            Mixer.Skip((int)(Clock.UnscaledDelta * SoundClip.SampleRate));
    }

    public void Play(string name, Vector3? position, float volume, float? pitch, float delay, string? variation)
    {
        if (!groups.TryGetValue(name, out var state) || state.Group.Variations.Count == 0)
        {
            if (reportedMissing.Add(name))
                Log.Warning($"There is no sound group named '{name}'.");

            return;
        }

        var group = state.Group;
        var (loudness, pan) = Locate(group, position);
        var gap = MathF.Abs(Clock.UnscaledTime + delay - state.LastStart);
        if (loudness <= 0 || gap < group.LeastGap)
            return;

        state.LastStart = Clock.UnscaledTime + delay;
        state.Run = gap < RunGap ? state.Run + 1 : 0;
        pitch ??=
            group.Pitch
            * MathF.Pow(2, MathF.Min(1, state.Run * group.Climb / 12))
            * (1 + group.PitchVariation * (2 * random.NextSingle() - 1));

        var level = volume * group.Volume * loudness;
        Mixer.Play(
            new VoiceRequest(Choose(state, variation), group, level, pitch.Value, pan, delay, group.Loops),
            group.MostVoices
        );
        OnPlayed?.Invoke(name);
    }

    private (float Loudness, float Pan) Locate(SoundGroup group, Vector3? position)
    {
        if (position == null || Listeners is not [.., var listener])
            return (1, 0);

        var offset = position.Value - listener.Position;
        var nearness = Maths.InverseLerp(group.FarDistance, group.NearDistance, offset.Length());
        var side = Vector3.Dot(offset, listener.Transform.Right) / (group.FarDistance / 2);
        return (nearness * nearness, Math.Clamp(side, -1, 1) * WidestPan);
    }

    /// <summary>The named variation, or else any but the one heard last.</summary>
    private SoundClip Choose(GroupState state, string? variation)
    {
        var clips = state.Group.Variations;
        for (var i = 0; i < clips.Count; i++)
        {
            if (clips[i].Name == variation)
                return clips[i];
        }

        state.LastVariation = (state.LastVariation + 1 + random.Next(clips.Count - 1)) % clips.Count;
        return clips[state.LastVariation];
    }

    private sealed class GroupState(SoundGroup group)
    {
        public SoundGroup Group => group;

        public float LastStart { get; set; } = float.NegativeInfinity;

        public int LastVariation { get; set; }

        /// <summary>How many plays have followed one another closely.</summary>
        public int Run { get; set; }
    }
}
