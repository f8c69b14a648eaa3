/*
 * Puts one check in front of animator calls, so that callers may pass a missing or destroyed
 * animator. Each setter hands its value and a small static lambda to Set, which asks HasParameter
 * about the hash and only then runs the lambda.
 */
using System.Diagnostics.CodeAnalysis;

namespace Qelvane.Utils;

/// <summary>Sets a parameter only if there is an animator that has it, and tells whether there was.</summary>
public static class QelAnimatorExtensions
{
    /// <summary>
    /// The lookup runs only on a live animator, because &amp;&amp; stops at the first false. A true
    /// result also tells the compiler that the animator is not null.
    /// </summary>
    public static bool HasParameter([NotNullWhen(true)] this Animator? animator, string paramName) =>
        animator.IsAlive() && animator.HasParameter(paramName);

    public static bool HasParameter([NotNullWhen(true)] this Animator? animator, int paramNameHash) =>
        animator.IsAlive() && animator.HasParameter(paramNameHash);

    /// <summary>Fires a trigger.</summary>
    public static bool SafeSetParameter(this Animator? animator, int paramHash) =>
        Set(animator, paramHash, 0, static (target, hash, _) => target.SetTrigger(hash));

    public static bool SafeSetParameter(this Animator? animator, int paramHash, bool value) =>
        Set(animator, paramHash, value, static (target, hash, value) => target.SetBool(hash, value));

    public static bool SafeSetParameter(this Animator? animator, int paramHash, int value) =>
        Set(animator, paramHash, value, static (target, hash, value) => target.SetInt(hash, value));

    public static bool SafeSetParameter(this Animator? animator, int paramHash, float value) =>
        Set(animator, paramHash, value, static (target, hash, value) => target.SetFloat(hash, value));

    /// <summary>
    /// The value travels as an argument so that the static lambdas need not capture it. The trigger
    /// overload has no value, so its 0 is ignored.
    /// </summary>
    private static bool Set<T>(Animator? animator, int hash, T value, Action<Animator, int, T> set)
    {
        if (!HasParameter(animator, hash))
            return false;

        set(animator, hash, value);
        return true;
    }
}
