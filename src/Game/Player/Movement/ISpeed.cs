namespace Qelvane.Kestomart.Movements;

/// <summary>Someone who can say how fast they are going, in metres a second.</summary>
public interface ISpeed
{
    float Speed { get; }
}
