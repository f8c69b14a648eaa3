namespace Qelvane.Kestomart.Speech;

/// <summary>Moves a speaker's bubble when a channel is raised.</summary>
public sealed record ChangePositionEvent(BubblePosition positionToChange, GameEvent eventToChangePosition);

/// <summary>One speech of a speaker, with the channels that bring it up, take it away and move it.</summary>
public sealed class BubbleByEvents
{
    /// <summary>The speech that is spoken.</summary>
    public SpeechBubble? speechBubble;

    /// <summary>The channels that move the bubble.</summary>
    public List<GameEvent> spawnEvents = [];

    public List<GameEvent> despawnEvents = [];
    public List<ChangePositionEvent> positionEvents = [];

    /// <summary>Left empty, it is the requester that lists this.</summary>
    public SpeechBubbleRequester? speechBubbleRequester;

    private readonly List<(GameEvent Channel, Action Listener)> subscriptions = [];

    public SpeechBubbleRequester? SpeechBubbleRequester => speechBubbleRequester;

    public void AddRequester(SpeechBubbleRequester requester) => speechBubbleRequester ??= requester;

    public void SubscribeToEvents()
    {
        foreach (var channel in spawnEvents)
            Listen(channel, RequestBubble);

        foreach (var channel in despawnEvents)
            Listen(channel, RequestDespawnBubble);

        foreach (var (position, channel) in positionEvents)
            Listen(channel, () => ChangePosition(position));
    }

    public void UnsubscribeToEvents()
    {
        foreach (var (channel, listener) in subscriptions)
            channel.OnRaised -= listener;

        subscriptions.Clear();
    }

    public void RequestBubble()
    {
        if (speechBubble != null)
            speechBubbleRequester?.EnqueueAndRequest(speechBubble);
    }

    public void RequestDespawnBubble() => speechBubbleRequester?.RequestDespawn(speechBubble);

    public void ChangePosition(BubblePosition position) => speechBubbleRequester?.ChangeBubblePosition(position);

    private void Listen(GameEvent channel, Action listener)
    {
        channel.OnRaised += listener;
        subscriptions.Add((channel, listener));
    }
}
