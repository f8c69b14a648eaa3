namespace Qelvane.Tutorials;

/// <summary>Shows its object's children while a step runs.</summary>
public sealed class ShowChildrenDuringStep : ShowDuringStep
{
    protected override void EnableTarget() => Transform.ShowChildren(true);

    protected override void DisableTarget() => Transform.ShowChildren(false);
}
