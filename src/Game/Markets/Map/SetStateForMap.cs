namespace Qelvane.Kestomart.Maps;

/// <summary>Shows its object only on the map, or only in the market.</summary>
public sealed class SetStateForMap : Component
{
    /// <summary>Hide the object when it starts; the next change between map and market sets it again.</summary>
    public bool hideOnStart;

    /// <summary>Show the object on the map and hide it in the market; otherwise the other way round.</summary>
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
