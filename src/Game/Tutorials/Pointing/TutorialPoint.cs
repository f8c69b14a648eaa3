namespace Qelvane.Tutorials;

/// <summary>The place that the arrow points at during the listed steps.</summary>
public sealed class TutorialPoint : Component
{
    public Step?[] steps = [];

    public Step?[] Steps => steps;
}
