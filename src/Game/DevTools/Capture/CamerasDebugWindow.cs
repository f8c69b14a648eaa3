namespace Qelvane.Kestomart.UA;

/// <summary>Chooses which camera films.</summary>
public sealed class CamerasDebugWindow : DebugWindow
{
    /// <summary>The cameras to choose from, by their channels.</summary>
    public CameraUAEvent[] cameraEvents = [];

    /// <summary>The list in which a camera is chosen.</summary>
    public required Dropdown dropdown;

    public static void ChangeCamera(int index, CameraUAEvent[] events)
    {
        for (var i = 0; i < events.Length; i++)
            events[i].RequestToggle(i == index);
    }

    protected override void Start()
    {
        base.Start();
        dropdown.Options.AddRange(cameraEvents.Select(camera => camera.Name));
        dropdown.OnValueChanged += index => ChangeCamera(index, cameraEvents);
    }
}
