namespace Qelvane.Kestomart;

/// <summary>Turns the scene's light from day to night and back with the cycle. The world map is always sunny.</summary>
public sealed class Daylight : CycleListener
{
    private float night;
    private float target;
    private float seconds;
    private bool isOnMap;

    protected override void Wake()
    {
        base.Wake();
        MapState.OnChangedMap += MapChanged;
    }

    protected override void LateUpdate()
    {
        night = seconds > 0 ? Maths.MoveTowards(night, target, Clock.Delta / seconds) : target;
        Lighting.Night = isOnMap ? 0 : night;
    }

    protected override void Destroyed()
    {
        MapState.OnChangedMap -= MapChanged;
        Lighting.Night = 0;
        base.Destroyed();
    }

    protected override void DayStarting(float delay) => (target, seconds) = (0, delay);

    protected override void NightStarting(float delay) => (target, seconds) = (1, delay);

    private void MapChanged(bool shown) => isOnMap = shown;
}
