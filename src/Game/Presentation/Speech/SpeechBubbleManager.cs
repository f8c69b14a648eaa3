namespace Qelvane.Kestomart.Singletons;

/// <summary>A scene-wide queue of speeches, each shown as a copy of its own template on whoever asks next.</summary>
public sealed class SpeechBubbleManager : Singleton<SpeechBubbleManager>
{
    public static event Action? OnSpeechBubbleAdded;

    private readonly PriorityQueue<SpeechBubble> queue = new();

    public static void EnqueueAndRequest(SpeechBubble speechBubble, SpeechBubbleRequester? requester)
    {
        if (Instance is not { } manager)
            return;

        manager.queue.Enqueue(speechBubble);
        OnSpeechBubbleAdded?.Invoke();
        manager.TrySpawnBubble(requester);
    }

    public static void Request(SpeechBubbleRequester? requester) => Instance?.TrySpawnBubble(requester);

    /// <summary>Has no effect: the manager keeps no track of its copies. Use <see cref="DespawnBubble"/> on the copy.</summary>
    public static void RequestDespawn(SpeechBubble bubble, SpeechBubbleRequester? requester) { }

    public bool TrySpawnBubble(SpeechBubbleRequester? requester)
    {
        if (queue.Count == 0 || !requester.IsAlive())
            return false;

        var next = queue.Dequeue();
        if (next.IsHeldBack(requester.Transform))
        {
            queue.Enqueue(next);
            return false;
        }

        SpawnBubble(next, requester);
        return true;
    }

    public SceneObject? SpawnBubble(SpeechBubble speechBubble, SpeechBubbleRequester requester) =>
        speechBubble.BubbleTemplate?.Instantiate(requester.Transform.Position, requester.Transform.Rotation, requester.Transform);

    public void DespawnBubble(SceneObject? bubble, SpeechBubbleRequester? requester) => bubble?.Destroy();
}
