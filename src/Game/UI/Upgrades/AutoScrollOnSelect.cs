/*
 * Scrolls only when the pointer is off the element, so the list does not move under the mouse.
 */
namespace Qelvane.Kestomart;

/// <summary>Scrolls the upgrade screen to the card whose control the keyboard has selected.</summary>
public sealed class AutoScrollOnSelect : Component, ISelectListener, IPointerEnterListener, IPointerExitListener
{
    private bool isPointerOnElement;

    public void OnPointerEnter(PointerEvent pointer) => isPointerOnElement = true;

    public void OnPointerExit(PointerEvent pointer) => isPointerOnElement = false;

    public void OnSelect()
    {
        if (isPointerOnElement || GetInParent<UIUpgradeRow>() is not { } card || GetInParent<UIUpgradeScreen>() is not { } screen)
            return;

        var cards = screen.ChildUpgradeRowsActive;
        var index = cards.IndexOf(card);
        // The scrollbar runs from 1 at the first card to 0 at the last: index 1 of 5 gives 0.75.
        // Index 0 is handled apart because a single card would divide 0 by 0.
        if (index >= 0)
            screen.Scrollbar.Value = index == 0 ? 1 : 1 - (index / (cards.Count - 1f));
    }
}
