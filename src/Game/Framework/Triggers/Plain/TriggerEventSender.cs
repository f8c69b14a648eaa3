namespace Qelvane.Utils;

/// <summary>The framework's plainer trigger sender: one tag, no steering filter, and switched by its collider.</summary>
public class TriggerEventSender : TriggerRelay
{
    public readonly SceneEvent onEnterNoDelay = new();

    public override bool TriggerEnabled
    {
        get => Volume.Enabled;
        set => Volume.Enabled = value;
    }

    public int ObjectsInsideTrigger
    {
        get => objectsInsideTrigger;
        set => objectsInsideTrigger = Math.Max(0, value);
    }

    public void ResetDelay() => delayCounter = 0;

    public void ResetObjectsOnTrigger() => objectsInsideTrigger = 0;

    protected override void Admit(Collider other)
    {
        objectsInsideTrigger++;
        onEnterNoDelay.Invoke();
    }
}
