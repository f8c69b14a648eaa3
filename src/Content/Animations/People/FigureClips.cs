using static Qelvane.Kestomart.Content.Figure;

namespace Qelvane.Kestomart.Content;

/// <summary>
/// How a <see cref="Figure"/> stands, walks and holds things. A limb's negative x swings it forwards, and its z lifts it
/// sideways: positive on the right, negative on the left.
/// </summary>
public static class FigureClips
{
    /// <summary>The mop that is pushed along the floor, a child of the rig.</summary>
    public const string WorkingMop = "Working mop";

    /// <summary>Under a carried stack; it shows while the arms are out.</summary>
    public const string Tray = "Tray";

    /// <summary>The ground covered by one cycle of the walk, which therefore plays at the speed divided by this.</summary>
    public const float WalkStride = 1.3f;

    public const float RunStride = 2.1f;

    public static Clip Idle { get; } =
        Clip.Loop("Idle", 2.6f)
            .Stretch(Trunk, y: Curve.Wave(0.018f, centre: 1))
            .Turn(Head, x: Curve.Wave(2, phase: 0.15f), z: Curve.Wave(2, phase: 0.4f))
            .Turn(Tail, z: Curve.Wave(5))
            .Arms(swing: 0, lift: Curve.Wave(2.5f, centre: 15));

    public static Clip Blink { get; } = Clip.Loop("Blink", 3.4f).Stretch(Eyes, y: [(0.94f, 1), (0.965f, 0.1f), (1, 1)]);

    public static Clip Walk { get; } = Gait("Walk", legs: 36, arms: 30, hop: 0.06f, lean: 3);

    public static Clip Run { get; } = Gait("Run", legs: 54, arms: 55, hop: 0.13f, lean: 9);

    public static Clip Sprint { get; } = Gait("Sprint", legs: 62, arms: 70, hop: 0.1f, lean: 18);

    public static Clip Swim { get; } =
        Clip.Loop("Swim", 1)
            .Turn(Trunk, x: 22, y: Curve.Wave(12))
            .Turn(Head, x: -18)
            .Move(Rig, y: Curve.Wave(0.04f, cycles: 2))
            .Turn(ArmL, x: Curve.Linear((0, -180), (1, 180)), z: -25)
            .Turn(ArmR, x: Curve.Linear((0, 0), (1, 360)), z: 25)
            .Turn(LegL, x: Curve.Wave(25, centre: 50, cycles: 2))
            .Turn(LegR, x: Curve.Wave(-25, centre: 50, cycles: 2));

    /// <summary>Both hands under a stack. The body stays square to it, and leans back from its weight.</summary>
    public static Clip Carry { get; } = Clip.Pose("Carry").Turn(Trunk, x: -4, y: 0, z: 0).Arms(swing: -76, lift: 2).Show(Tray);

    public static Clip Push { get; } = Clip.Pose("Push").Turn(Trunk, x: 8, y: 0, z: 0).Arms(swing: -98, lift: 0);

    /// <summary>The left arm holds a basket or bag clear of the legs and the floor.</summary>
    public static Clip HoldAtSide { get; } = Clip.Loop("Hold at side", 0.7f).Turn(ArmL, x: Curve.Wave(4, centre: -8), z: -42);

    public static Clip HoldMop { get; } = Clip.Pose("Hold mop").Turn(ArmR, x: -70, y: 28, z: 0);

    public static Clip Scrub { get; } =
        Clip.Loop("Scrub", 0.6f)
            .Turn(Trunk, x: 10, y: Curve.Wave(26), z: 0)
            .Turn(WorkingMop, y: Curve.Wave(30, phase: -0.03f))
            .Turn(Head, x: 6, y: Curve.Wave(-12))
            .Turn(ArmL, x: -92, y: 40, z: 0)
            .Turn(ArmR, x: -66, y: -34, z: 0)
            .Sound(0.35f, Sfx.Mop)
            .Sound(0.85f, Sfx.Mop);

