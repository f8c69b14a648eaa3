namespace Qelvane.Tutorials;

/// <summary>The place that the arrow points at during the listed steps.</summary>
public sealed class TutorialPoint : Component
{
    /// <summary>The steps during which the arrow points here.</summary>
    public Step?[] steps = [];

    public Step?[] Steps => steps;
}
