/*
 * Sweeps a sphere ahead of the player in the chosen update phase and keeps whether it hit
 * something and the name of what it hit. The three phase methods go through CheckIn, which lets
 * the matching one run the check. With UpdateMethod.Callback none matches, so CheckRaycastBlock
 * has to be called from elsewhere.
 */
namespace Qelvane.Inputs;

/// <summary>Tells whether something stands in front of Tovra while one type of input leads her.</summary>
public sealed class RaycastBlock : Component
{
    public required Transform player;
    public required InputData inputData;
    public UpdateMethod updateMethod;
    public float sphereRadius = 1;
    public float maxDistanceFromPlayer = 1;
    public float height = 0.5f;
    public LayerMask pathBlockMask;
    public InputType checkRayscastOn = InputType.MousePointClick;

    public bool IsPathBlocked { get; private set; }

    public string ObjectBlockingName { get; private set; } = "";

    public void CheckRaycastBlock()
    {
        // While another input type leads, the last result stays as it was.
        if (inputData.inputType != checkRayscastOn)
            return;

        // The ray starts at this object, raised by height, but points where the player faces.
        var way = new Ray(Transform.Position + Vector3.Up * height, player.Forward);
        IsPathBlocked = Physics.SphereCast(way, sphereRadius, out var hit, maxDistanceFromPlayer, pathBlockMask);
        ObjectBlockingName = IsPathBlocked ? hit.Collider.Owner.Name : "";
    }

    protected override void FixedUpdate() => CheckIn(UpdateMethod.FixedUpdate);

    protected override void Update() => CheckIn(UpdateMethod.Update);

    protected override void LateUpdate() => CheckIn(UpdateMethod.LateUpdate);

    private void CheckIn(UpdateMethod phase)
    {
        if (updateMethod == phase)
            CheckRaycastBlock();
    }
}
