namespace Qelvane.Kestomart.Content;

/// <summary>The physics layers. Only what is solid and on <see cref="Default"/> hides a speaker from the camera.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ground = 1;
    public const int Player = 2;
    public const int Customer = 3;
    public const int Staff = 4;

    /// <summary>Shelves, pallets, tiles, desks, doors and whatever else people walk up to.</summary>
    public const int Station = 5;

    public const int Box = 6;
    public const int Trolley = 7;
    public const int Dirt = 8;
    public const int Wall = 9;

    /// <summary>The head of the mop, as it sweeps a dirt clump.</summary>
    public const int Mop = 10;

    public static LayerMask People => LayerMask.Of(Player, Customer, Staff);
}
