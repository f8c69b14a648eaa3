/*
 * Polls its queue in the chosen update phase and puts the speech it takes on the indicator's
 * UISpeechSetter. Request either spawns a speech or moves the one on show to its next line; both
 * paths end in ChangeSpeechLine, which places the bubble, starts the line's lifetime and waits for
 * the setter to be active before it sets the text. Hiding goes from DespawnBubble through the
 * setter's callback to FinishDespawn, and only then is the speaker free for a speech that may not
 * interrupt.
 */
namespace Qelvane.Kestomart.Speech;

/// <summary>
/// Makes its object a speaker: it queues speeches and shows one at a time, in the indicator of the
/// <see cref="SpawnIndicatorInCanvas"/> beside it.
/// </summary>
public sealed class SpeechBubbleRequester : Component
{
    public UpdateMethod updateMethod = UpdateMethod.Update;

    /// <summary>The longest wait for the bubble to appear before its line is set anyway.</summary>
    public float timeoutChangeBubbleSpeech = 10;

    public BubblePosition bubblePosition = BubblePosition.UpperCenter;

    /// <summary>Where the bubble's root starts out, in canvas units from its parent.</summary>
    public Vector3 basePosition = new(0, 4.5f, 0);

    /// <summary>How far the root moves for one step sideways or up.</summary>
    public Vector2 centerOffset;

    /// <summary>Canvas units by which the arrow keeps inside the bubble: x of its width, y of its height.</summary>
    public Vector2 arrowCorrection = new(20, 10);

    /// <summary>Game seconds that the arrow takes to move to its side.</summary>
    public float arrowMoveDuration = 1;

    /// <summary>Game seconds that the arrow takes to turn to its side.</summary>
    public float arrowRotateDuration = 1;

    /// <summary>The longest wait for one move of the bubble to end before the next starts.</summary>
    public float sequenceWaitTimeout = 10;

    /// <summary>The speeches, each with the channels that cue it.</summary>
    public List<BubbleByEvents> queueEvents = [];

    private readonly PriorityQueue<SpeechBubble> queue = new();
    private SpeechBubble? currentBubble;
    private UISpeechSetter? currentSetter;
    private bool isFirstPositionUpdate = true;
    /// <summary>
    /// The direction of the last sequence built; the next move is worked out as steps from here, so
    /// it must change only together with the bubble.
    /// </summary>
    private (int X, int Y) lastDirection = (0, 1);
    private Sequence? positionChange;
    private Routine? lifetimeRoutine;
    private int spawnCount;
    /// <summary>
    /// True from the start of hiding until the despawn finishes or another spawn takes over.
    /// </summary>
    private bool isHiding;

    /// <summary>The speech on show, also while it is hiding.</summary>
    public SpeechBubble? CurrentBubble => currentBubble;

    /// <summary>
    /// Looked up on first use and then kept; a missing component throws, while a null Indicator
    /// inside it only makes requests wait.
    /// </summary>
    private SpawnIndicatorInCanvas Indicator =>
        field ??=
            Get<SpawnIndicatorInCanvas>() ?? throw new InvalidOperationException($"{Owner.Name} has no indicator to speak in.");

    private bool IsChangingPosition => positionChange is { IsActive: true };

    /// <summary>
    /// X is -1 for left and 1 for right, Y is 1 for above and -1 for below, and the angle is in
    /// degrees. UpperCenter falls to the default.
    /// </summary>
    private (int X, int Y, float ArrowAngle) Placement =>
        bubblePosition switch
        {
            BubblePosition.UpperLeft => (-1, 1, 10),
            BubblePosition.UpperRight => (1, 1, -10),
            BubblePosition.LowerCenter => (0, -1, 180),
            BubblePosition.LowerLeft => (-1, -1, 175),
            BubblePosition.LowerRight => (1, -1, -175),
            _ => (0, 1, 0),
        };

    public void EnqueueAndRequest(SpeechBubble speechBubble)
    {
        queue.Enqueue(speechBubble);
        Request();
    }

    /// <summary>Shows the first queued speech, or the next line if that is the one on show.</summary>
    /// <returns>False when there is none, or it has to wait.</returns>
    public bool Request()
    {
        if (queue.Count == 0)
            return false;

        var next = queue.Dequeue();
        // The same speech queued again is not blocked, since that is how its next line is asked
        // for.
        var isTaken = currentBubble != null && currentBubble != next && !next.ForceShow;
        if (isTaken || next.IsHeldBack(Transform) || Indicator.Indicator == null)
        {
            // A speech that cannot be shown yet goes back into the queue, and the next poll tries
            // again.
            queue.Enqueue(next);
            return false;
        }

        // The previous line's timer has to stop first, or it would hide the line that is about to
        // be shown.
        StopRoutine(lifetimeRoutine);
        // A count of 0 means that no line is set yet or that the last one has been, so the speech
        // spawns afresh. It also does so while hiding, because the bubble has to come back.
        if (next == currentBubble && next.SpeechLineCount > 0 && !isHiding)
            ChangeSpeechLine(currentSetter, next, isSpawn: false);
        else
            SpawnBubble(next);

        return true;
    }

