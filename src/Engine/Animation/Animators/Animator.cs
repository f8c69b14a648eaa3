namespace Qelvane.Engine;

/// <summary>
/// Plays an <see cref="AnimatorGraph"/> on the objects below it, between the update and the late update. Parameters that the
/// graph lacks are ignored. Enabling it starts every layer afresh; parameters other than triggers keep their values.
/// </summary>
/// <remarks>The parts are found, and their rest pose is taken, when it is first enabled.</remarks>
public sealed class Animator(AnimatorGraph? graph) : Component
{
    private readonly float[] values = graph == null ? [] : [.. graph.Parameters.Select(parameter => parameter.Default)];
    private LayerPlayer[] layers = [];
    private int[][] readers = [];

    // One bit for each of the first 64 layers: it rests, as the layer itself says, and it animates nothing either, so
    // neither its turn nor its pose is looked at.
    private ulong restingLayers;
    private ulong blankLayers;

    // Every layer is at rest, so it takes no turns until a parameter changes.
    private bool isAtRest;
    private Rig? rig;

    /// <summary>An animator without a graph, which ignores every parameter.</summary>
    public Animator()
        : this(null) { }

    public AnimatorGraph? Graph => graph;

    public IReadOnlyList<AnimatorParameter> Parameters => graph?.Parameters ?? [];

    /// <summary>Multiplies the pace of every clip and fade.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Plays on while the time scale is 0, as the interface should.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>A name's hash: the same in every run and never 0, because hashes end up in save keys.</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var character in name)
            hash = (hash ^ character) * 16777619;

        return hash == 0 ? 1 : (int)hash;
    }

    public bool HasParameter(int hash) => graph?.IndexOf(hash) >= 0;

    public bool HasParameter(string name) => HasParameter(Hash(name));

    public bool GetBool(int hash) => Read(hash) != 0;

    public bool GetBool(string name) => GetBool(Hash(name));

    public void SetBool(int hash, bool value) => Write(hash, ParameterKind.Bool, value ? 1 : 0);

    public void SetBool(string name, bool value) => SetBool(Hash(name), value);

    public void SetInt(int hash, int value) => Write(hash, ParameterKind.Int, value);

    public void SetFloat(int hash, float value) => Write(hash, ParameterKind.Float, float.IsFinite(value) ? value : 0);

    public void SetFloat(string name, float value) => SetFloat(Hash(name), value);

    public void SetTrigger(int hash) => Write(hash, ParameterKind.Trigger, 1);

    public void SetTrigger(string name) => SetTrigger(Hash(name));

    public void ResetTrigger(int hash) => Write(hash, ParameterKind.Trigger, 0);

    /// <summary>The state that a layer is in, or is fading into.</summary>
    public StateInfo CurrentState(int layer = 0) => layer < layers.Length ? layers[layer].Info : new StateInfo("", 0);

    /// <summary>Starts every layer again from its first state.</summary>
    public void Restart()
    {
        if (rig == null)
            return;

        Rouse();
        (restingLayers, blankLayers) = (0, 0);
        foreach (var layer in layers)
            layer.Restart();

        Pose(rig);
    }

    /// <returns>Whether it needs further turns.</returns>
    internal bool Advance()
    {
        var seconds = (UsesRealTime ? Clock.UnscaledDelta : Clock.Delta) * Speed;
        var (changed, atRest) = (false, true);
        for (var i = 0; i < layers.Length && IsActiveAndEnabled; i++)
        {
            var bit = Bit(i);
            if ((restingLayers & bit) == 0)
            {
                changed |= layers[i].Advance(seconds);
                if (layers[i].IsAtRest)
                    (restingLayers, blankLayers) = (restingLayers | bit, blankLayers | (layers[i].IsBlank ? bit : 0));
            }

            atRest &= (restingLayers & bit) != 0;
        }

        if (changed)
            Pose(rig!);

        isAtRest = atRest && IsActiveAndEnabled && AnimationSystem.Current.Animators.Rest(this);
        return IsActiveAndEnabled;
    }

    protected override void Enable()
    {
        if (graph == null)
            return;

        if (rig == null)
        {
            rig = new Rig(graph.Layout, Transform);
            layers = [.. graph.Layers.Select((layer, index) => new LayerPlayer(this, layer, index, values))];
            readers = graph.Readers;
        }

        AnimationSystem.Current.Animators.Add(this);
        Restart();
    }

    protected override void Disable()
    {
        Rouse();
        for (var i = 0; i < values.Length; i++)
        {
            if (Parameters[i].Kind == ParameterKind.Trigger)
                Set(i, 0);
        }
    }

    /// <summary>Tells the layers whose ways out read a parameter that it has changed.</summary>
    internal void Changed(int parameter)
    {
        if (parameter >= readers.Length)
            return;

        foreach (var layer in readers[parameter])
        {
            layers[layer].Reopen();
            restingLayers &= ~Bit(layer);
            blankLayers &= ~Bit(layer);
        }
    }

    private static ulong Bit(int layer) => layer < 64 ? 1UL << layer : 0;

    private void Pose(Rig target)
    {
        Span<float> pose = stackalloc float[target.RestPose.Length];
        target.RestPose.CopyTo(pose);
        for (var i = 0; i < layers.Length; i++)
        {
            if ((blankLayers & Bit(i)) == 0)
                layers[i].Sample(pose);
        }

        target.Apply(pose);
    }

    private float Read(int hash) => graph?.IndexOf(hash) is int index and >= 0 ? values[index] : 0;

    private void Rouse()
    {
        if (!isAtRest)
            return;

        isAtRest = false;
        AnimationSystem.Current.Animators.Wake(this);
    }

    private void Write(int hash, ParameterKind kind, float value)
    {
        if (graph?.IndexOf(hash) is int index and >= 0 && graph.Parameters[index].Kind == kind)
            Set(index, value);
    }

    private void Set(int index, float value)
    {
        if (values[index] != value)
        {
            Rouse();
            Changed(index);
        }

        values[index] = value;
    }
}
