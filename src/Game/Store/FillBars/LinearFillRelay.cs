/*
 * Passes a bar's events on as scene events from waking until destruction. Fill and phantom
 * finishes go through virtual handlers that a subclass can redirect, while a drain's start has no
 * scene event here, so the subclass must choose one.
 */
namespace Qelvane.Kestomart.UtillityComponents;

/// <summary>Listens to the first <see cref="LinearFill"/> at or under its object.</summary>
public abstract class LinearFillRelay : Component
{
    public SceneEvent OnFillImageFinished = new();
    public SceneEvent OnPhantomFillFinished = new();
    public SceneEvent OnDrainingFinished = new();

    protected LinearFill? Fill { get; private set; }

    protected override void Wake()
    {
        Fill = GetInChildren<LinearFill>();
        Fill?.OnFillImageFinished += FillFinished;
        Fill?.OnPhantomFillFinished += PhantomFinished;
        Fill?.OnDrainingStarted += DrainStarted;
        Fill?.OnDrainingFinished += OnDrainingFinished.Invoke;
    }

    /// <summary>
    /// Removal matches by target and method, so OnDrainingFinished must still be the object that
    /// Wake subscribed.
    /// </summary>
    protected override void Destroyed()
    {
        Fill?.OnFillImageFinished -= FillFinished;
        Fill?.OnPhantomFillFinished -= PhantomFinished;
        Fill?.OnDrainingStarted -= DrainStarted;
        Fill?.OnDrainingFinished -= OnDrainingFinished.Invoke;
    }

    protected virtual void FillFinished() => OnFillImageFinished.Invoke();

    protected virtual void PhantomFinished() => OnPhantomFillFinished.Invoke();

    protected abstract void DrainStarted();
}
