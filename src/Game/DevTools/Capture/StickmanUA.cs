namespace Qelvane.Kestomart.UA;

/// <summary>The stick figure that stands in for Tovra in videos.</summary>
public sealed class StickmanUA : Component
{
    public const string WalkParameter = "IDAnimations";

    /// <summary>The figure's parts, which all take the picked colours.</summary>
    public List<Renderer> stickRenderers = [];

    /// <summary>Each of the figure's parts with the channel that colours it.</summary>
    public ColorEvent[] colorEvents = [];

    /// <summary>The figure, shown and hidden by its channel.</summary>
    public required SceneObject stickmanObject;

    /// <summary>The figure's channel: its size and whether it shows.</summary>
    public required StickmanUAData stickmanData;

    /// <summary>The figure's animator, which walks as Tovra does.</summary>
    public required Animator anim;

    protected override void Start()
    {
        stickmanData.OnChangedSize += Resize;
        stickmanData.OnToggled += stickmanObject.SetActive;
        stickmanData.OnChangedWalkAnimation += ChangeWalk;
        Array.ForEach(colorEvents, entry => entry.colorPickerEvent.OnRequestChangeColor += Paint);
    }

    protected override void Destroyed()
    {
        stickmanData.OnChangedSize -= Resize;
        stickmanData.OnToggled -= stickmanObject.SetActive;
        stickmanData.OnChangedWalkAnimation -= ChangeWalk;
        Array.ForEach(colorEvents, entry => entry.colorPickerEvent.OnRequestChangeColor -= Paint);
    }

    private void Resize(float size) => stickmanObject.Transform.LocalScale = new Vector3(size);

    private void ChangeWalk(int id) => anim.SetFloat(WalkParameter, id);

    private void Paint(ColorPickerUserEvent channel, Color color)
    {
        foreach (var entry in colorEvents.Where(entry => entry.colorPickerEvent == channel))
            stickRenderers.ForEach(part => part.Properties.SetColor(entry.colorProperty, color));
    }
}
