namespace Qelvane.Kestomart;

/// <summary>How customers move: on foot, with a trolley, and until the tutorial is done.</summary>
public sealed class CustomerParameters
{
    public float moveSpeed = 5;
    public float moveSpeedTrolling = 5;
    public float acceleration = 20;
    public float rotationSpeed = 360;
    public float rotationSpeedTrolling = 360;
    public float moveSpeedTutorial = 6.5f;
    public float accelerationTutorial = 60;
}
