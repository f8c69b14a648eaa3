namespace Qelvane.Engine;

/// <summary>
/// The parameters, layers and states that animators play. One graph serves any number of animators, and must be complete
/// before the first of them wakes. Naming a parameter in a transition declares it.
/// </summary>
/// <example>
/// <code>
/// new AnimatorGraph().Toggle("Open", shut, ajar).OneShot("Hit", wobble);
///
/// var legs = graph.Layer();
/// var idle = legs.State(idleClip);
/// var walk = legs.State(walkClip).SpeedBy("MoveSpeed");
/// idle.To(walk).When("Walk");
/// walk.To(idle).Unless("Walk");
/// </code>
/// </example>
public sealed class AnimatorGraph
{
    private readonly List<AnimatorParameter> parameters = [];
    private readonly List<AnimatorLayer> layers = [];
    private PoseLayout? layout;
    private int[][]? readers;

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    internal PoseLayout Layout => layout ??= new PoseLayout(layers);

    /// <summary>For each parameter, the layers whose ways out read it.</summary>
    internal int[][] Readers =>
        readers ??= [
            .. parameters.Select(
                (_, parameter) => Enumerable.Range(0, layers.Count).Where(layer => layers[layer].Reads(parameter)).ToArray()
            ),
        ];

    /// <summary>Adds a layer on top. It replaces only what its current clip animates; an additive one adds to that.</summary>
    public AnimatorLayer Layer(bool additive = false)
    {
        if (layout != null)
            throw new InvalidOperationException("An animator graph cannot grow once it is in use.");

        layers.Add(new AnimatorLayer(this, additive));
        return layers[^1];
    }

    /// <summary>Declares a parameter that no transition names, or one whose default is not 0.</summary>
    public AnimatorGraph Parameter(string name, ParameterKind kind, float defaultValue = 0)
    {
        parameters[Declare(name, kind)] = new AnimatorParameter(name, kind, defaultValue);
        return this;
    }

    /// <summary>Adds a layer that plays one clip from the moment the animator is enabled.</summary>
    public AnimatorGraph Always(Clip clip, bool additive = false)
    {
        Layer(additive).State(clip);
        return this;
    }

    /// <summary>
    /// Adds a layer that follows a bool. It starts at the end of <paramref name="off"/>, so nothing plays at load.
    /// </summary>
    public AnimatorGraph Toggle(string parameter, Clip off, Clip on, float fade = 0.1f)
    {
        var layer = Layer();
        var offState = layer.State(off).StartFinished();
        var onState = layer.State(on);
        offState.To(onState, fade).When(parameter);
        onState.To(offState, fade).Unless(parameter);
        return this;
    }

    /// <summary>Adds a layer that plays a clip from its start on every trigger, and then lets go.</summary>
    public AnimatorGraph OneShot(string trigger, Clip clip, bool additive = true)
    {
        var layer = Layer(additive);
        var rest = layer.Rest();
        var playing = layer.State(clip);
        layer.AnyTo(playing, fade: 0).On(trigger);
        playing.Then(rest, fade: 0);
        return this;
    }

    internal int IndexOf(int hash)
    {
        for (var i = 0; i < parameters.Count; i++)
        {
            if (parameters[i].Hash == hash)
                return i;
        }

        return -1;
    }

    internal int Declare(string name, ParameterKind kind, float defaultValue = 0)
    {
        var index = IndexOf(Animator.Hash(name));
        if (index < 0)
        {
            parameters.Add(new AnimatorParameter(name, kind, defaultValue));
            return parameters.Count - 1;
        }

        if (parameters[index].Kind != kind)
            throw new ArgumentException($"The parameter '{name}' is a {parameters[index].Kind}, not a {kind}.", nameof(name));

        return index;
    }
}
