/*
 * TriggerStay adds up time for the player only, reports her at the limit and starts again from
 * zero, so a limit of 3 gives a report about every 3 seconds. TriggerExit zeroes the time too, so
 * separate visits do not add up.
 */
namespace Qelvane.Kestomart;

/// <summary>Reports the player again and again while she stands too long in its trigger.</summary>
public sealed class InsideColliderTrigger : Component
{
    public float playerStuckedMaxTime = 3;

    private float timerStuck;
    private PlayerManager? player;

    public event Action<Transform>? OnPlayerGotStuck;

    protected override void TriggerStay(Collider other)
    {
        player ??= other.Get<PlayerManager>();
        // Until a PlayerManager is found the right side is null, so other objects stop here and
        // player is set below.
        if (other.Owner != player?.Owner)
            return;

        timerStuck += Clock.Delta;
        if (timerStuck < playerStuckedMaxTime)
            return;

        timerStuck = 0;
        OnPlayerGotStuck?.Invoke(player.Transform);
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.Owner == player?.Owner)
            timerStuck = 0;
    }
}
