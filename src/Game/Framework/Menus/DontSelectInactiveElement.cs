namespace Qelvane.Utils.UINavigation;

/// <summary>Makes its element non-interactable while hidden, so that navigation in the web form passes it by.</summary>
public sealed class DontSelectInactiveElement : RequiresComponent<Selectable>
{
    protected override void Enable() => SetInteractable(true);

    protected override void Disable() => SetInteractable(false);

    private void SetInteractable(bool interactable)
    {
        if (App.IsWeb)
            RequiredComponent.Interactable = interactable;
    }
}
