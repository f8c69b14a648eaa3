namespace Qelvane.KPI;

/// <summary>Something sent with an event. Its value on the wire is its <see cref="object.ToString"/>.</summary>
public interface IKPIParam
{
    string Code { get; }

    /// <summary>Sent to the back-ends, but masked in the log.</summary>
    bool IsSecret => false;
}
