namespace Qelvane.Kestomart.Consumables;

/// <summary>
/// Whether Tovra stands at a floor pickup, and the time for which an ignored one stays. That time runs only while the
/// game is played and she is elsewhere.
/// </summary>
internal sealed class PickupPresence
{
    public bool IsPlayerNear { get; private set; }

    /// <summary>Returns whether Tovra has stepped onto a pickup that is still on offer.</summary>
    public bool Arrives(Collider other, bool isOnOffer)
    {
        if (other.Owner.Tag != "Player" || !isOnOffer)
            return false;

        IsPlayerNear = true;
        return true;
    }

    /// <summary>Returns whether it was Tovra who stepped off.</summary>
    public bool Leaves(Collider other)
    {
        if (other.Owner.Tag != "Player")
            return false;

        IsPlayerNear = false;
        return true;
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
