/*
 * Passes the static start and end events of IntroVcam on to objects in the scene. The base class
 * owns the subscription, and its subclasses fill in only the two reactions: raising scene events,
 * or hiding their own object until the intro is over.
 */
namespace Qelvane.Kestomart.Cameras;

/// <summary>Hears the intro start and end, also while its object is switched off.</summary>
public abstract class IntroListener : Component
{
    protected abstract void IntroStarted();

    protected abstract void IntroEnded();

    /// <summary>
    /// Subscribes for the object's whole life and not just while it is enabled:
    /// HidesDuringIntroCutscene switches its own object off and must still hear the end to come
    /// back.
    /// </summary>
    protected override void Wake()
    {
        IntroVcam.OnIntroStarted += IntroStarted;
        IntroVcam.OnIntroEnded += IntroEnded;
    }

    protected override void Destroyed()
    {
        IntroVcam.OnIntroStarted -= IntroStarted;
        IntroVcam.OnIntroEnded -= IntroEnded;
    }
}

/// <summary>Relays the intro's start and end to the scene.</summary>
public sealed class IntroVcamEvents : IntroListener
{
    public readonly SceneEvent onIntroStart = new();
    public readonly SceneEvent onIntroEnd = new();

    protected override void IntroStarted() => onIntroStart.Invoke();

    protected override void IntroEnded() => onIntroEnd.Invoke();
}

/// <inheritdoc cref="IntroVcamEvents"/>
public sealed class IntroCutsceneEvents : IntroListener
{
    public readonly SceneEvent onIntroStarted = new();
    public readonly SceneEvent onIntroEnded = new();

    public void RaiseIntroStarted() => onIntroStarted.Invoke();

    public void RaiseIntroEnded() => onIntroEnded.Invoke();

    protected override void IntroStarted() => RaiseIntroStarted();

    protected override void IntroEnded() => RaiseIntroEnded();
}

/// <summary>Keeps its object out of the intro.</summary>
public sealed class HidesDuringIntroCutscene : IntroListener
{
    public void Hide() => Owner.SetActive(false);

    public void Show() => Owner.SetActive(true);

    protected override void IntroStarted() => Hide();

    /// <summary>
    /// Switches the object on even if it was already off before the intro began.
    /// </summary>
    protected override void IntroEnded() => Show();
}
