namespace Qelvane.Engine;

/// <summary>A cross-fade into another state, taken as soon as all its conditions hold.</summary>
public sealed class Transition
{
    public const float DefaultFade = 0.12f;

    private readonly AnimatorGraph graph;
    private readonly List<(int Parameter, float Least, float Most)> conditions = [];
    private int trigger = -1;
    private float earliest;

    internal Transition(AnimatorGraph graph, AnimatorState target, float fade)
    {
        this.graph = graph;
        Target = target;
        Fade = fade;
    }

    internal AnimatorState Target { get; }

    internal float Fade { get; }

    internal bool HasTrigger => trigger >= 0;

    internal int Trigger => trigger;

    /// <summary>The cycles that the state's clip has to have played first.</summary>
    internal float Earliest => earliest;

    internal bool Reads(int parameter) => conditions.Exists(condition => condition.Parameter == parameter);

    /// <summary>Needs a bool to be true.</summary>
    public Transition When(string parameter) => Needs(parameter, ParameterKind.Bool, 1, 1);

    /// <summary>Needs an int to have this value.</summary>
    public Transition When(string parameter, int value) => Needs(parameter, ParameterKind.Int, value, value);

    /// <summary>Needs a bool to be false.</summary>
    public Transition Unless(string parameter) => Needs(parameter, ParameterKind.Bool, 0, 0);

    /// <summary>Needs a trigger, and uses it up.</summary>
    public Transition On(string parameter)
    {
        trigger = graph.Declare(parameter, ParameterKind.Trigger);
        return Needs(parameter, ParameterKind.Trigger, 1, 1);
    }

    /// <summary>Needs the state's clip to have played this many times; 0.5 is half of it.</summary>
    public Transition After(float cycles)
    {
        earliest = cycles;
        return this;
    }

    internal bool TryTake(float[] values, float cycles)
    {
        if (cycles < earliest)
            return false;

        foreach (var (parameter, least, most) in conditions)
        {
            if (values[parameter] < least || values[parameter] > most)
                return false;
        }

        if (HasTrigger)
            values[trigger] = 0;

        return true;
    }

    private Transition Needs(string parameter, ParameterKind kind, float least, float most)
    {
        conditions.Add((graph.Declare(parameter, kind), least, most));
        return this;
    }
}
