/*
 * Shows an amount of coins by writing it into a label and firing a trigger on the animator that
 * Initialize looks up.
 */
namespace Qelvane.Kestomart;

/// <summary>A "+N" coin badge.</summary>
public sealed class CoinCollectedOnUI : Component
{
    public required SceneObject holder;
    public required Label valueText;

    private Animator? anim;
    private bool initialized;

    /// <summary>
    /// May be called before Wake does so: the guard keeps the second call from hiding a holder that
    /// is already showing.
    /// </summary>
    public void Initialize()
    {
        if (initialized)
            return;

        anim = Get<Animator>();
        holder.SetActive(false);
        initialized = true;
    }

    public void ShowWithAnimation(int value, Vector3 position)
    {
        holder.SetActive(true);
        Play("punch");
        valueText.Text = $"+{value}";
    }

    public void Show(int value)
    {
        Play("active");
        valueText.Text = $"+{value}";
    }

    public void Hide() => Play("inactive");

    protected override void Wake() => Initialize();

    private void Play(string trigger) => anim?.SetTrigger(Animator.Hash(trigger));
}
