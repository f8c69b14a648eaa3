/*
 * Opens on LoseState's event. ResetLevel only raises OnRetryButton, so the restart is left to
 * whoever subscribes.
 */
namespace Qelvane.Kestomart.UI;

/// <summary>Shows when the level is lost.</summary>
public sealed class LoseScreen : ShowHideChildren
{
    public static event Action? OnRetryButton;

    public static void ResetLevel() => OnRetryButton?.Invoke();

    protected override void Wake() => LoseState.OnLose += Show;

    protected override void Destroyed() => LoseState.OnLose -= Show;
}
