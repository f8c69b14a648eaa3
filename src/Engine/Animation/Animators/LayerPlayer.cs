namespace Qelvane.Engine;

/// <summary>Runs one layer for one animator: the current state, and the ones still fading out under it.</summary>
internal sealed class LayerPlayer(Animator animator, AnimatorLayer layer, int index, float[] values)
{
    private const int MostPlaybacks = 4;

    private readonly PoseLayout layout = layer.Graph.Layout;
    private readonly Playback[] playbacks = new Playback[MostPlaybacks];

    private int count;

    // Every way out of the current state was shut when last tried, and stays so until a parameter that they read changes
    // or the clip has played the fewest cycles that one of them waits for.
    private bool shut;
    private float opensAt;
    private int restarts;
    private bool hasEntered;

    public StateInfo Info => new(Current.State.Clip.Name, Current.Cycles);

    private ref Playback Current => ref playbacks[count - 1];

    public void Restart()
    {
        var first = layer.States[0];
        count = 0;
        restarts++;
        hasEntered = false;
        Push(first, fade: 0);
        if (first.StartsFinished)
            Current.Cycles = Current.RaisedUpTo = 1;
    }

    /// <summary>
    /// Holds a still pose that no time can change, and stays so until a parameter that its ways out read changes.
    /// </summary>
    public bool IsAtRest { get; private set; }

    /// <returns>Whether the layer's pose may have changed.</returns>
    public bool Advance(float seconds)
    {
        if (IsAtRest)
            return false;

        var run = restarts;
        if (!hasEntered)
            Enter();

        var changed = false;
        if (FindTransition() is { } transition)
        {
            foreach (var behaviour in Current.State.Behaviours)
                behaviour.OnStateExit(animator, Info, index);

            Push(transition.Target, transition.Fade);
            Enter();
            changed = true;
        }

        changed |= count > 1 || IsMoving(Current);
        for (var i = 0; i < count; i++)
            playbacks[i].Advance(seconds, values);

        if (count > 1 && Current.Weight >= 1)
        {
            playbacks[0] = Current;
            count = 1;
        }

        RaiseEvents();
        if (run != restarts)
            return true;

        foreach (var behaviour in Current.State.Behaviours)
            behaviour.OnStateUpdate(animator, Info, index);

        IsAtRest = shut && count == 1 && Current.Cycles < opensAt && Holds(Current);
        return changed;
    }

    /// <summary>Leaves the layers below as they are.</summary>
    public bool IsBlank => count == 1 && playbacks[0].IsEmpty;

    public void Reopen() => shut = IsAtRest = false;

    /// <summary>Lays this layer over the pose of the layers below.</summary>
    public void Sample(Span<float> pose)
    {
        if (count == 1)
        {
            if (!playbacks[0].IsEmpty)
                Sample(playbacks[0], pose);

            return;
        }

        Span<float> below = stackalloc float[pose.Length];
        Span<float> fadingIn = stackalloc float[pose.Length];
        pose.CopyTo(below);
        Sample(playbacks[0], pose);
        for (var i = 1; i < count; i++)
        {
            below.CopyTo(fadingIn);
            Sample(playbacks[i], fadingIn);
            layout.Mix(pose, fadingIn, Ease.InOutSine.Apply(playbacks[i].Weight));
        }
    }

    /// <summary>
    /// Whether the next turn would leave the playback as it is: a pose without length, played through, its events raised,
    /// and nothing that runs on it. Its weight still grows, but a playback alone is never faded.
    /// </summary>
    private static bool Holds(in Playback playback) =>
        !(playback.State.Clip.Seconds > 0)
        && !playback.State.Clip.Loops
        && playback.State.BlendClip == null
        && playback.State.Behaviours.Count == 0
        && playback.Cycles == 1
        && playback.RaisedUpTo == 1;

