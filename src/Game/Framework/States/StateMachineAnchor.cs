namespace Qelvane.Utils.States;

/// <summary>Lists the scene's state machines, so that any code can switch to a state by its type.</summary>
public sealed class StateMachineAnchor : Singleton<StateMachineAnchor>
{
    /// <summary>The scene's state machines.</summary>
    public StateMachine[] machines = [];

    public static StateMachine[] Machines => Instance?.machines ?? [];

    /// <summary>Switches the first machine that holds such a state, and tells whether there was one.</summary>
    public static bool Active<T>()
        where T : State
    {
        foreach (var machine in Machines)
        {
            if (machine.Active<T>())
                return true;
        }

        return false;
    }

    public static bool IsActive<T>()
        where T : State
    {
        foreach (var machine in Machines)
        {
            if (machine.IsActive<T>())
                return true;
        }

        return false;
    }
}
