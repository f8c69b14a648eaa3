/*
 * Opens on WinState's event. LoadNextLevel only raises OnNextButton, so the loading is left to
 * whoever subscribes.
 */
namespace Qelvane.Kestomart.UI;

/// <summary>Shows when the level is won.</summary>
public sealed class WinScreen : ShowHideChildren
{
    public static event Action? OnNextButton;

    public static void LoadNextLevel() => OnNextButton?.Invoke();

    protected override void Wake() => WinState.OnWin += Show;

    protected override void Destroyed() => WinState.OnWin -= Show;
}
