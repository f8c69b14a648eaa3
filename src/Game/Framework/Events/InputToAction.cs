namespace Qelvane.Utils;

/// <summary>Turns a key press into a scene event.</summary>
public sealed class InputToAction : Component
{
    public Key inputKey;
    public readonly SceneEvent onActionEvent = new();

    protected override void Update()
    {
        if (Input.WasPressed(inputKey))
            onActionEvent.Invoke();
    }
}
