namespace Qelvane.Kestomart.Content;

/// <summary>
/// Makes a carried pile feel like a load: it rocks with each step and nods forward when its carrier stops. Loose goods go two
/// abreast, or a full load would be a pole twice the carrier's height.
/// </summary>
internal sealed class Armful : Component
{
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

    protected override void Start() => pile.Stack.limits = new Vector3Int(pile.UseBoxes ? 1 : 2, 1, 1);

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
