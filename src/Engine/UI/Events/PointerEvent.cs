namespace Qelvane.Engine;

/// <summary>The pointer's place and its movement since the last frame, in window pixels, and the object under it.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, SceneObject? Target = null);
