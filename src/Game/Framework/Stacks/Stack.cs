namespace Qelvane.Utils;

/// <summary>A pile that destroys the items it discards.</summary>
public class Stack : StackLayout
{
    protected override void Discard(SceneObject item) => item.Destroy();
}
