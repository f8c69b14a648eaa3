namespace Qelvane.Kestomart;

/// <summary>Swaps the cursor's picture as the pointer enters and leaves a button.</summary>
public sealed class CursorManager : Component
{
    public Texture? cursor_normal;
    public Vector2 normalCursorHotSpot;
    public Texture? cursor_OnButton;
    public Vector2 onButtonCursorHotSpot;

    public void OnButtonCursorEnter() => Display.SetCursor(cursor_OnButton, onButtonCursorHotSpot);

    public void OnButtonCursorExit() => Display.SetCursor(cursor_normal, normalCursorHotSpot);
}
