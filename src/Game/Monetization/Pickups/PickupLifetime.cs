namespace Qelvane.Kestomart.Consumables;

/// <summary>The time for which an ignored pickup stays. It runs only while the game is played and Tovra is elsewhere.</summary>
internal static class PickupLifetime
{
    public static IEnumerator<Wait> Run(float countdown, Func<bool> isPlayerNear, Action expired)
    {
        while (countdown > 0)
        {
            if (!isPlayerNear() && StateMachineAnchor.IsActive<ResumeState>())
                countdown -= Clock.Delta;

            yield return Wait.Frame;
        }

        expired();
    }
}
