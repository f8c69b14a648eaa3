namespace Qelvane.Kestomart.UtillityComponents;

/// <summary>Drives a bar from an <see cref="IFill"/>: directly, or with timed rises and drains.</summary>
public sealed class LinearFill : Component
{
    private const float ShortestDuration = 0.0001f;

    /// <summary>Never switch an image off for being empty.</summary>
    public bool dontDisableImage;

    /// <summary>Switch the bar's image off while the source is empty.</summary>
    public bool disableActualImage;

    /// <summary>The same for the images on its direct children.</summary>
    public bool disableChildrenOfImage;

    /// <summary>Animate; otherwise copy the source every frame.</summary>
    public bool useDelay;

    /// <summary>Game seconds before each rise.</summary>
    public float delaySeconds;

    /// <summary>The bar.</summary>
    public required Image linearFillImage;

    /// <summary>Game seconds that a rise would take from empty.</summary>
    public float linearFillDuration;

    public bool usePhantom;

    /// <summary>A tinted bar behind the real one, which rises ahead of it.</summary>
    public Image? phantomImg;

    public float phantomFillDuration;
    public Color phantomColor = Color.White;
    public bool useDelayPhantom;
    public float delaySecondsPhantom;

    /// <summary>Game seconds before a drain starts, unless the call gives its own.</summary>
    public float drainDelay = 0.5f;

    /// <summary>Game seconds to drain a whole bar.</summary>
    public float drainDuration = 1;

    /// <summary>The source, or a component beside it.</summary>
    public Component? fillerComponent;

    public event Action? OnFillImageFinished;

    /// <summary>Follows <see cref="OnFillImageFinished"/>; true for the first rise of this bar's life.</summary>
    public event Action<bool>? OnFillImageFinishedChecker;

    public event Action? OnPhantomFillFinished;

    public event Action? OnDrainingStarted;

    public event Action? OnDrainingFinished;

    /// <summary>The source fell by itself, and the bar asked for a drain to follow it.</summary>
    public event Action? OnDrainCorrection;

    private IFill? filler;
    private float targetFill;
    private float lastFill;
    private Routine? isDraining;
    private bool willDrain;
    private float timerFillImage;
    private float timerDelayFillImage;
    private float timerFillPhantom;
    private bool fillPhotonImage;
    private bool normalFillImage;
    private bool firstBarCheck = true;

    public bool UsePhantom => usePhantom && phantomImg != null;

    /// <summary>Saved, so that a reload does not play a drain that has been seen.</summary>
    public bool AlreadyDrained
    {
        get => Saves.GetInt(DrainedKey, 0) == 1;
        set => Saves.SetInt(DrainedKey, value ? 1 : 0);
    }

    private static SaveService Saves => ServiceProvider.GetService<SaveService>();

    private string DrainedKey => (fillerComponent ?? this).Owner.Name + "AlreadyDrained";

    private float Source => filler?.NormalizedFill ?? 0;

    public void SetDelay(float newDelay) => delaySeconds = newDelay;

    public void SetDelayPhantom(float newDelay) => delaySecondsPhantom = newDelay;

    /// <summary>Empties the bar down to its source. 0 for either argument takes the bar's own setting.</summary>
    public void Drain(float duration = 0, float delay = 0)
    {
        if (!useDelay || !IsActiveAndEnabled)
            return;

        if (AlreadyDrained)
        {
            SetBars(0);
            return;
        }

        willDrain = true;
        StopRoutine(isDraining);
        isDraining = StartRoutine(DrainRoutine(duration == 0 ? drainDuration : duration, delay == 0 ? drainDelay : delay));
        OnDrainingStarted?.Invoke();
    }

    protected override void Wake()
    {
        phantomImg?.Color = phantomColor;
        if (fillerComponent == null)
            return;

        filler = fillerComponent as IFill ?? fillerComponent.Get<IFill>();
        if (filler != null)
            return;

        QelDebug.LogError(fillerComponent.Owner.Name + " needs to have a component with the 'IFill' interface!");
        fillerComponent = null;
    }

    protected override void Enable()
    {
        targetFill = Source;
        ShowImages(targetFill > 0);
        SetBars(targetFill);
        willDrain = normalFillImage = fillPhotonImage = false;
        timerDelayFillImage = 0;
    }

    protected override void Update()
    {
        if (!useDelay)
        {
            ShowImages(Source > 0);
            linearFillImage.FillAmount = Source;
        }
        else if (!willDrain)
        {
            Follow(Source);
        }
    }

    protected override void Disable() => StopAllRoutines();

    private void Follow(float value)
    {
        if (value < lastFill)
        {
            Drain();
            OnDrainCorrection?.Invoke();
            return;
        }

        if (fillPhotonImage)
            RaisePhantom(value);

        if (targetFill == value)
            return;

        if (!normalFillImage)
        {
            timerFillImage = timerFillPhantom = 0;
            normalFillImage = true;
            fillPhotonImage = UsePhantom;
        }

        RaiseBar(value);
        lastFill = value;
    }

    private void RaiseBar(float value)
    {
        ShowImages(value > 0);
        timerDelayFillImage += Clock.Delta;
        if (timerDelayFillImage <= delaySeconds || Rise(linearFillImage, value, ref timerFillImage, linearFillDuration))
            return;

        AlreadyDrained = false;
        OnFillImageFinished?.Invoke();
        OnFillImageFinishedChecker?.Invoke(firstBarCheck);
        normalFillImage = false;
        firstBarCheck = false;
        targetFill = value;
        timerDelayFillImage = 0;
    }

    private void RaisePhantom(float value)
    {
        fillPhotonImage = Rise(phantomImg!, value, ref timerFillPhantom, phantomFillDuration);
        if (!fillPhotonImage)
            OnPhantomFillFinished?.Invoke();
    }

    /// <summary>Follows a line from empty to the value, never below where the bar rested. False once it has arrived.</summary>
    private bool Rise(Image bar, float value, ref float timer, float duration)
    {
        if (timer > duration)
        {
            bar.FillAmount = Math.Max(value, targetFill);
            return false;
        }

        var line = value * timer / Math.Max(duration, ShortestDuration);
        bar.FillAmount = line < targetFill ? targetFill : Math.Min(line, value);
        timer += Clock.Delta;
        return true;
    }

    private IEnumerator<Wait> DrainRoutine(float duration, float delay)
    {
        if (delay != 0)
            yield return Wait.Seconds(delay);

        var from = Math.Min(linearFillImage.FillAmount, 1);
        var floor = Source;
        for (var elapsed = 0f; elapsed <= duration; elapsed += Clock.Delta)
        {
            floor = Source;
            SetBars(Math.Max(from - elapsed / Math.Max(duration, ShortestDuration), floor));
            yield return Wait.Frame;
        }

        SetBars(floor);
        OnDrainingFinished?.Invoke();
        ShowImages(linearFillImage.FillAmount > 0);
        willDrain = normalFillImage = fillPhotonImage = false;
        timerDelayFillImage = 0;
        lastFill = targetFill = floor;
        AlreadyDrained = true;
    }

    private void SetBars(float amount)
    {
        linearFillImage.FillAmount = amount;
        if (UsePhantom)
            phantomImg!.FillAmount = amount;
    }

    private void ShowImages(bool hasFill)
    {
        var shown = hasFill || dontDisableImage;
        if (disableActualImage)
            linearFillImage.Enabled = shown;

        var children = linearFillImage.Transform.Children;
        for (var i = 0; disableChildrenOfImage && i < children.Count; i++)
            children[i].Owner.Get<Image>()?.Enabled = shown;
    }
}
