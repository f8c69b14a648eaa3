namespace Qelvane.Engine;

/// <summary>Where a layer is: its clip's name, and how many times that has played (0.5 is half of it).</summary>
public readonly record struct StateInfo(string Name, float Cycles);

/// <summary>Code that runs with an animator state. One instance serves every animator that plays the graph.</summary>
public abstract class StateBehaviour
{
    public string Name { get; init; } = "";

    public virtual void OnStateEnter(Animator animator, StateInfo stateInfo, int layerIndex) { }

    /// <summary>Runs every frame between entering and leaving.</summary>
    public virtual void OnStateUpdate(Animator animator, StateInfo stateInfo, int layerIndex) { }

    public virtual void OnStateExit(Animator animator, StateInfo stateInfo, int layerIndex) { }
}
