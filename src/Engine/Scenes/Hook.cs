namespace Qelvane.Engine;

/// <summary>The virtual methods of <see cref="Component"/> that the engine calls. The three frame phases come first.</summary>
internal enum Hook
{
    FixedUpdate,
    Update,
    LateUpdate,
    Wake,
    Enable,
    Start,
    Disable,
    Destroyed,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    CollisionEnter,
    CollisionStay,
    CollisionExit,
    AppPaused,
    AppFocused,
    AppQuitting,
}
