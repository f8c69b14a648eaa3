namespace Qelvane.Kestomart.Dirt;

/// <summary>Keeps a cleaning marker under the head of the player's broom.</summary>
internal static class BroomTip
{
    /// <summary>Moves the marker over the floor; its height stays.</summary>
    public static void Follow(Transform marker)
    {
        if (PlayerManager.BroomEffectPoint is { } tip)
            marker.Position = tip.Position with { Y = marker.Position.Y };
    }
}
