namespace Qelvane.Kestomart;

/// <summary>How an index is brought into a selector's list.</summary>
public enum SelectorBehavior
{
    RepeatsAfterMax,
    CapsAtMax,
    Randomized,
}

/// <summary>Which of a selector's objects are active for an index.</summary>
public enum AmountActive
{
    OnlySelected,
    SelectedAndBefore,
    SelectedAndAfter,
}

/// <summary>Shows one object of a list, or a range of them, by index.</summary>
public class ActiveObjectSelector : Component
{
    public int selectedObject;

    /// <summary>Setting the index switches the objects at once.</summary>
    public bool autoUpdateObject = true;

    public bool invertBehavior;
    public SelectorBehavior selectorBehavior;
    public AmountActive amountActive;

    /// <summary>The objects, one of which is shown.</summary>
    public List<SceneObject> objectList = [];

    public readonly SceneEvent<int> onObjectSelected = new();

    public int SelectedObject
    {
        get => selectedObject;
        set
        {
            selectedObject = ObjectCount == 0 ? 0 : BringIntoList(value);
            if (autoUpdateObject)
                UpdateSelectedObject();
        }
    }

    public SceneObject CurrentSelectedObject => objectList[selectedObject];

    public int ObjectCount => objectList.Count;

    public void SelectObject(int index)
    {
        SelectedObject = index;
        if (!autoUpdateObject)
            UpdateSelectedObject();
    }

    public void SelectNext() => SelectObject(selectedObject + 1);

    public void UpdateSelectedObject()
    {
        if (ObjectCount == 0)
            return;

        for (var i = 0; i < ObjectCount; i++)
        {
            if (objectList[i].IsAlive())
                objectList[i].SetActive(IsCovered(i) != invertBehavior);
        }

        onObjectSelected.Invoke(selectedObject);
    }

    private int BringIntoList(int index) =>
        selectorBehavior switch
        {
            SelectorBehavior.Randomized => Rng.Range(0, ObjectCount),
            SelectorBehavior.CapsAtMax => Math.Clamp(index, 0, ObjectCount - 1),
            SelectorBehavior.RepeatsAfterMax => ((index % ObjectCount) + ObjectCount) % ObjectCount,
            _ => throw new ArgumentOutOfRangeException(nameof(selectorBehavior)),
        };

    private bool IsCovered(int index) =>
        amountActive switch
        {
            AmountActive.SelectedAndBefore => index <= selectedObject,
            AmountActive.SelectedAndAfter => index >= selectedObject,
            _ => index == selectedObject,
        };
}
