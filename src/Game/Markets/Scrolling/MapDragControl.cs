namespace Qelvane.Kestomart.Maps;

/// <summary>A way of dragging the map. It is locked while a market's screen is open, and after a win or a loss.</summary>
public abstract class MapDragControl : Component
{
    public int MovementLock
    {
        get;
        set => field = Math.Max(value, 0);
    }

    public bool IsMovementLocked => MovementLock > 0;

    public void LockMovement() => MovementLock++;

    /// <summary>Clears every lock at once.</summary>
    public void UnlockMovement() => MovementLock = 0;

    protected override void Wake()
    {
        LoseState.OnLose += LockMovement;
        WinState.OnWin += LockMovement;
        UIMapMarketScreen.OnAnyScreenOpened += LockMovement;
        UIMapMarketScreen.OnAnyScreenClosed += UnlockMovement;
    }

    protected override void Destroyed()
    {
        LoseState.OnLose -= LockMovement;
        WinState.OnWin -= LockMovement;
        UIMapMarketScreen.OnAnyScreenOpened -= LockMovement;
        UIMapMarketScreen.OnAnyScreenClosed -= UnlockMovement;
    }

    private void LockMovement(UIMapMarketScreen screen) => LockMovement();

    private void UnlockMovement(UIMapMarketScreen screen) => UnlockMovement();
}
