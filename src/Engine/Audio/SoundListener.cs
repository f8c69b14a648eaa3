namespace Qelvane.Engine;

/// <summary>
/// Where sounds are heard from. The one enabled last counts; without any, all sounds play as 2D ones. It listens where its
/// object's line of sight meets the ground, which suits a camera high above the action, from which everything would be
/// about equally far.
/// </summary>
public sealed class SoundListener : Component
{
    internal Vector3 Position
    {
        get
        {
            var (position, forward) = (Transform.Position, Transform.Forward);
            return forward.Y < -0.1f ? position - forward * (position.Y / forward.Y) : position;
        }
    }

    protected override void Enable() => SoundSystem.Current.Listeners.Add(this);

    protected override void Disable() => SoundSystem.Current.Listeners.Remove(this);
}
