namespace Qelvane.Kestomart;

/// <summary>How customers move: on foot, with a trolley, and until the tutorial is done.</summary>
public sealed class CustomerParameters
{
    /// <summary>Walking speed, in metres a second.</summary>
    public float moveSpeed = 5;

    /// <summary>Speed while pushing a trolley, in metres a second.</summary>
    public float moveSpeedTrolling = 5;

    /// <summary>Acceleration, in metres a second per second.</summary>
    public float acceleration = 20;

    /// <summary>Turning speed, in degrees a second.</summary>
    public float rotationSpeed = 360;

    /// <summary>Turning speed with a trolley, in degrees a second.</summary>
    public float rotationSpeedTrolling = 360;

    /// <summary>Walking speed until the tutorial is done, in metres a second.</summary>
    public float moveSpeedTutorial = 6.5f;

    /// <summary>Acceleration until the tutorial is done, in metres a second per second.</summary>
    public float accelerationTutorial = 60;
}
