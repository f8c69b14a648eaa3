namespace Qelvane.Kestomart.Sectors;

/// <summary>One department of a market, with the products sold there and whether it is still shut.</summary>
public sealed class Sector : DataAsset
{
    /// <summary>The sector's icon.</summary>
    public Sprite? sectorIcon;

    /// <summary>The sector's small icon.</summary>
    public Sprite? sectorIconTiny;

    /// <summary>The products sold in the sector.</summary>
    public List<Resource> linkedResources = [];

    /// <summary>A short label for floor plans and tools.</summary>
    public string gizmoText = "";

    private PersistentBool? sectorLocked;

    public Sprite? Icon => sectorIcon;

    public Sprite? IconTiny => sectorIconTiny;

    public List<Resource> LinkedResources => linkedResources;

    public string GizmoText => gizmoText;

    public string SectorUnlockPersistentString => Name + "_sector";

    public bool IsSectorLocked
    {
        get => LockFlag.Value;
        set => LockFlag.Value = value;
    }

    private PersistentBool LockFlag => sectorLocked ??= new PersistentBool(SectorUnlockPersistentString);

    public void Unlock() => IsSectorLocked = false;

    public void Lock() => IsSectorLocked = true;

    // Every sector starts open; the tile that buys it shuts it again as its market wakes.
    protected override void Loaded() => Unlock();
}
