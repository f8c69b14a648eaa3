namespace Qelvane.Kestomart.UA;

/// <summary>Colours Tovra's outline as its channels ask.</summary>
public sealed class OutlineUA : Component
{
    /// <summary>The channels whose colours the outline takes.</summary>
    public OutlineUAEvent[] outlineUAEvents = [];

    /// <summary>Tovra's outline.</summary>
    public required OutlinePlayer outlinePlayer;

    protected override void Start() => Array.ForEach(outlineUAEvents, channel => channel.OnChangeColor += Apply);

    protected override void Destroyed() => Array.ForEach(outlineUAEvents, channel => channel.OnChangeColor -= Apply);

    private void Apply(OutlineUAEvent channel) => outlinePlayer.OutlineColor = channel.OutlineColor;
}
