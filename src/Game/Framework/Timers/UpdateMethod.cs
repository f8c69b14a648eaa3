namespace Qelvane.Utils;

/// <summary>The phase of the frame in which a component does its work.</summary>
public enum UpdateMethod
{
    Update = 0,
    LateUpdate = 1,
    FixedUpdate = 2,

    /// <summary>Never by itself: its owner drives it.</summary>
    Callback = 3,
}

/// <summary>The time step that belongs to a phase.</summary>
public static class UpdateMethodExtensions
{
    public static float DeltaTime(this UpdateMethod method) =>
        method switch
        {
            UpdateMethod.FixedUpdate => Clock.FixedStep,
            UpdateMethod.Update or UpdateMethod.LateUpdate or UpdateMethod.Callback => Clock.Delta,
            _ => throw new ArgumentOutOfRangeException(nameof(method)),
        };
}
