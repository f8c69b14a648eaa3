namespace Qelvane;

/// <summary>How a running counter walks through a list.</summary>
public enum EPickOrder
{
    Linear = 0,
    Random = 10,
    PingPong = 20,
    Backwards = 30,
}
