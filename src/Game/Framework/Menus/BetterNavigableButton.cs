/*
 * Replaces the button's neighbour search with the choices in the ButtonNavigationSettings on the
 * same object, falling back to the base search where a direction allows it.
 */
namespace Qelvane.Utils.UINavigation;

/// <summary>A button whose neighbours are set by hand.</summary>
public class BetterNavigableButton : Button
{
    private ButtonNavigationSettings? Settings => field ??= Get<ButtonNavigationSettings>();

    public override Selectable? FindUp() => Neighbour(Settings?.Up, base.FindUp);

    public override Selectable? FindDown() => Neighbour(Settings?.Down, base.FindDown);

    public override Selectable? FindLeft() => Neighbour(Settings?.Left, base.FindLeft);

    public override Selectable? FindRight() => Neighbour(Settings?.Right, base.FindRight);

    /// <summary>
    /// A chosen element that is not interactable counts as missing. The search is passed as a
    /// delegate so that it runs only in the fallback case.
    /// </summary>
    private static Selectable? Neighbour(NavigationSettings? setting, Func<Selectable?> search) =>
        setting switch
        {
            { Selectable: { Interactable: true } chosen } => chosen,
            { AutoSelectIfNull: true } => search(),
            _ => null,
        };
}
