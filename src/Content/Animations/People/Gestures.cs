/*
 * Defines clips that play once and that FigureGraphs puts on its last layers, where they override
 * only the parts they move. Key times are fractions of the clip's length, not seconds, so changing
 * a length keeps the poses, sounds and props in step. Several clips end away from the neutral pose
 * and leave the way back to the fade into rest. The clips are shared, so a graph copies one before
 * it adds callbacks.
 */
using static Qelvane.Kestomart.Content.Figure;

namespace Qelvane.Kestomart.Content;

/// <summary>What a <see cref="Figure"/> does once, over whatever else it is doing.</summary>
public static class Gestures
{
    /// <summary>Props in the right hand, which their gestures show.</summary>
    public const string Cup = "Cup",
        Banknote = "Banknote";

    /// <summary>
    /// The turn runs from -360 to 0, so the figure ends facing its own way, and OutBack takes its
    /// size briefly past 1 before it settles.
    /// </summary>
    public static Clip Appear { get; } =
        Clip.Once("Appear", 0.7f)
            .Scale(Rig, Curve.Eased(0, 1, Ease.OutBack))
            .Move(Rig, y: Curve.Arc(0.5f))
            .Turn(Rig, y: Curve.Eased(-360, 0, Ease.OutCubic))
            .Arms(swing: 0, lift: [(0, 20), (0.5f, 130), (1, 20)]);

    /// <summary>
    /// The arm swings 20 degrees either side of 122, between 102 and 142.
    /// </summary>
    public static Clip Wave { get; } =
        Clip.Once("Wave", 0.9f).Turn(ArmR, x: -15, y: 0, z: Curve.Wave(20, centre: 122, cycles: 2.5f)).Turn(Head, x: -5, z: 9);

    /// <summary>
    /// The reach is furthest at 0.35, about 0.25 s in, where the sound plays too; then the arm
    /// crosses the body to the side where HoldAtSide keeps the basket.
    /// </summary>
    public static Clip Pick { get; } =
        Clip.Once("Pick", 0.7f)
            .Turn(Trunk, x: [(0, 0), (0.35f, 16), (0.8f, 0)], y: [(0, 0), (0.35f, -14), (0.8f, -24), (1, 0)])
            .Turn(ArmR, x: [(0, -10), (0.35f, -115), (0.8f, -45)], y: [(0.35f, 10), (0.8f, -55)], z: 0)
            .Sound(0.35f, Sfx.CustomerPick);

    /// <summary>
    /// The hand goes back until 0.2, and the note appears at 0.22, before the arm comes forward.
    /// The arm is still held out at the end.
    /// </summary>
    public static Clip Pay { get; } =
        Clip.Once("Pay", 1)
            .Turn(Trunk, y: [(0, 0), (0.2f, 10), (0.5f, -12), (1, -8)])
            .Turn(ArmR, x: [(0, 0), (0.2f, 20), (0.5f, -100), (1, -92)], y: 0, z: [(0.2f, 15), (0.5f, 0)])
            .Show(Banknote, from: 0.22f);

    public static Clip Nod { get; } = Clip.Once("Nod", 0.5f).Turn(Head, x: [(0, 0), (0.4f, 20), (1, -4)]);

    /// <summary>
    /// Arm and trunk share their key times, so both strike at 0.5, which is 0.4 s in.
    /// </summary>
    public static Clip Press { get; } =
        Clip.Once("Press", 0.8f)
            .Turn(Trunk, x: [(0, 0), (0.35f, -8), (0.5f, 16), (1, 6)])
            .Turn(ArmR, x: [(0, 0), (0.35f, -160), (0.5f, -75), (1, -80)], y: 0, z: 8);

    /// <summary>
    /// A full turn ends on the heading it began with. Heroine swaps the stack at 0.5, so keep the
    /// middle of the turn there.
    /// </summary>
    public static Clip Spin { get; } =
        Clip.Once("Spin", 0.5f)
            .Turn(Rig, y: Curve.Eased(0, 360))
            .Move(Rig, y: Curve.Arc(0.22f))
            .Turn(Tail, x: Curve.Arc(60))
            .Sound(0, Sfx.Whoosh);

