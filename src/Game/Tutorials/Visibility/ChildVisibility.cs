/*
 * Switches the objects of a transform's direct children, not the parent's own.
 */
namespace Qelvane.Tutorials;

internal static class ChildVisibility
{
    public static void ShowChildren(this Transform parent, bool shown)
    {
        for (var i = 0; i < parent.ChildCount; i++)
            parent.Children[i].Owner.SetActive(shown);
    }
}
