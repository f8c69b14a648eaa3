namespace Qelvane.Kestomart.Visual;

/// <summary>In its state, keeps Tovra's hand stack visible exactly while she is carrying.</summary>
public sealed class VerifyStackStateBehaviour : StateBehaviour
{
    public override void OnStateEnter(Animator animator, StateInfo stateInfo, int layerIndex) => Verify(animator);

    public override void OnStateUpdate(Animator animator, StateInfo stateInfo, int layerIndex) => Verify(animator);

    public override void OnStateExit(Animator animator, StateInfo stateInfo, int layerIndex) => Verify(animator);

    private static void Verify(Animator animator) =>
        PlayerManager.PlayerStackVisual?.Owner.SetActive(animator.GetBool(AnimatorVisualBase.GrabHash));
}
