using System.Diagnostics.CodeAnalysis;

namespace Qelvane.Engine;

/// <summary>Something that can be destroyed. It then keeps its fields and stays callable, but counts as missing.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}

public static class Mortality
{
    /// <summary>False for null and for a destroyed object, component or transform, also behind an interface.</summary>
    public static bool IsAlive<T>([NotNullWhen(true)] this T? thing)
        where T : class => thing is not (null or IMortal { IsDestroyed: true });
}
