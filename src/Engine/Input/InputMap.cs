namespace Qelvane.Engine;

/// <summary>Actions that are switched on and off together.</summary>
public sealed class InputMap(params InputAction[] actions)
{
    public InputAction this[string name] => actions.First(action => action.Name == name);

    public InputAction? Find(string name) => Array.Find(actions, action => action.Name == name);

    public void Enable() => Array.ForEach(actions, action => action.Enable());

    public void Disable() => Array.ForEach(actions, action => action.Disable());
}
