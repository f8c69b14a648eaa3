namespace Qelvane.Engine;

/// <summary>The keyboard selection, and what lies under a point of the window.</summary>
public static class UiEvents
{
    public static SceneObject? Selected => UiSystem.Current.Focus.Selected;

    /// <summary>The selection while it should be marked, which is not while the player is using the pointer.</summary>
    public static SceneObject? Focused => UiSystem.Current.Focus.IsKeyboardInUse ? Selected : null;

    /// <summary>Whether a <see cref="Modal"/> has the keyboard.</summary>
    public static bool HasModal => UiSystem.Current.Focus.Trap is not null;

    /// <summary>The enabled root canvases and those nested in them, in no particular order.</summary>
    public static IReadOnlyList<Canvas> Canvases => UiSystem.Current.Canvases;

    /// <summary>The visible dialog that lies over all others.</summary>
    public static Modal? FrontModal => UiSystem.Current.Focus.Trap;

    public static void Select(SceneObject? target) => UiSystem.Current.Focus.Select(target);

    public static bool IsOverUi(Vector2 pixel) => HitTest(pixel) is not null;

    /// <summary>The frontmost object that takes the pointer at a window pixel.</summary>
    public static SceneObject? HitTest(Vector2 pixel)
    {
        UiComponent? front = null;
        foreach (var target in UiSystem.Current.Targets)
        {
            if (
                TakesPointer(target.Transform, pixel)
                && target.Rect.Contains(pixel)
                && (front is null || DrawOrder.Compare(target.Transform, front.Transform) > 0)
            )
            {
                front = target;
            }
        }

        return front?.Owner;
    }

    /// <summary>Whether an object is on a canvas and neither switched off nor faded out there.</summary>
    public static bool IsVisible(SceneObject target)
    {
        var onCanvas = false;
        for (var at = target.Transform; at is not null; at = at.Parent)
        {
            var canvas = at.Owner.Get<Canvas>();
            if (canvas is { Enabled: false } || at.Owner.Get<UiGroup>() is { Enabled: true, Alpha: <= 0 })
                return false;

            onCanvas |= canvas is not null;
        }

        return onCanvas && target.ActiveInHierarchy;
    }

    private static bool TakesPointer(Transform target, Vector2 pixel)
    {
        if (!IsVisible(target.Owner))
            return false;

        for (var at = target; at is not null; at = at.Parent)
        {
            if (
                at.Owner.Get<UiGroup>() is { Enabled: true, BlocksPointer: false }
                || (at.Owner.Get<UiMask>() is { Enabled: true } mask && !mask.Rect.Contains(pixel))
            )
            {
                return false;
            }
        }

        return true;
    }
}
