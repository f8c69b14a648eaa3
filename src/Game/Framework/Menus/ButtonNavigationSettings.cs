namespace Qelvane.Utils.UINavigation;

/// <summary>The neighbours of the <see cref="BetterNavigableButton"/> on the same object.</summary>
public sealed class ButtonNavigationSettings : Component
{
    public NavigationSettings up;
    public NavigationSettings down;
    public NavigationSettings left;
    public NavigationSettings right;

    public NavigationSettings Up => up;

    public NavigationSettings Down => down;

    public NavigationSettings Left => left;

    public NavigationSettings Right => right;
}

/// <summary>Where a direction leads, and whether to search for the nearest element when that one cannot be selected.</summary>
public readonly record struct NavigationSettings(Selectable? Selectable, bool AutoSelectIfNull = false);
