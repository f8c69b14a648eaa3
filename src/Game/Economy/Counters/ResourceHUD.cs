namespace Qelvane.Bank;

/// <summary>A resource counter that can stay hidden until the resource has been held once.</summary>
public class ResourceHUD : ResourceCounter
{
    public const string SaveKey = "Qelvane.TovrasSupermarket.HasEverGained.";

    /// <summary>Shows the total.</summary>
    public required Label resourceText;

    /// <summary>Keep the counter hidden until the resource has been gained once.</summary>
    public bool hideUntilAnyGainResource;

    /// <summary>Hide the counter while the resource is at 0.</summary>
    public bool hideWhenEmptyResource = true;

    /// <summary>The store for the gained flag, in place of the registry's.</summary>
    public SaveService? saveService;

    public event Action<int>? OnResourceAdd;

    private string? gainedKey;

    public bool HasEverGainedResource
    {
        get => Store.GetInt(GainedKey, 0) == 1;
        set => Store.SetInt(GainedKey, value ? 1 : 0);
    }

    protected override Label Text => resourceText;
    protected override bool HidesWhenEmpty => hideWhenEmptyResource;

    private string GainedKey => gainedKey ??= SaveKey + resource.Name;
    private SaveService Store => saveService ?? ServiceProvider.GetService<SaveService>();

    protected override void Start()
    {
        base.Start();
        if (hideUntilAnyGainResource && !HasEverGainedResource)
            Owner.SetActive(false);
    }

    protected override void RaiseGain(int amount) => OnResourceAdd?.Invoke(amount);

    protected override void UpdateText(int value)
    {
        if (hideUntilAnyGainResource && HasEverGainedResource)
            Owner.SetActive(true);

        base.UpdateText(value);
    }

    protected override void ResourceChanged(int oldValue, int newValue)
    {
        if (newValue > 0)
            HasEverGainedResource = true;

        base.ResourceChanged(oldValue, newValue);
    }
}
