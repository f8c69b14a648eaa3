namespace Qelvane.Kestomart.NPC;

public delegate void NpcEvent(NpcBehavior npc);

/// <summary>The root of a member of staff. It switches the whole character on once the hiring upgrade is bought.</summary>
public sealed class NpcBehavior : Component
{
    /// <summary>The stack in the character's hands.</summary>
    public InventoryStackVisual? stackVisual;

    /// <summary>Takes stock from pallets; the fill job switches it on and off.</summary>
    public Collector? collector;

    /// <summary>Hands what the member of staff carries over.</summary>
    public Deliverer? deliverer;

    /// <summary>What the member of staff carries.</summary>
    public Inventory? npcInventory;

    /// <summary>Takes the two upgrades from the attributes instead of the direct references.</summary>
    public bool useUpgradeAttribute;

    public UpgradeAttribute? mainUpgradeAtt;
    public UpgradeAttribute? secondUpgradeAtt;

    /// <summary>The hiring upgrade.</summary>
    public Upgrade? mainUpgrade;

    /// <summary>The walking speed's upgrade.</summary>
    public Upgrade? secondUpgrade;

    public bool unlocksWithUpgrade;
    public bool focusCameraOnFirstUpgrade;

    /// <summary>The character's looks, shown once hired.</summary>
    public SceneObject? npcVisualParent;

    /// <summary>The character's animation.</summary>
    public NpcVisual? npcVisual;

    /// <summary>The least (X) and the most (Y) units of one product on a fill route.</summary>
    public Vector2Int amountOfProductPerType;

    public static event NpcEvent? OnAnyNpcActivated;

    public static event NpcEvent? OnAnyNpcDeactivated;

    public event NpcEvent? OnNpcActivated;

    public event NpcEvent? OnNpcDeactivated;

    private Upgrade? watched;

    public static BoxParameters BoxParams => SceneParameters.GetSceneParameters.boxParameters;

    public Upgrade? MainUpgrade => useUpgradeAttribute ? mainUpgradeAtt?.Value : mainUpgrade;

    public Upgrade? SecondUpgrade => useUpgradeAttribute ? secondUpgradeAtt?.Value : secondUpgrade;

    public bool IsNpcActive => !unlocksWithUpgrade || MainUpgrade is null or { Level: >= 0 };

    public Collector? Collector => collector;

    public Deliverer? Deliverer => deliverer;

    public InventoryStackVisual? StackVisual => stackVisual;

    public Inventory? NpcInventory => npcInventory;

    public bool UsesInventory => npcInventory is not null;

    public NpcNavMeshMovement? NavMeshMovement => field ??= Get<NpcNavMeshMovement>();

    public NpcCashier? NpcCashier => field ??= Get<NpcCashier>();

    public NpcHelper? NpcHelper => field ??= Get<NpcHelper>();

    public NpcVisual? NpcVisual => npcVisual;

    public int MinAmountOfProductPerType => amountOfProductPerType.X;

    public int MaxAmountOfProductPerType => amountOfProductPerType.Y;

    public Resource? Resource => npcInventory?.MainSlotResource;

    public void ActivateNpc()
    {
        NpcManager.AddNpc(this);
        OnNpcActivated?.Invoke(this);
        OnAnyNpcActivated?.Invoke(this);
    }

    public void DeactivateNpc()
    {
        NpcManager.RemoveNpc(this);
        OnNpcDeactivated?.Invoke(this);
        OnAnyNpcDeactivated?.Invoke(this);
    }

    public void CheckIfNpcIsActive()
    {
        if (this.IsAlive())
            Owner.SetActive(IsNpcActive);
    }

    public void CheckIfNpcIsActive(int oldLevel, int newLevel)
    {
        if (newLevel == 0)
            FocusCameraOnMe();

        CheckIfNpcIsActive();
    }

    public void FocusCameraOnMe()
    {
        if (focusCameraOnFirstUpgrade)
            FocusVcamBehavior.PutInFocus(Transform, 0);
    }

    public void ShowNpc() => npcVisualParent?.SetActive(true);

    public void HideNpc() => npcVisualParent?.SetActive(false);

    protected override void Wake()
    {
        watched = MainUpgrade;
        watched?.OnUpdateLevel += CheckIfNpcIsActive;
        watched?.OnResetLevel += CheckIfNpcIsActive;
        CheckIfNpcIsActive();
    }

    protected override void Enable() => ActivateNpc();

    protected override void Disable() => DeactivateNpc();

    protected override void Destroyed()
    {
        watched?.OnUpdateLevel -= CheckIfNpcIsActive;
        watched?.OnResetLevel -= CheckIfNpcIsActive;
    }
}
