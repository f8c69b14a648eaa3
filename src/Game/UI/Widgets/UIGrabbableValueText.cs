namespace Qelvane.Kestomart;

/// <summary>Writes the value of the box that it sits on into the label on its object.</summary>
public sealed class UIGrabbableValueText : RequiresComponent<Label>
{
    private IGrabbable? grabbable;

    public void OnObjectValueChanged(int value) => RequiredComponent.Text = $"{value}";

    protected override void Start()
    {
        grabbable = GetInParent<IGrabbable>();
        if (grabbable is null)
            return;

        grabbable.OnObjectValueChanged += OnObjectValueChanged;
        OnObjectValueChanged(grabbable.ObjectValue);
    }

    protected override void Destroyed() => grabbable?.OnObjectValueChanged -= OnObjectValueChanged;
}
