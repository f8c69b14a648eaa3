using System.Diagnostics.CodeAnalysis;

namespace Qelvane.Bank;

public delegate void UpdateResourceEvent(int oldValue, int newValue);

public delegate void StaticUpdateResourceEvent(Resource resource, int oldValue, int newValue);

/// <summary>One countable thing (money, tickets, a product) whose total lives in the save store.</summary>
public class Resource : DataAsset
{
    /// <summary>The resource's icon.</summary>
    public Sprite? icon;

    /// <summary>The resource's glyph in the rich-text sprite sheet.</summary>
    public int iconIndex;

    /// <summary>The total while nothing is saved.</summary>
    public int initialValue;

    public VisualTransactionVariation? visualTransaction;
    public List<ResourceComponent> components = [];

    /// <summary>The store to use in place of the registry's.</summary>
    public SaveService? saveService;

    public SceneEvent OnUpdateResourceSceneEvent = new();
    public SceneEvent OnGainResourceSceneEvent = new();
    public SceneEvent OnSpentResourceSceneEvent = new();

    public static event StaticUpdateResourceEvent? OnAnyUpdateResource;

    /// <summary>Open for subscription, but nothing raises it.</summary>
    public UpdateResourceEvent? OnBeforeUpdateResource;

    public event UpdateResourceEvent? OnUpdateResource;
    public event UpdateResourceEvent? OnUpdateSave;

    private UIResourceComponent? uIResourceComponent;
    private string? saveKey;
    private int currentValue;

    public Sprite? Icon => icon;
    public int IconIndex => iconIndex;
    public string IconText => $"<sprite={iconIndex}>";
    public string SaveKey => saveKey ??= "Bank_" + Name;
    public VisualTransactionVariation? VisualTransaction => visualTransaction;
    public List<ResourceComponent> Components => components;
    public SaveService SaveService => saveService ?? ServiceProvider.GetService<SaveService>();
    public UIResourceComponent? UIResourceComponent => uIResourceComponent ??= GetComponent<UIResourceComponent>();

    /// <summary>The saved total. Every write raises the update events, also when nothing changes.</summary>
    public int CurrentValue
    {
        get => SaveService.GetInt(SaveKey, initialValue);
        set
        {
            var old = CurrentValue;
            currentValue = value;
            SaveService.SetInt(SaveKey, value);

            OnUpdateResource?.Invoke(old, value);
            OnAnyUpdateResource?.Invoke(this, old, value);
            OnUpdateResourceSceneEvent.Invoke();
            if (old < value)
                OnGainResourceSceneEvent.Invoke();
        }
    }

    public void Initialize(int initialValue) => this.initialValue = initialValue;

    public void Gain(int count) => CurrentValue += count;

    /// <summary>Takes the count whether or not the total covers it: callers test the price first.</summary>
    public void Spend(int count) => CurrentValue -= count;

    public void ResetResource()
    {
        CurrentValue = 0;
        SaveService.DeleteKey(SaveKey);
    }

    /// <summary>Stores the last written total again and sends the store to disk.</summary>
    public void SaveResource()
    {
        var old = SaveService.GetInt(SaveKey, 0);
        SaveService.SetInt(SaveKey, currentValue);
        OnUpdateSave?.Invoke(old, SaveService.GetInt(SaveKey, 0));
        SaveService.SaveToDisk();
    }

    public void Add(ResourceComponent component) => components.Add(component);

    public T? GetComponent<T>()
        where T : ResourceComponent => Find<T>(null);

    public T? GetComponent<T>(string componentName)
        where T : ResourceComponent => Find<T>(componentName);

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component)
        where T : ResourceComponent => (component = Find<T>(null)) is not null;

    public bool TryGetComponent<T>(string componentName, [NotNullWhen(true)] out T? component)
        where T : ResourceComponent => (component = Find<T>(componentName)) is not null;

    private T? Find<T>(string? componentName)
        where T : ResourceComponent
    {
        foreach (var component in components)
        {
            if (component is T match && (componentName is null || match.Name == componentName))
                return match;
        }

        return null;
    }
}