    private static bool IsMoving(in Playback playback) =>
        playback.State.BlendClip != null || (!playback.Clip.IsStill && (playback.State.Clip.Loops || playback.Cycles < 1));

    // The fraction of a cycle that % 1 gives, without calling the C library for it when the time is positive, as it
    // nearly always is. There the two agree to the bit.
    private static float Fraction(float cycles) =>
        cycles > 0 && cycles < float.PositiveInfinity ? cycles - MathF.Floor(cycles) : cycles % 1;

    private void Sample(in Playback playback, Span<float> pose)
    {
        var state = playback.State;
        var fraction = state.Clip.Loops ? Fraction(playback.Cycles + state.Offset(values)) : MathF.Min(playback.Cycles, 1);
        if (state.BlendClip == null)
        {
            playback.Clip.Sample(pose, fraction, layer.IsAdditive);
            return;
        }

        Span<float> other = stackalloc float[pose.Length];
        pose.CopyTo(other);
        playback.Clip.Sample(pose, fraction, layer.IsAdditive);
        layout[state.BlendClip].Sample(other, fraction, layer.IsAdditive);
        layout.Mix(pose, other, state.Blend(values));
    }

    private Transition? FindTransition()
    {
        var cycles = Current.Cycles;
        if (shut && cycles < opensAt)
            return null;

        opensAt = float.PositiveInfinity;
        foreach (var transition in layer.FromAnyState)
        {
            if ((transition.Target != Current.State || transition.HasTrigger) && Take(transition, cycles))
                return transition;
        }

        foreach (var transition in Current.State.Transitions)
        {
            if (Take(transition, cycles))
                return transition;
        }

        shut = true;
        return null;
    }

    private bool Take(Transition transition, float cycles)
    {
        if (transition.TryTake(values, cycles))
        {
            if (transition.HasTrigger)
                animator.Changed(transition.Trigger);

            return true;
        }

        if (transition.Earliest > cycles)
            opensAt = MathF.Min(opensAt, transition.Earliest);

        return false;
    }

    private void Push(AnimatorState state, float fade)
    {
        shut = IsAtRest = false;
        if (count == MostPlaybacks)
            Array.Copy(playbacks, 1, playbacks, 0, --count);

        playbacks[count++] = new Playback
        {
            State = state,
            Clip = layout[state.Clip],
            IsEmpty = state.BlendClip == null && layout[state.Clip].IsEmpty,
            Fade = fade,
            RaisedUpTo = -1,
        };
    }

    private void Enter()
    {
        hasEntered = true;
        foreach (var behaviour in Current.State.Behaviours)
            behaviour.OnStateEnter(animator, Info, index);
    }

    /// <summary>Raises, in order, every event passed since the last frame, however long that frame was.</summary>
    private void RaiseEvents()
    {
        var (clip, from, to, run) = (Current.State.Clip, Current.RaisedUpTo, Current.Cycles, restarts);
        Current.RaisedUpTo = to;
        if (clip.Events.Count == 0)
            return;

        var (firstCycle, lastCycle) = clip.Loops ? (Math.Max(0, (int)from), (int)to) : (0, 0);
        for (var cycle = firstCycle; cycle <= lastCycle; cycle++)
        {
            foreach (var (fraction, raise) in clip.Events)
            {
                if (cycle + fraction > from && cycle + fraction <= to && run == restarts)
                    raise(animator);
            }
        }
    }

    private struct Playback
    {
        public AnimatorState State;
        public BoundClip Clip;

        /// <summary>Animates nothing, and so leaves the layers below as they are.</summary>
        public bool IsEmpty;
        public float Fade;
        public float Weight;
        public float Cycles;
        public float RaisedUpTo;

        public void Advance(float seconds, float[] values)
        {
            Weight = Fade > 0 ? Weight + seconds / Fade : 1;
            Cycles = State.Clip.Seconds > 0 ? Cycles + seconds * State.Speed(values) / State.Clip.Seconds : 1;
        }
    }
}
