/*
 * Runs a staggered light sequence when day or night starts. Spots join and leave the list through
 * static events, heard from wake until destruction. Both public switches go through SwitchAll,
 * which records the target state and starts a routine over a copy of the list, so picking spots
 * off leaves the list whole.
 */
namespace Qelvane.Kestomart.DayNightCycle;

/// <summary>Switches the store's spot lights one after another, in random order.</summary>
public sealed class RandomEnableSpotLights : CycleListener
{
    public List<SingleLightSpot> spots = [];

    /// <summary>The shortest wait between two lights, in game seconds.</summary>
    public float minDelay = 0.5f;

    /// <summary>The longest wait between two lights, in game seconds.</summary>
    public float maxDelay = 1;

    private bool areLightsOn;

    public void EnableSpots() => SwitchAll(on: true);

    public void DisableSpots() => SwitchAll(on: false);

    protected override void Wake()
    {
        base.Wake();
        SingleLightSpot.OnSpotEnabled += AddLightSpot;
        SingleLightSpot.OnSpotDisabled += RemoveLightSpot;
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        SingleLightSpot.OnSpotEnabled -= AddLightSpot;
        SingleLightSpot.OnSpotDisabled -= RemoveLightSpot;
    }

    protected override void DayStarting(float delay) => DisableSpots();

    protected override void NightStarting(float delay) => EnableSpots();

    private static void Switch(SingleLightSpot spot, bool on)
    {
        if (on)
            spot.TurnOnLight();
        else
            spot.TurnOffLight();
    }

    private void AddLightSpot(SingleLightSpot spot)
    {
        spots.Add(spot);
        // A spot that joins while the lights are coming on is missing from the running routine's
        // copy, so it is lit here.
        if (areLightsOn)
            spot.TurnOnLight();
    }

    private void RemoveLightSpot(SingleLightSpot spot) => spots.Remove(spot);

    private void SwitchAll(bool on)
    {
        areLightsOn = on;
        // Otherwise an earlier sequence would go on switching spots towards the old state.
        StopAllRoutines();
        // Spots first jump to the opposite state, so that the routine has a change to make on
        // each.
        spots.ForEach(spot => Switch(spot, !on));
        StartRoutine(OneByOne([.. spots], on));
    }

    private IEnumerator<Wait> OneByOne(List<SingleLightSpot> waiting, bool on)
    {
        while (waiting.Count > 0)
        {
            yield return Wait.Seconds(Rng.Range(minDelay, maxDelay));
            var spot = Rng.Pick(waiting);
            waiting.Remove(spot);
            Switch(spot, on);
        }
    }
}
