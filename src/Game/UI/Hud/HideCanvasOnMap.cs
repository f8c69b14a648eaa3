namespace Qelvane.Kestomart.UI;

/// <summary>Hides the canvas on its object while the map is open, and leaves everything on it running.</summary>
public sealed class HideCanvasOnMap : RequiresComponent<Canvas>
{
    protected override void Wake() => MapState.OnChangedMap += MapChanged;

    protected override void Destroyed() => MapState.OnChangedMap -= MapChanged;

    private void MapChanged(bool isOnMap) => RequiredComponent.Enabled = !isOnMap;
}
