namespace Qelvane.Utils.UINavigation;

/// <summary>The four input actions of menu navigation. The defaults are the arrows, Tab, Enter and Escape.</summary>
public sealed class UINavigationInputs : DataAsset
{
    /// <summary>The action maps, by name.</summary>
    public InputBindings inputActionAsset = new(
        new InputMap(
            "UI",
            InputAction.Direction("Navigate", [Key.Up], [Key.Down], [Key.Left], [Key.Right]),
            InputAction.Button("TabNavigate", Key.Tab),
            InputAction.Button("Submit", Key.Enter, Key.KeypadEnter),
            InputAction.Button("Cancel", Key.Escape)
        )
    );

    public string actionMapName = "UI";
    public string navigateActionName = "Navigate";
    public string tabNavigateActionName = "TabNavigate";
    public string submitActionName = "Submit";
    public string cancelActionName = "Cancel";

    public InputMap? ActionMap { get; private set; }

    public InputAction? NavigateAction { get; private set; }

    public InputAction? TabNavigateAction { get; private set; }

    public InputAction? SubmitAction { get; private set; }

    public InputAction? CancelAction { get; private set; }

    /// <summary>A name that is not found leaves its entry empty.</summary>
    public void FindActionMaps()
    {
        ActionMap = inputActionAsset.Find(actionMapName);
        NavigateAction = ActionMap?.Find(navigateActionName);
        TabNavigateAction = ActionMap?.Find(tabNavigateActionName);
        SubmitAction = ActionMap?.Find(submitActionName);
        CancelAction = ActionMap?.Find(cancelActionName);
    }
}
