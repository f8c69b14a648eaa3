namespace Qelvane.Kestomart.Content;

/// <summary>
/// Lays a hand that taps a HUD button beside it, reaching in from the screen's middle to the top of the button's icon. A hand
/// that hung from the button's middle lay over its caption; beside it, it covers neither the caption nor the buttons above and
/// below it in its column. The side follows the button, so the same hand serves the columns on either edge.
/// </summary>
public sealed class HandBeside : Component
{
    public required UiRect hand;

    public required UiRect button;

    /// <summary>Where the fingertip rests, from the button's middle, for a button right of the screen's middle.</summary>
    public Vector2 tip = new(-16, 24);

    /// <summary>How far the hand turns from upright for such a button: its finger points into the button, a little down.</summary>
    public float turn = -95;

    private int side;

    protected override void Enable()
    {
        side = 0;
        Follow();
    }

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        var now = button.ScreenCenter.X >= Display.Size.X / 2 ? 1 : -1;
        if (now == side)
            return;

        side = now;
        hand.AnchoredPosition = new Vector2(tip.X * side, tip.Y);
        hand.Transform.LocalRotation = Quaternion.Euler(0, 0, turn * side);
    }
}
