namespace Qelvane.Kestomart.Speech;

/// <summary>The bubble on the canvas: it makes room for a line and its icon, and types the line.</summary>
public sealed class UISpeechSetter : Component
{
    /// <summary>The left padding of the text without an icon, in canvas units.</summary>
    public int marginNoIcon = 25;

    /// <summary>The left padding of the text beside an icon, in canvas units.</summary>
    public int marginWithIcon = 60;

    /// <summary>The width that the arrow's sideways travel is worked out from.</summary>
    public float averageWidth = 300;

    /// <summary>The bubble's root, which moves.</summary>
    public required SceneObject rootElement;

    /// <summary>The bubble.</summary>
    public required SceneObject bubbleElement;

    /// <summary>The bubble's arrow.</summary>
    public required SceneObject arrowElement;

    /// <summary>Holds the icon, shown only with one.</summary>
    public required SceneObject iconElement;

    /// <summary>The icon.</summary>
    public required Image icon;

    /// <summary>Lays out the icon and the text.</summary>
    public required RowLayout layoutGroup;

    /// <summary>Holds the whole line unseen, so that the bubble has its final size while the line is typed.</summary>
    public required Label widthDefiningText;

    /// <summary>The line.</summary>
    public required Label actualBubbleText;

    /// <summary>Types the line.</summary>
    public required TextTyper textTyper;

    /// <summary>Animates the bubble's hiding.</summary>
    public Animator? animator;

    /// <summary>The hash of the animator's trigger that hides the bubble.</summary>
    public int hideParam;

    /// <summary>Game seconds that the hide animation gets.</summary>
    public float hideDelay = 1;

    public static event Action<UISpeechSetter>? OnAnyEnabled;

    public static event Action<UISpeechSetter>? OnAnyDisabled;

    public event Action? OnEnabled;

    public event Action? OnDisabled;

    private Routine? pendingTyping;

    public SceneObject RootElement => rootElement;

    public SceneObject BubbleElement => bubbleElement;

    public SceneObject ArrowElement => arrowElement;

    public float HideDelay => hideDelay;

    public float AverageWidth => averageWidth;

    public void UpdateBubbleLayout(
        string speech,
        Sprite? sprite,
        bool isFirstLine,
        float delayOnFirstSpeechLine,
        float delayOnEachLetter,
        float delayMultiplierForPunctuation
    )
    {
        layoutGroup.Padding = layoutGroup.Padding with { Left = sprite != null ? marginWithIcon : marginNoIcon };
        iconElement.SetActive(sprite != null);
        icon.Sprite = sprite;
        widthDefiningText.Text = speech;
        textTyper.Finish();
        actualBubbleText.Text = "";

        StopRoutine(pendingTyping);
        if (isFirstLine)
            pendingTyping = this.DoAfterTime(delayOnFirstSpeechLine, Type);
        else
            Type();

        void Type() => textTyper.Type(speech, delayOnEachLetter, delayMultiplierForPunctuation);
    }

    public void HideWithCallback(Action callback)
    {
        if (!Owner.ActiveInHierarchy)
        {
            callback();
            return;
        }

        animator?.SetTrigger(hideParam);
        this.DoAfterTime(hideDelay, callback);
    }

    /// <summary>Brings back a bubble that is hiding, for a speech that takes its place.</summary>
    public void Reappear()
    {
        animator?.ResetTrigger(hideParam);
        animator?.Restart();
    }

    protected override void Enable()
    {
        OnEnabled?.Invoke();
        OnAnyEnabled?.Invoke(this);
    }

    protected override void Disable()
    {
        OnDisabled?.Invoke();
        OnAnyDisabled?.Invoke(this);
    }
}
