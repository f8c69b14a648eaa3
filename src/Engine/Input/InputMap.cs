namespace Qelvane.Engine;

/// <summary>A named group of actions. They are read in this order, so list a position before the press that uses it.</summary>
public sealed class InputMap(string name, params InputAction[] actions)
{
    public string Name { get; } = name;

    public IReadOnlyList<InputAction> Actions => actions;

    public InputAction this[string actionName] => actions.First(action => action.Name == actionName);
}

/// <summary>Maps of actions that are switched on and off together.</summary>
public sealed class InputBindings(params InputMap[] maps) : DataAsset
{
    public InputMap this[string mapName] => maps.First(map => map.Name == mapName);

    private IEnumerable<InputAction> Actions => maps.SelectMany(map => map.Actions);

    public void Enable() => Actions.ToList().ForEach(action => action.Enable());

    public void Disable() => Actions.ToList().ForEach(action => action.Disable());
}
