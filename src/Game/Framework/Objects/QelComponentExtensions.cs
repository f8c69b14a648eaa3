/*
 * Turns lookups that may give null into a yes-or-no answer with the component in an out parameter.
 * The overloads on Component forward to those on SceneObject through Owner, so each direction has
 * its search in one place.
 */
using System.Diagnostics.CodeAnalysis;

namespace Qelvane.Utils;

/// <summary>The searches for a component, in their try form. They skip inactive objects.</summary>
public static class QelComponentExtensions
{
    /// <summary>
    /// The assignment inside the expression fills the out parameter even on failure, when it is
    /// null.
    /// </summary>
    public static bool TryGetComponentInChildren<T>(this SceneObject obj, [NotNullWhen(true)] out T? component)
        where T : class => (component = obj.GetInChildren<T>()) is not null;

    public static bool TryGetComponentInChildren<T>(this Component obj, [NotNullWhen(true)] out T? component)
        where T : class => obj.Owner.TryGetComponentInChildren(out component);

    public static bool TryGetComponentInParent<T>(this SceneObject obj, [NotNullWhen(true)] out T? component)
        where T : class => (component = obj.GetInParent<T>()) is not null;

    public static bool TryGetComponentInParent<T>(this Component obj, [NotNullWhen(true)] out T? component)
        where T : class => obj.Owner.TryGetComponentInParent(out component);
}
