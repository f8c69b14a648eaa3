namespace Qelvane.Engine;

/// <summary>A clip in a layer, with the ways out of it.</summary>
public sealed class AnimatorState
{
    private readonly AnimatorGraph graph;
    private int speedParameter = -1;
    private int offsetParameter = -1;
    private int blendParameter = -1;
    private float speedFactor = 1;

    internal AnimatorState(AnimatorGraph graph, Clip clip)
    {
        this.graph = graph;
        Clip = clip;
    }

    public Clip Clip { get; }

    internal Clip? BlendClip { get; private set; }

    internal bool StartsFinished { get; private set; }

    internal List<Transition> Transitions { get; } = [];

    internal List<StateBehaviour> Behaviours { get; } = [];

    /// <summary>Adds a way out. They are tried in the order they were added.</summary>
    public Transition To(AnimatorState target, float fade = Transition.DefaultFade)
    {
        Transitions.Add(new Transition(graph, target, fade));
        return Transitions[^1];
    }

    /// <summary>Adds a way out that opens when the clip has played through.</summary>
    public Transition Then(AnimatorState target, float fade = Transition.DefaultFade) => To(target, fade).After(1);

    /// <summary>Plays at the speed of a float parameter (1 until it is set) times a factor.</summary>
    public AnimatorState SpeedBy(string parameter, float factor = 1)
    {
        speedParameter = graph.Declare(parameter, ParameterKind.Float, 1);
        speedFactor = factor;
        return this;
    }

    /// <summary>Shifts a looping clip by a float parameter, so that a crowd does not move in step.</summary>
    public AnimatorState OffsetBy(string parameter)
    {
        offsetParameter = graph.Declare(parameter, ParameterKind.Float);
        return this;
    }

    /// <summary>Mixes in a second clip, in step with the first, as a float parameter goes from 0 to 1.</summary>
    public AnimatorState BlendWith(Clip other, string parameter)
    {
        BlendClip = other;
        blendParameter = graph.Declare(parameter, ParameterKind.Float);
        return this;
    }

    /// <summary>When the layer starts in this state, it starts at the clip's end.</summary>
    public AnimatorState StartFinished()
    {
        StartsFinished = true;
        return this;
    }

    public AnimatorState With(StateBehaviour behaviour)
    {
        Behaviours.Add(behaviour);
        return this;
    }

    internal float Speed(float[] values) => speedParameter < 0 ? 1 : MathF.Max(0, values[speedParameter] * speedFactor);

    internal float Offset(float[] values) => offsetParameter < 0 ? 0 : values[offsetParameter];

    internal float Blend(float[] values) => blendParameter < 0 ? 0 : Math.Clamp(values[blendParameter], 0, 1);
}