    public SceneObject? SpawnBubble(SpeechBubble speechBubble)
    {
        // Still set when a speech interrupts, repeats from the start or arrives during hiding; the
        // old one is closed here without waiting for its hide animation.
        if (currentBubble != null)
        {
            EndSpeech(currentBubble);
            currentSetter?.Reappear();
        }

        spawnCount++;
        Indicator.ShouldBeVisible = true;
        isFirstPositionUpdate = true;
        UpdateCurrentBubble(Indicator.Indicator?.Owner, speechBubble);
        ChangeSpeechLine(currentSetter, speechBubble, isSpawn: true);
        return Indicator.Indicator?.Owner;
    }

    /// <summary>
    /// Speech and setter are replaced together; a null bubble clears both, whatever speech is
    /// passed.
    /// </summary>
    public void UpdateCurrentBubble(SceneObject? bubble, SpeechBubble? speechBubble)
    {
        currentSetter = bubble?.Get<UISpeechSetter>();
        currentBubble = bubble == null ? null : speechBubble;
        isHiding = false;
    }

    public void ChangeSpeechLine(UISpeechSetter? uiSetter, SpeechBubble? bubble, bool isSpawn)
    {
        if (uiSetter == null || bubble is not { SpeechLines.Count: > 0 })
            return;

        var line = bubble.SpeechLines[bubble.SpeechLineCount];
        ChangeBubblePosition(line.Position);
        // The lifetime counts from here, not from when the text appears: with 3 seconds and a wait
        // of 1, the line has 2 left.
        if (line.Lifetime > 0)
            lifetimeRoutine = this.DoAfterTime(line.Lifetime, () => DespawnBubble(bubble));

        WhenOrAfter(
            () => uiSetter.Owner.ActiveInHierarchy,
            timeoutChangeBubbleSpeech,
            () =>
            {
                uiSetter.UpdateBubbleLayout(
                    bubble.FormattedSpeech(line.Text.Text),
                    line.Icon,
                    isSpawn,
                    bubble.DelayOnFirstSpeechLine,
                    bubble.DelayOnEachLetter,
                    bubble.DelayMultiplierForPunctuation
                );
                // Advances only once the line is set, so a wait that is stopped leaves the same
                // line next. After the last of 3 lines, 3 wraps to 0.
                bubble.SpeechLineCount++;
            }
        );
    }

    /// <summary>
    /// Only the speech on show is taken away; one still in the queue stays there and will be shown
    /// later.
    /// </summary>
    public void RequestDespawn(SpeechBubble? bubble)
    {
        if (bubble == currentBubble)
            DespawnBubble(bubble);
    }

    /// <summary>
    /// The argument is tested only for null, and whatever is on show gets hidden; callers that mean
    /// one speech go through RequestDespawn.
    /// </summary>
    public void DespawnBubble(SpeechBubble? bubble)
    {
        if (bubble == null || isHiding)
            return;

        isHiding = true;
        // Remembers which spawn is being hidden. If a new one starts before the callback, the
        // counts differ and the late callback leaves the new bubble alone.
        var ownSpawn = spawnCount;
        if (currentSetter == null)
            FinishDespawn();
        else
            currentSetter.HideWithCallback(FinishIfStillOwn);

        void FinishIfStillOwn()
        {
            if (spawnCount == ownSpawn && isHiding)
                FinishDespawn();
        }
    }

    public void StopUIRoutines(UISpeechSetter setter)
    {
        // The event reports setters of other speakers too, so those are ignored.
        if (setter != currentSetter)
            return;

        // Ends pending waits, the lifetime timer and running moves together, since they would act
        // on a disabled setter.
        StopAllRoutines();
        Tweens.Kill(this);

        // The wait for the hide animation ran on the setter, and has ended with it.
        if (isHiding)
            FinishDespawn();
    }

    public void ChangeBubblePosition(BubblePosition newPosition)
    {
        bubblePosition = newPosition;
        UpdateBubblePosition();
    }

    public void UpdateBubblePosition()
    {
        if (currentSetter == null)
            return;

        // Only the first move after a spawn starts from basePosition; later ones continue from
        // where the bubble is.
        TryStartBubbleSequence(isFirstPositionUpdate, (Placement.X, Placement.Y));
        isFirstPositionUpdate = false;
    }

    /// <summary>
    /// Moves are relative to the current position, so a new one waits for the running one, but no
    /// longer than the timeout.
    /// </summary>
    public void TryStartBubbleSequence(bool isBase, (int X, int Y) direction) =>
        WhenOrAfter(() => !IsChangingPosition, sequenceWaitTimeout, () => DOBubbleSequence(isBase, direction));