    public static Clip Drink { get; } =
        Clip.Once("Drink", 1.1f)
            .Turn(ArmR, x: [(0, -40), (0.25f, -112), (0.75f, -135), (1, -70)], y: -32, z: 0)
            .Turn(ArmL, x: 10, y: 0, z: -35)
            .Turn(Head, x: [(0.15f, 0), (0.7f, -24), (1, 0)])
            .Turn(Trunk, x: [(0.15f, 0), (0.7f, -10), (1, 0)])
            .Stretch(Eyes, y: 0.15f)
            .Show(Cup)
            .Sound(0.25f, Sfx.Gulp);

    /// <summary>
    /// Both pumps, at 0.3 and 0.6, match a stretch of the body, and the arms shrink back to 1 by
    /// the end.
    /// </summary>
    public static Clip Flex { get; } =
        Clip.Once("Flex", 1.5f)
            .Squash(Rig, [(0, 1), (0.15f, 0.85f), (0.3f, 1.14f), (0.45f, 1), (0.6f, 1.08f), (0.75f, 1)])
            .Turn(Trunk, x: -6, y: [(0.3f, 0), (0.5f, 20), (0.75f, -20), (1, 0)])
            .Arms(swing: -10, lift: [(0, 20), (0.15f, 10), (0.3f, 125), (0.45f, 100), (0.6f, 125), (1, 110)])
            .Scale(ArmL, [(0.15f, 1), (0.3f, 1.35f), (0.85f, 1.3f), (1, 1)])
            .Scale(ArmR, [(0.15f, 1), (0.3f, 1.35f), (0.85f, 1.3f), (1, 1)]);

    /// <summary>
    /// Sets all three axes of both arms again, so that nothing remains of the raised arms from
    /// Jump.
    /// </summary>
    public static Clip FistPump { get; } =
        Jump("Fist pump", 0.9f, height: 0.25f)
            .Turn(ArmL, x: 15, y: 0, z: -30)
            .Turn(ArmR, x: -20, y: 0, z: [(0, 15), (0.2f, 30), (0.4f, 135), (0.8f, 125), (1, 60)]);

    /// <summary>
    /// Jump leaves the ground at 0.2 and lands at 0.7 with slopes of 8 and -8 times the height.
    /// Here that is 4.4 and -4.4, which over half the clip gives a parabola that peaks at 0.55, at
    /// time 0.45.
    /// </summary>
    public static Clip Hooray { get; } = Jump("Hooray", 1.1f, height: 0.55f);

    /// <summary>
    /// The turn fits between take-off at 0.2 and landing at 0.7, so the feet don't twist on the
    /// ground.
    /// </summary>
    public static Clip Triumph { get; } = Jump("Triumph", 1.5f, height: 1).Turn(Rig, y: [(0.22f, 0), (0.7f, 360)]);

    /// <summary>Crouches, leaps with both arms up and the heels kicked back, and lands with a squash.</summary>
    private static Clip Jump(string name, float seconds, float height) =>
        Clip.Once(name, seconds)
            .Move(Rig, y: new Curve(new(0.2f, 0, 0, 8 * height), new(0.7f, 0, -8 * height)))
            .Squash(Rig, [(0, 1), (0.17f, 0.8f), (0.28f, 1.15f), (0.45f, 1), (0.68f, 1.05f), (0.77f, 0.84f), (0.95f, 1)])
            .Turn(LegL, x: [(0.2f, 0), (0.45f, 55), (0.7f, 0)])
            .Turn(LegR, x: [(0.2f, 0), (0.45f, 25), (0.7f, 0)])
            .Turn(Head, x: [(0, 0), (0.17f, 10), (0.4f, -14), (1, -4)])
            .Turn(Tail, x: [(0.2f, 0), (0.35f, -15), (0.65f, 70), (0.9f, 0)])
            .Arms(swing: [(0, 0), (0.17f, 35), (0.35f, -15)], lift: [(0.17f, 15), (0.35f, 132), (0.8f, 120), (1, 60)]);
}
