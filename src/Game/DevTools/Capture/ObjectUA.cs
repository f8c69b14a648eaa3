namespace Qelvane.Kestomart.UA;

/// <summary>Shows and hides objects as their channels ask.</summary>
public sealed class ObjectUA : Component
{
    /// <summary>Each channel with the objects that it shows and hides.</summary>
    public ObjectUAGroup[] objectUAGroups = [];

    protected override void Start() => Array.ForEach(objectUAGroups, group => group.objectUAEvent.OnToggle += group.Toggle);

    protected override void Destroyed() => Array.ForEach(objectUAGroups, group => group.objectUAEvent.OnToggle -= group.Toggle);
}

/// <summary>An object that follows a channel, or does the opposite.</summary>
public sealed record ObjectUAGroup(SceneObject obj, ObjectUAEvent objectUAEvent, bool invertedToggle = false)
{
    public void Toggle(bool value) => obj.SetActive(value != invertedToggle);
}
