namespace Qelvane.Engine;

/// <summary>A named group of actions. They are read in this order, so list a position before the press that uses it.</summary>
public sealed class InputMap(string name, params InputAction[] actions)
{
    public string Name { get; } = name;

    public InputAction this[string actionName] => actions.First(action => action.Name == actionName);

    public InputAction? Find(string actionName) => Array.Find(actions, action => action.Name == actionName);

    public void Enable() => Array.ForEach(actions, action => action.Enable());

    public void Disable() => Array.ForEach(actions, action => action.Disable());
}

/// <summary>Maps of actions that are switched on and off together.</summary>
public sealed class InputBindings(params InputMap[] maps) : DataAsset
{
    public InputMap this[string mapName] => maps.First(map => map.Name == mapName);

    public InputMap? Find(string mapName) => Array.Find(maps, map => map.Name == mapName);

    public void Enable() => Array.ForEach(maps, map => map.Enable());

    public void Disable() => Array.ForEach(maps, map => map.Disable());
}
