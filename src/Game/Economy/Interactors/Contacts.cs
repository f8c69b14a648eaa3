namespace Qelvane.Bank;

/// <summary>Finds the endpoints behind a contacted collider without allocating, for it runs on every physics step.</summary>
internal static class Contacts
{
    /// <summary>Refills the list from the collider's object and, where asked, its parents and then its children.</summary>
    public static List<T> Find<T>(Collider other, bool inParents, bool inChildren, List<T> found)
        where T : InteractableBase
    {
        found.Clear();
        AddOwn(other.Transform, found);

        for (var parent = other.Transform.Parent; inParents && parent is not null; parent = parent.Parent)
            AddOwn(parent, found);

        for (var i = 0; inChildren && i < other.Transform.ChildCount; i++)
        {
            if (other.Transform.Children[i].Owner is { ActiveSelf: true } child)
                child.CollectInChildren(found);
        }

        return found;
    }

    public static Collider? EnsureTrigger(Component interactor)
    {
        var collider = interactor.Get<Collider>();
        if (collider is { IsTrigger: false })
        {
            collider.IsTrigger = true;
            Log.Warning($"{interactor.Owner.Name}'s Collider needs to be a trigger to work properly.");
        }

        return collider;
    }

    private static void AddOwn<T>(Transform transform, List<T> found)
    {
        var components = transform.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T endpoint)
                found.Add(endpoint);
        }
    }
}
