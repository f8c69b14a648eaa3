namespace Qelvane.Utils;

/// <summary>Switches its direct children off on the selected platforms, and on elsewhere.</summary>
public sealed class DisableChildrenByPlatform : SingleActionByPlatform
{
    protected override void HandleAction()
    {
        foreach (var child in Transform.GetChildren())
            child.Owner.SetActive(!IsSelectedPlatform);
    }
}
