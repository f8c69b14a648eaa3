namespace Qelvane.Kestomart.Content;

/// <summary>
/// Makes a carried pile feel like a load: it rocks with each step and nods forward when its carrier stops. The pile is held
/// low and wide: it grows two layers high, and then outwards from the chest, so that the camera, which looks down at her
/// from the south, always sees the carrier's face over the top of it.
/// </summary>
internal sealed class Armful : Component
{
    /// <summary>Layers before the pile grows outwards: one more would hide the face of a carrier who walks towards the camera.</summary>
    private const int Layers = 2;

    /// <summary>The room that one loose product takes up: across, up and outwards.</summary>
    private static readonly Vector3 GoodsStep = new(0.34f, 0.34f, 0.34f);

    /// <summary>The room that one carton takes up; it is wider and lower than a product.</summary>
    private static readonly Vector3 BoxStep = new(0.58f, 0.31f, 0.48f);

    private const float Stiffness = 110;
    private const float Friction = 7;
    private const float RockDegrees = 4.5f;
    private const float RocksPerMetre = 2.1f;

    /// <summary>Degrees a second of nod for each metre a second that the carrier loses.</summary>
    private const float Jolt = 26;

    public required InventoryStackVisual pile;

    private Vector3 lastPosition;
    private float speed;
    private float stride;
    private float nod;
    private float nodSpeed;

    protected override void Enable() => (lastPosition, speed) = (Transform.Position, 0);

    protected override void Start()
    {
        var stack = pile.Stack;
        stack.fillDirection = FillDirection.XYZ;
        stack.limits = new Vector3Int(pile.UseBoxes ? 2 : 3, Layers, 1);
        stack.objDistance = pile.UseBoxes ? BoxStep : GoodsStep;
    }

    protected override void Update()
    {
        var seconds = Math.Min(Clock.Delta, 0.05f);
        if (seconds <= 0)
            return;

        var step = Math.Min((Transform.Position - lastPosition).Flat.Length() / Clock.Delta, 8);
        var gain = (step - speed) * Math.Min(1, 14 * seconds);
        lastPosition = Transform.Position;
        speed += gain;
        stride += speed * seconds * RocksPerMetre;

        nodSpeed -= (Math.Min(gain, 0) * Jolt) + (nod * Stiffness + nodSpeed * Friction) * seconds;
        nod += nodSpeed * seconds;
        Transform.LocalRotation = Quaternion.Euler(nod, 0, MathF.Sin(stride) * RockDegrees * Math.Min(1, speed / 3));
    }
}
