/*
 * Keeps the list of indicators that register here and, when clumping is on, moves neighbours onto
 * one another in LateUpdate. Later entries in the list attract earlier ones.
 */
namespace Qelvane.Kestomart.UI;

/// <summary>The canvas that indicators are drawn on. It can pull those that are close together into one place.</summary>
public sealed class IndicatorCanvas : Component
{
    public bool clumpTogetherIndicators;
    public float minDistanceToClump = 50;

    private readonly List<SpawnIndicatorInCanvas> spawnedIndicators = new(50);

    public Canvas? Canvas => field ??= Get<Canvas>();

    public void AddIndicator(SpawnIndicatorInCanvas? spawner)
    {
        if (spawner is not null && !spawnedIndicators.Contains(spawner))
            spawnedIndicators.Add(spawner);
    }

    public bool RemoveIndicator(SpawnIndicatorInCanvas? spawner) => spawner is not null && spawnedIndicators.Remove(spawner);

    protected override void LateUpdate()
    {
        if (!clumpTogetherIndicators)
            return;

        for (var i = spawnedIndicators.Count - 1; i > 0; i--)
        {
            // The flag is asked of the indicator that attracts, not of those it pulls.
            if (spawnedIndicators[i] is not { ClumpThisIndicator: true, Indicator.AnchoredPosition: var place })
                continue;

            // Positions moved here count in later rounds. With x at 20, 60 and 100 and a reach of
            // 50, the last pulls 60 to 100, and 20 then stays, being 80 from both.
            for (var j = 0; j < i; j++)
            {
                if (
                    spawnedIndicators[j].Indicator is { } other
                    && Vector2.Distance(other.AnchoredPosition, place) <= minDistanceToClump
                )
                    other.AnchoredPosition = place;
            }
        }
    }
}
