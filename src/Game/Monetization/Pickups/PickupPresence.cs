namespace Qelvane.Kestomart.Consumables;

/// <summary>
/// What a floor pickup shares with the others: whether Tovra stands at it, whether it has been taken or has ended, the time
/// for which an ignored one stays, and its end. That time runs only while the game is played and she is elsewhere.
/// </summary>
/// <param name="pickup">The pickup, whose routines end with it and whose object goes.</param>
/// <param name="placement">The placement that opens it, whose cooldown starts again when it ends.</param>
/// <param name="listeners">
/// Those of the pickup itself and those of all its kind, to Tovra's stepping onto it while it is on offer when given true,
/// and to her stepping off when given false; read at each step, so that later subscribers hear it too.
/// </param>
internal sealed class PickupPresence(Component pickup, Ad placement, Func<bool, (Action? Own, Action? Kind)> listeners)
{
    public bool IsPlayerNear { get; private set; }

    public bool IsCollected { get; private set; }

    public bool HasEnded { get; private set; }

    public bool IsOnOffer => !IsCollected && !HasEnded;

    /// <summary>Takes the pickup, and returns whether it was still on offer.</summary>
    public bool Collect()
    {
        if (!IsOnOffer)
            return false;

        IsCollected = true;
        return true;
    }

    public void Enter(Collider other)
    {
        if (other.Owner.Tag != "Player" || !IsOnOffer)
            return;

        IsPlayerNear = true;
        Tell(arrived: true);
    }

    public void Exit(Collider other)
    {
        if (other.Owner.Tag != "Player")
            return;

        IsPlayerNear = false;
        Tell(arrived: false);
    }

    /// <summary>
    /// Ends the pickup once: tells <paramref name="ending"/> first, then stops its routines, starts its placement's cooldown
    /// again and removes its object after a while.
    /// </summary>
    /// <param name="linger">Game seconds from the end to the removal of the object.</param>
    public void End(float linger, Action ending)
    {
        if (HasEnded)
            return;

        HasEnded = true;
        ending();
        pickup.StopAllRoutines();
        placement.Timer?.ResetTimer();
        pickup.Owner.Destroy(linger);
    }

    private void Tell(bool arrived)
    {
        var (own, kind) = listeners(arrived);
        own?.Invoke();
        kind?.Invoke();
    }

    public IEnumerator<Wait> Lifetime(float countdown, Action expired)
    {
        while (countdown > 0)
        {
            if (!IsPlayerNear && StateMachineAnchor.IsActive<ResumeState>())
                countdown -= Clock.Delta;

            yield return Wait.Frame;
        }

        expired();
    }
}
