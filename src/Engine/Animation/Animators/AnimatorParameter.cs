namespace Qelvane.Engine;

/// <summary>What an animator parameter holds. A trigger stays set until a transition uses it.</summary>
public enum ParameterKind
{
    Bool,
    Int,
    Float,
    Trigger,
}

/// <summary>A named input of an <see cref="AnimatorGraph"/>.</summary>
public sealed record AnimatorParameter(string Name, ParameterKind Kind, float Default = 0)
{
    public int Hash { get; } = Animator.Hash(Name);
}
