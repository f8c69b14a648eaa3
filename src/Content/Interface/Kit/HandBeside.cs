namespace Qelvane.Kestomart.Content;

/// <summary>
/// Lays a hand that taps a HUD button beside it, reaching in from the screen's middle to the top of the button's icon. A hand
/// that hung from the button's middle lay over its caption; beside it, it covers neither the caption nor the buttons above and
/// below it in its column. The side follows the button, so the same hand serves the columns on either edge. A wide button, whose
/// caption follows its icon along it, such as "Open the market", is tapped on its icon from outside its start.
/// </summary>
public sealed class HandBeside : Component
{
    public required UiRect hand;

    public required UiRect button;

    /// <summary>Where the fingertip rests, from the button's middle, for a button right of the screen's middle.</summary>
    public Vector2 tip = new(-16, 24);

    /// <summary>How far the hand turns from upright for such a button: its finger points into the button, a little down.</summary>
    public float turn = -95;

    /// <summary>How many times wider than tall a button is when its caption lies beside its icon rather than under it.</summary>
    private const float Wide = 2;

    /// <summary>How far into a wide button, from its start, the fingertip rests: on the edge of its icon.</summary>
    private const float Inset = 14;

    private int side;

    protected override void Enable()
    {
        side = 0;
        Follow();
    }

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        var isWide = button.Width > Wide * button.Height;
        var now =
            isWide ? 2
            : button.ScreenCenter.X >= Display.Size.X / 2 ? 1
            : -1;
        if (now == side)
            return;

        side = now;
        hand.AnchoredPosition = isWide ? new Vector2(-button.Width / 2 + Inset, 0) : new Vector2(tip.X * side, tip.Y);
        hand.Transform.LocalRotation = Quaternion.Euler(0, 0, isWide ? turn : turn * side);
    }
}
