namespace Qelvane.Engine;

/// <summary>One state machine of a graph. It starts in the first state that was added.</summary>
public sealed class AnimatorLayer
{
    private readonly List<AnimatorState> states = [];

    internal AnimatorLayer(AnimatorGraph graph, bool additive)
    {
        Graph = graph;
        IsAdditive = additive;
    }

    public bool IsAdditive { get; }

    public IReadOnlyList<AnimatorState> States => states;

    internal AnimatorGraph Graph { get; }

    internal List<Transition> FromAnyState { get; } = [];

    internal bool Reads(int parameter) =>
        FromAnyState.Concat(states.SelectMany(state => state.Transitions)).Any(way => way.Reads(parameter));

    public AnimatorState State(Clip clip)
    {
        states.Add(new AnimatorState(Graph, clip));
        return states[^1];
    }

    /// <summary>Adds a state in which the layer animates nothing.</summary>
    public AnimatorState Rest() => State(Clip.Pose("Rest"));

    /// <summary>
    /// Adds a way into a state from all others, tried before their own. With a trigger it also restarts the state.
    /// </summary>
    public Transition AnyTo(AnimatorState target, float fade = Transition.DefaultFade)
    {
        FromAnyState.Add(new Transition(Graph, target, fade));
        return FromAnyState[^1];
    }
}
