namespace Qelvane.Kestomart.Visual;

/// <summary>Shows what an inventory holds as a pile of products or boxes.</summary>
public class InventoryStackVisual : Component
{
    /// <summary>Piles by slot; off, in the order in which the goods arrived.</summary>
    public bool organizeByInventory = true;

    /// <summary>The pile.</summary>
    public required Stack stack;

    /// <summary>With a pool group, a pile by slot is built here instead.</summary>
    public StackPool? stackPool;

    /// <summary>Counts arrivals when the collector reports them, rather than when the inventory does.</summary>
    public bool useCollectorEvents;

    public PoolGroup? poolGroup;
    public Collector? collector;

    /// <summary>The inventory shown.</summary>
    public Inventory? inventory;

    public bool UseMaxVisualItems;
    public int MaxVisualItems = 500;
    public bool useCustomUnitsPerVisual;
    public int customUnitsPerVisual = 1;

    /// <summary>Which of a product's meshes is piled when stock does not come in boxes.</summary>
    public int productEffectVariation = 1;

    /// <summary>Which is piled when it does.</summary>
    public int boxEffectVariation;

    public readonly SceneEvent stackVisualUpdated = new();

    public static event Action<InventoryStackVisual>? OnBoxStackVisualUpdated;

    /// <summary>Raised for each object that a rebuild in arrival order creates.</summary>
    public event Action<SceneObject>? OnAnyProductAdded;

    public event Action? OnStackVisualUpdated;

    private readonly List<Resource> products = [];
    private readonly Dictionary<Resource, Template?> resourceVisualTemplateDictionary = [];
    private readonly List<Template> wanted = [];
    private readonly List<Template> shown = [];
    private int productCount;

    public Stack Stack => stack;

    /// <summary>In arrival order, the product of each piled object.</summary>
    public List<Resource> Products => products;

    public BoxParameters? BoxParameters => SceneParameters.GetSceneParameters?.boxParameters;

    public bool UseBoxes => BoxParameters?.UseBoxes == true;

    public int UnitsPerVisual =>
        useCustomUnitsPerVisual ? customUnitsPerVisual
        : UseBoxes ? BoxParameters!.amountOfProductInBoxes
        : 1;

    public int EffectVariation => UseBoxes ? boxEffectVariation : productEffectVariation;

    private StackPool? PooledStack => organizeByInventory && poolGroup != null ? stackPool : null;

    public Template? GetMeshEffect(Resource resource, int effectVariation) =>
        resource.GetComponent<MeshEffectComponent>()?.meshRenderer is { Length: > 0 } meshes
            ? meshes[Math.Clamp(effectVariation, 0, meshes.Length - 1)]
            : null;

    public void UpdateBoxStackVisual(int oldValue, int newValue) => UpdateBoxStackVisual();

    public virtual void UpdateBoxStackVisual()
    {
        if (organizeByInventory)
            PileBySlot();
        else
            PileByArrival();

        RaiseEvents();
    }

    public void AddProduct(Resource? resource, int value)
    {
        if (organizeByInventory || resource == null)
            return;

        for (var unit = 0; unit < value; unit++)
        {
            productCount++;
            if (productCount % Math.Max(1, UnitsPerVisual) != 0)
                continue;

            products.Add(resource);
            UpdateBoxStackVisual();
        }
    }

    public void RemoveProduct(Resource? resource, int value)
    {
        if (organizeByInventory || resource == null)
            return;

        for (var unit = 0; unit < value; unit++)
        {
            productCount = Math.Max(0, productCount - 1);
            if (productCount % Math.Max(1, UnitsPerVisual) == 0)
                products.Remove(resource);

            UpdateBoxStackVisual();
        }
    }

    /// <summary>Forgets the arrivals; their objects stay until the next rebuild.</summary>
    public void ClearProductsList()
    {
        products.Clear();
        productCount = 0;
    }

    public virtual void ClearStack() => DropAll();

