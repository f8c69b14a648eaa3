/*
 * Holds host input in arrival order until InputState.BeginFrame dequeues as much as one frame can
 * take. Key changes go through a set of keys that are down, so the queued presses and releases of
 * any one key alternate. The helpers for taps, clicks and mass release build on those same two
 * methods.
 */
namespace Qelvane.Engine;

/// <summary>Input as the host reports it, waiting for a frame to take it.</summary>
public sealed class InputQueue
{
    /// <summary>
    /// State after the last queued event, which may run ahead of what the current frame reports as
    /// held.
    /// </summary>
    private readonly HashSet<Key> down = [];

    internal Queue<InputEvent> Events { get; } = new();

    /// <summary>In pixels from the bottom left.</summary>
    public void MovePointer(Vector2 position) => Events.Enqueue(new(InputEventKind.Move, Value: position));

    public void Press(Key key)
    {
        if (key != Key.None && down.Add(key))
            Events.Enqueue(new(InputEventKind.Press, key));
    }

    public void Release(Key key)
    {
        if (down.Remove(key))
            Events.Enqueue(new(InputEventKind.Release, key));
    }

    public void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    public void Click(Vector2 position)
    {
        MovePointer(position);
        Tap(Key.MouseLeft);
    }

    public void Scroll(Vector2 notches) => Events.Enqueue(new(InputEventKind.Scroll, Value: notches));

    public void Type(string text) => Events.Enqueue(new(InputEventKind.Text, Text: text));

    /// <summary>
    /// Works on a sorted copy, because Release removes from the set; sorting makes the event order
    /// repeatable.
    /// </summary>
    public void ReleaseAll() => down.Order().ToList().ForEach(Release);
}

internal readonly record struct InputEvent(InputEventKind Kind, Key Key = Key.None, Vector2 Value = default, string Text = "");

internal enum InputEventKind
{
    Move,
    Press,
    Release,
    Scroll,
    Text,
}
