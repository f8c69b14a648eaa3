namespace Qelvane.Kestomart.Visual;

/// <summary>Sets a bool on the first entry into its state in a save, and clears it on every later one.</summary>
public sealed class PlayNextStateOnce : StateBehaviour
{
    public required string playStateName;

    public int PlayStateHash => Animator.Hash(playStateName);

    public string SaveKey => FormattableString.Invariant($"Qelvane.PlayStateOnce.{Name}{PlayStateHash}");

    public bool PlayStatePersisted
    {
        get => ServiceProvider.GetService<SaveService>().GetInt(SaveKey) == 1;
        set => ServiceProvider.GetService<SaveService>().SetInt(SaveKey, value ? 1 : 0);
    }

    public override void OnStateEnter(Animator animator, StateInfo stateInfo, int layerIndex)
    {
        animator.SetBool(PlayStateHash, !PlayStatePersisted);
        PlayStatePersisted = true;
    }
}
