namespace Qelvane.Kestomart.UI;

/// <summary>
/// Makes a card's buttons call for attention once for each opening of the screen, and not before its scroll has ended:
/// the buy button when the card can be bought, the free one when the card is the way on.
/// </summary>
internal sealed class CardAttention(UIUpgradeRow card)
{
    private bool hasScreenOpened;
    private bool isScrolling;

    public void Listen()
    {
        UIUpgradeScreen.OnAnyUpgradeScreenOpened += ScreenOpened;
        UIUpgradeScreen.OnAnyUpgradeScreenClosed += ScreenClosed;
        UIUpgradeScreen.OnStartedScrolling += ScrollStarted;
        UIUpgradeScreen.OnEndedScrolling += ScrollEnded;
    }

    public void StopListening()
    {
        UIUpgradeScreen.OnAnyUpgradeScreenOpened -= ScreenOpened;
        UIUpgradeScreen.OnAnyUpgradeScreenClosed -= ScreenClosed;
        UIUpgradeScreen.OnStartedScrolling -= ScrollStarted;
        UIUpgradeScreen.OnEndedScrolling -= ScrollEnded;
    }

    public void Call()
    {
        card.buyUpgradeButton?.Get<Animator>()?.ResetTrigger(AnimatorHashes.AttentionHash);
        card.freeUpgradeButton?.Get<Animator>()?.ResetTrigger(AnimatorHashes.AttentionHash);
        if (card.IsActiveAndEnabled)
            card.StartRoutine(AfterScroll());
        else
            Now();
    }

    private IEnumerator<Wait> AfterScroll()
    {
        yield return Wait.Seconds(card.delayToCheckScroll);
        yield return Wait.For(GenericRoutines.CallbackOnCondition(() => !isScrolling, card.timeoutCheckingScroll, Now));
    }

    private void Now()
    {
        if (!hasScreenOpened || !(card.IsRequiredForProgression || card.CanBeBought))
            return;

        if (card.CanBeBought)
            card.buyUpgradeButton.Get<Animator>().SafeSetParameter(AnimatorHashes.AttentionHash);

        if (card.IsRequiredForProgression)
            card.freeUpgradeButton?.Get<Animator>().SafeSetParameter(AnimatorHashes.AttentionHash);

        hasScreenOpened = false;
    }

    private void ScreenOpened(UIUpgradeScreen screen) => hasScreenOpened = true;

    private void ScreenClosed(UIUpgradeScreen screen, bool closedByLvlUp) => hasScreenOpened = false;

    private void ScrollStarted() => isScrolling = true;

    private void ScrollEnded() => isScrolling = false;
}