    public void RaiseEvents()
    {
        OnBoxStackVisualUpdated?.Invoke(this);
        OnStackVisualUpdated?.Invoke();
        stackVisualUpdated.Invoke();
    }

    protected override void Wake()
    {
        if (inventory == null)
            return;

        inventory.OnAmountChanged += UpdateBoxStackVisual;
        if (useCollectorEvents)
            collector?.OnCollectResource += AddProduct;
        else
            inventory.OnAdd += AddProduct;

        inventory.OnRemove += RemoveProduct;
    }

    protected override void Destroyed()
    {
        inventory?.OnAmountChanged -= UpdateBoxStackVisual;
        inventory?.OnAdd -= AddProduct;
        inventory?.OnRemove -= RemoveProduct;
        collector?.OnCollectResource -= AddProduct;
    }

    /// <summary>The slot's resource; a slot without one is reported.</summary>
    protected Resource? ResourceOf(Slot slot)
    {
        if (slot.Resource == null)
            Log.Error($"{Owner.Name}'s stack visual has a null resource on slot: {slot}");

        return slot.Resource;
    }

    /// <summary>Makes the pile consist of these, from the bottom up. What is already in its place is kept.</summary>
    protected void Pile(List<Template> templates)
    {
        var pooled = PooledStack;
        if (shown.Count != (pooled?.Count ?? stack.Count))
            DropAll();

        var kept = 0;
        while (kept < shown.Count && kept < templates.Count && shown[kept] == templates[kept])
            kept++;

        for (var top = shown.Count - 1; top >= kept; top--)
        {
            shown.RemoveAt(top);
            if (pooled != null)
                pooled.RemoveAt(top, false, true, true);
            else
                stack.RemoveAt(top, false, true, true);
        }

        for (var i = kept; i < templates.Count; i++)
            AddOnTop(templates[i], pooled);
    }

    private void DropAll()
    {
        shown.Clear();
        stackPool?.ClearAndDestroy();
        stack.ClearAndDestroy();
    }

    private void AddOnTop(Template template, StackPool? pooled)
    {
        var position = pooled?.NextPosition ?? stack.NextPosition;
        var rotation = (pooled?.Transform ?? stack.Transform).Rotation;
        var item = poolGroup?.Instantiate(template, position, rotation) ?? template.Instantiate(position, rotation);
        shown.Add(template);
        if (pooled != null)
            pooled.Add(item.Transform, true);
        else
            stack.Add(item.Transform, true);

        // The carrier may be in mid-squash, and an item that made up for that would stay out of shape.
        item.Transform.LocalScale = Vector3.One;
        if (!organizeByInventory)
            OnAnyProductAdded?.Invoke(item);
    }

    private void PileBySlot()
    {
        wanted.Clear();
        var most = UseMaxVisualItems ? MaxVisualItems : int.MaxValue;
        foreach (var slot in inventory?.Slots ?? [])
        {
            if (ResourceOf(slot) is not { } resource || TemplateOf(resource) is not { } template)
                continue;

            var count = Maths.CeilToInt((float)slot.Amount / Math.Max(UnitsPerVisual, 1));
            for (var i = 0; i < count && wanted.Count < most; i++)
                wanted.Add(template);
        }

        Pile(wanted);
    }

    private void PileByArrival()
    {
        if (inventory?.IsEmpty == true && products.Count > 0)
            ClearProductsList();

        wanted.Clear();
        foreach (var resource in products)
        {
            if (TemplateOf(resource) is { } template)
                wanted.Add(template);
        }

        Pile(wanted);
    }

    /// <summary>Chosen once for each product, so a pile never mixes boxes and units.</summary>
    private Template? TemplateOf(Resource resource)
    {
        if (!resourceVisualTemplateDictionary.TryGetValue(resource, out var template))
            resourceVisualTemplateDictionary[resource] = template = GetMeshEffect(resource, EffectVariation);

        return template;
    }
}

/// <summary>A stack visual that scenes can tell apart as one of boxes.</summary>
public sealed class BoxStackVisual : InventoryStackVisual;
