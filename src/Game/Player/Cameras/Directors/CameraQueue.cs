namespace Qelvane.Kestomart.Singletons;

/// <summary>A requested shot: what it aims at, and what to do when it shows.</summary>
public readonly record struct CameraAnimation(
    Transform Transform,
    SequencedCameraEvent CameraEvent,
    Action OnShow,
    bool CallOnShowBefore
);

/// <summary>The waiting shots, head first.</summary>
public sealed class CameraQueue
{
    private readonly List<CameraAnimation> waiting = [];

    /// <summary>First in, first out, whatever the events ask for.</summary>
    public bool IsPlain { get; init; }

    public int Count => waiting.Count;

    public bool HasEqualCamera(CameraEvent cameraToCheck) => IndexOf(cameraToCheck) >= 0;

    public void Enqueue(CameraAnimation item)
    {
        if (IsPlain || !item.CameraEvent.CanBeQueuedOnlyOnce || !HasEqualCamera(item.CameraEvent))
            waiting.Add(item);
    }

    /// <summary>Takes the next shot of the last event if that keeps its shots together, and otherwise the head.</summary>
    public CameraAnimation Dequeue(SequencedCameraEvent? cameraToCheck = null)
    {
        var index = !IsPlain && cameraToCheck is { ShouldBeQueuedTogether: true } ? Math.Max(0, IndexOf(cameraToCheck)) : 0;
        var next = waiting[index];
        waiting.RemoveAt(index);
        return next;
    }

    private int IndexOf(CameraEvent cameraEvent)
    {
        for (var i = 0; i < waiting.Count; i++)
        {
            if (waiting[i].CameraEvent == cameraEvent)
                return i;
        }

        return -1;
    }
}
