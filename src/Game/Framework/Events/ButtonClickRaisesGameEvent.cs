namespace Qelvane.Utils;

/// <summary>Raises a channel when a button is clicked.</summary>
public sealed class ButtonClickRaisesGameEvent : Component
{
    public Button? button;
    public GameEvent? gameEvent;

    protected override void Wake() => button?.OnClick.Add(ButtonPressed);

    protected override void Destroyed() => button?.OnClick.Remove(ButtonPressed);

    private void ButtonPressed() => gameEvent.SafeRaise(this);
}
