namespace Qelvane.Kestomart.Visual;

/// <summary>Opens a price plate while Tovra is near it.</summary>
public sealed class PricePlateAnimator : AnimatorVisualBase
{
    /// <summary>The trigger that Tovra walks into.</summary>
    public ColliderHelper? playerTrigger;

    public void ShowPlate(Collider visitor) => Animator.SetBool(OpenHash, true);

    public void HidePlate(Collider visitor) => Animator.SetBool(OpenHash, false);

    protected override void Wake()
    {
        base.Wake();
        playerTrigger?.OnTriggerEntered += ShowPlate;
        playerTrigger?.OnTriggerExited += HidePlate;
    }

    protected override void Destroyed()
    {
        playerTrigger?.OnTriggerEntered -= ShowPlate;
        playerTrigger?.OnTriggerExited -= HidePlate;
    }
}
