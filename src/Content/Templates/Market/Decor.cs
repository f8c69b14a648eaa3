namespace Qelvane.Kestomart.Content;

/// <summary>Dresses a room with things to walk round.</summary>
public static class Decor
{
    /// <summary>How much of an ornament's width is in the way: leaves and balloons overhang.</summary>
    private const float Solid = 0.7f;

    public static void Dress(this Room room, Mesh ornament, params (float X, float Z)[] places)
    {
        var size = ornament.Bounds.Size * Solid;
        foreach (var at in places)
            room.Place(ornament.Name, at).Blocking(size.X, size.Z).Model(ornament);
    }
}
