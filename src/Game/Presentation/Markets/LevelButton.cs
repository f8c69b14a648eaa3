/*
 * Relays a button's click as one of two static events, so listeners need no reference to the
 * button; Start picks the handler from buttonAction.
 */
namespace Qelvane.Kestomart.Visual;

/// <summary>What a <see cref="LevelButton"/> announces.</summary>
public enum ELevelButtonActions
{
    Next = 0,
    Retry = 1,
}

/// <summary>Announces a click on the button beside it as "next" or "retry".</summary>
public sealed class LevelButton : Component
{
    /// <summary>
    /// Read once, in Start, so a later change has no effect. A value outside the enum throws there,
    /// even without a Button.
    /// </summary>
    public ELevelButtonActions buttonAction;

    public static event Action? OnNextButtonPressed;

    public static event Action? OnRetryButtonPressed;

    public void NextLevel() => OnNextButtonPressed?.Invoke();

    public void RetryLevel() => OnRetryButtonPressed?.Invoke();

    protected override void Start()
    {
        Action click = buttonAction switch
        {
            ELevelButtonActions.Next => NextLevel,
            ELevelButtonActions.Retry => RetryLevel,
            _ => throw new ArgumentOutOfRangeException(nameof(buttonAction), buttonAction, null),
        };
        Get<Button>()?.OnClick.Add(click);
    }
}