    public static Clip MindTill { get; } = Clip.Loop("Mind the till", 5).Turn(Head, y: Curve.Wave(22)).Arms(swing: -68, lift: 0);

    public static Clip Scan { get; } =
        Clip.Loop("Scan", 0.8f)
            .Turn(Trunk, x: 4, y: Curve.Wave(13), z: 0)
            .Turn(Head, x: 6, y: Curve.Wave(8, phase: -0.08f))
            .Turn(ArmL, x: Curve.Wave(9, centre: -80, cycles: 2), y: 8, z: 0)
            .Turn(ArmR, x: Curve.Wave(10, centre: -88, phase: 0.25f), y: Curve.Wave(28), z: 0);

    public static Clip Cheer { get; } =
        Clip.Loop("Cheer", 0.7f)
            .Move(Rig, y: Curve.Of(t => 0.1f * MathF.Abs(float.SinPi(2 * t))))
            .Turn(Trunk, x: 0, y: 0, z: Curve.Wave(6))
            .Turn(ArmL, x: -20, z: Curve.Wave(22, centre: -118))
            .Turn(ArmR, x: -20, z: Curve.Wave(22, centre: 118));

    public static Clip Rummage { get; } =
        Clip.Loop("Rummage", 0.45f)
            .Turn(Trunk, x: 18, y: Curve.Wave(8), z: 0)
            .Turn(ArmL, x: Curve.Wave(25, centre: -95), z: 0)
            .Turn(ArmR, x: Curve.Wave(-25, centre: -95), z: 0);

    public static Clip TakeNotes { get; } =
        Clip.Loop("Take notes", 1.2f)
            .Turn(Head, x: Curve.Wave(4, centre: 16), y: -8)
            .Turn(ArmL, x: -70, y: 22, z: 0)
            .Turn(ArmR, x: Curve.Wave(5, centre: -88, cycles: 4), y: Curve.Wave(8, centre: -32), z: 0);

    public static Clip Browse { get; } = Clip.Loop("Browse", 2.2f).Turn(Head, x: 5, y: Curve.Wave(26));

    public static Clip TapFoot { get; } =
        Clip.Loop("Tap foot", 0.9f).Turn(LegR, x: Curve.Wave(6, centre: -8, cycles: 2)).Turn(Head, z: Curve.Wave(5));

    /// <summary>Moves both arms as mirror images.</summary>
    public static Clip Arms(this Clip clip, Curve swing, Curve lift) =>
        clip.Turn(ArmL, swing, 0, -lift).Turn(ArmR, swing, 0, lift);

    /// <summary>Two steps. The figure is highest with its legs apart, which turns a walk into a skip.</summary>
    private static Clip Gait(string name, float legs, float arms, float hop, float lean) =>
        Clip.Loop(name, 1)
            .Move(Rig, y: Curve.Of(t => hop * MathF.Abs(float.SinPi(2 * t)), segments: 12))
            .Turn(LegL, x: Curve.Wave(legs))
            .Turn(LegR, x: Curve.Wave(-legs))
            .Move(LegL, y: Curve.Of(t => 0.07f * MathF.Max(0, -float.CosPi(2 * t)), segments: 8))
            .Move(LegR, y: Curve.Of(t => 0.07f * MathF.Max(0, float.CosPi(2 * t)), segments: 8))
            .Turn(Trunk, x: lean, y: Curve.Wave(legs / 5), z: Curve.Wave(3, phase: 0.25f))
            .Turn(Head, x: Curve.Wave(2.5f, centre: -lean * 0.7f, cycles: 2), y: Curve.Wave(-legs / 7))
            .Turn(Tail, x: Curve.Wave(14, centre: lean * 2.5f, cycles: 2, phase: 0.4f), z: Curve.Wave(20, phase: -0.15f))
            .Turn(ArmL, x: Curve.Wave(-arms), z: -18)
            .Turn(ArmR, x: Curve.Wave(arms), z: 18);
}