    /// <summary>The steps from the last direction to this one.</summary>
    public (int X, int Y) ActualDirection((int X, int Y) direction) =>
        (direction.X - lastDirection.X, direction.Y == lastDirection.Y ? 0 : direction.Y);

    public void DOBubbleSequence(bool isBase, (int X, int Y) direction)
    {
        if (currentSetter == null)
            return;

        // From UpperLeft (-1, 1) to LowerRight (1, -1) this gives (2, -1): X is a difference, Y
        // the new side, or 0 if the side stays.
        var steps = ActualDirection(direction);
        positionChange = Tweens.Sequence(this);
        if (isBase)
            positionChange.Append(DOMoveBubbleToBase());

        positionChange
            .Join(DOMoveBubble(steps, moveOnlyHorizontal: isBase && steps.Y == 0))
            .Join(DOMoveBubbleArrow(steps, direction.Y))
            .Join(DORotateBubbleArrow());
        lastDirection = direction;
    }

    public Tween DOMoveBubbleToBase()
    {
        var root = currentSetter!.RootElement;
        QelDebug.Log($"SpeechBubbleRequester: setter {currentSetter}");
        QelDebug.Log($"SpeechBubbleRequester: setter.RootElement {root}");
        QelDebug.Log($"SpeechBubbleRequester: rootElement.transform {root.Transform}");
        return root.Transform.TweenLocalPosition(basePosition, 0);
    }

    public Tween DOMoveBubble((int X, int Y) direction, bool moveOnlyHorizontal)
    {
        var root = currentSetter!.RootElement.Transform;
        var shift = new Vector3(centerOffset.X * direction.X, moveOnlyHorizontal ? 0 : centerOffset.Y * direction.Y, 0);
        return root.TweenLocalPosition(root.LocalPosition + shift, 0);
    }

    /// <summary>
    /// X moves by steps against the bubble's shift, while Y is set outright from the raw direction.
    /// With width 220, height 110 and the default correction, one step left moves the arrow 100 to
    /// the right, and a bubble above has it at -50.
    /// </summary>
    public Tween DOMoveBubbleArrow((int X, int Y) direction, int rawDirectionY)
    {
        var arrow = currentSetter!.ArrowElement.Transform;
        var height = currentSetter.BubbleElement.Get<UiRect>()?.Size.Y ?? 0;
        var goal = arrow.LocalPosition with
        {
            X = arrow.LocalPosition.X - (currentSetter.AverageWidth - arrowCorrection.X) / 2 * direction.X,
            Y = -(height - arrowCorrection.Y) / 2 * rawDirectionY,
        };
        return arrow.TweenLocalPosition(goal, arrowMoveDuration);
    }

    public Tween DORotateBubbleArrow() =>
        currentSetter!.ArrowElement.Transform.TweenLocalRotation(
            Quaternion.Euler(0, 0, Placement.ArrowAngle),
            arrowRotateDuration
        );

    protected override void Wake()
    {
        foreach (var speech in queueEvents)
        {
            // Takes effect only where no requester is assigned, so an entry may cue another
            // speaker.
            speech.AddRequester(this);
            speech.SubscribeToEvents();
            // Progress is kept in the shared asset, so it is reset here to start from the first
            // line.
            speech.speechBubble?.SpeechLineCount = 0;
        }

        if (queueEvents.Count > 0)
            UISpeechSetter.OnAnyDisabled += StopUIRoutines;
    }

    protected override void FixedUpdate() => RequestIn(UpdateMethod.FixedUpdate);

    protected override void Update() => RequestIn(UpdateMethod.Update);

    protected override void LateUpdate() => RequestIn(UpdateMethod.LateUpdate);

    protected override void Destroyed()
    {
        foreach (var speech in queueEvents)
            speech.UnsubscribeToEvents();

        // The event belongs to the type and would otherwise keep calling this speaker after it is
        // destroyed. Removing a listener that was not added does nothing.
        UISpeechSetter.OnAnyDisabled -= StopUIRoutines;
    }

    private void RequestIn(UpdateMethod phase)
    {
        if (updateMethod == phase)
            Request();
    }

    /// <summary>
    /// Checks the condition once a frame and runs the action in either case, so the action must
    /// cope with a condition that never came true.
    /// </summary>
    private void WhenOrAfter(Func<bool> condition, float timeout, Action action)
    {
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            var deadline = Clock.Time + timeout;
            while (!condition() && Clock.Time < deadline)
                yield return Wait.Frame;

            action();
        }
    }

    private void EndSpeech(SpeechBubble? bubble)
    {
        StopRoutine(lifetimeRoutine);
        // Without the flag the count stays, and the speech resumes at its next line when it is
        // shown again.
        if (bubble is { RestartSpeechOnDespawn: true })
            bubble.SpeechLineCount = 0;
    }

    private void FinishDespawn()
    {
        // Has to come before the current speech is cleared, because it needs that speech to reset
        // its progress.
        EndSpeech(currentBubble);
        Indicator.ShouldBeVisible = false;
        UpdateCurrentBubble(null, null);
    }
}
