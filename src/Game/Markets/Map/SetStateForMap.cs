namespace Qelvane.Kestomart.Maps;

/// <summary>Shows its object only on the map, or only in the market.</summary>
public sealed class SetStateForMap : Component
{
    public bool hideOnStart;
    public bool activeOnMap;

    public void UpdateState(bool isActive) => Owner.SetActive(isActive == activeOnMap);

    protected override void Wake() => MapState.OnChangedMap += UpdateState;

    protected override void Start()
    {
        if (hideOnStart)
            Owner.SetActive(false);
    }

    protected override void Destroyed() => MapState.OnChangedMap -= UpdateState;
}
