/*
 * Passes calls from an animation on to listeners. Each RaiseEvent method invokes the event field
 * with the same number and keeps no state, so clips depend on the methods and listeners on the
 * fields.
 */
namespace Qelvane.Kestomart;

/// <summary>Lets a clip's events raise scene events.</summary>
public sealed class AnimatorParameterSetter : Component
{
    /// <summary>
    /// The first event and its method carry no number; the numbering starts at 2. The fields are
    /// readonly, so listeners stay attached to the same event object throughout.
    /// </summary>
    public readonly SceneEvent animatorEvent = new();
    public readonly SceneEvent animatorEvent2 = new();
    public readonly SceneEvent animatorEvent3 = new();
    public readonly SceneEvent animatorEvent4 = new();
    public readonly SceneEvent animatorEvent5 = new();
    public readonly SceneEvent animatorEvent6 = new();
    public readonly SceneEvent animatorEvent7 = new();
    public readonly SceneEvent animatorEvent8 = new();

    public void RaiseEvent() => animatorEvent.Invoke();

    public void RaiseEvent2() => animatorEvent2.Invoke();

    public void RaiseEvent3() => animatorEvent3.Invoke();

    public void RaiseEvent4() => animatorEvent4.Invoke();

    public void RaiseEvent5() => animatorEvent5.Invoke();

    public void RaiseEvent6() => animatorEvent6.Invoke();

    public void RaiseEvent7() => animatorEvent7.Invoke();

    public void RaiseEvent8() => animatorEvent8.Invoke();

    /// <summary>Plays the default clip of the animator on the same object, if there is one.</summary>
    public void PlayAnimation() => Get<Animator>()?.Restart();
}
