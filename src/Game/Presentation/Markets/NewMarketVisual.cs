namespace Qelvane.Kestomart.Visual;

/// <summary>Plays the reveal of a newly reached market, once in a save.</summary>
public sealed class NewMarketVisual : AnimatorVisualBase
{
    public GameEvent? playedVisualEvent;

    /// <summary>Remembers that the reveal has played.</summary>
    public required PersistentIntegerBehaviour hasPlayedVisual;

    public static event Action? OnAnyNewMarketVisualPlayed;

    public bool HasPlayedVisual
    {
        get => hasPlayedVisual.Value == 1;
        set => hasPlayedVisual.Value = value ? 1 : 0;
    }

    public void CheckPlayVisual()
    {
        if (HasPlayedVisual)
        {
            Owner.SetActive(false);
            return;
        }

        Animator.SetTrigger(OnHash);
        HasPlayedVisual = true;
        OnAnyNewMarketVisualPlayed?.Invoke();
        playedVisualEvent?.Raise(this);
    }

    protected override void Start() => CheckPlayVisual();
}
