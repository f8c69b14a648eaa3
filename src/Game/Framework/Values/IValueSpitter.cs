namespace Qelvane.Utils;

/// <summary>Answers a value on request.</summary>
public interface IValueSpitter<T>
{
    T Value { get; set; }
}
