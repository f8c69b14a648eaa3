/*
 * Turns the static events of CursorChangerTarget into cursor changes. Handlers set the hover and
 * click flags and then call ResolveCursor, which picks the image, a click ranking above a hover.
 * After a click, a delayed call to HandleHoverButtonStart brings the pointing hand back. Wake
 * subscribes on the web only, and Start switches the component off elsewhere.
 */
namespace Qelvane.Utils;

/// <summary>Owns the mouse cursor of the web form: a pointing hand over anything clickable, a clicking hand after a click.</summary>
public sealed class CursorChanger : PlatformObserver
{
    public const string PointingHand = "PointingHand";
    public const string ClickingHand = "ClickingHand";

    /// <summary>The cursors, by name.</summary>
    public List<CursorEntry> cursorEntries = [];

    public float clickHandTimeOnScreen = 0.2f;
    public bool debugChanges;

    private bool isHoveringButton;
    private bool hasClicked;
    /// <summary>
    /// Set by the first hover and cleared by HandleDisable alone, not by leaving a button.
    /// </summary>
    private bool canClick;

    public void EnableChanger()
    {
        Enabled = true;
        Subscribe();
    }

    public void DisableChanger()
    {
        Enabled = false;
        Unsubscribe();
    }

    public void HandleHoverButtonStart()
    {
        isHoveringButton = true;
        canClick = true;
        ResolveCursor();
    }

    public void HandleHoverButtonStop()
    {
        // Ends a pending return to the pointing hand, which would otherwise appear after the mouse
        // has left.
        StopAllRoutines();
        isHoveringButton = false;
        ResolveCursor();
    }

    public void HandleClickStart()
    {
        if (!canClick)
            return;

        hasClicked = true;
        ResolveCursor();
        this.DoAfterTime(clickHandTimeOnScreen, HandleHoverButtonStart);
    }

    public void HandleDisable()
    {
        canClick = false;
        // Must be cleared before the call below, whose ResolveCursor would otherwise show the
        // clicking hand.
        hasClicked = false;
        HandleHoverButtonStop();
    }

    /// <summary>A name that is not listed shows the system's cursor.</summary>
    public void ChangeCursor(string cursorName)
    {
        if (debugChanges)
            Log.Info("Cursor: " + cursorName);

        var chosen = cursorEntries.Find(entry => entry.Name == cursorName);
        Display.SetCursor(chosen?.Texture, chosen?.HotSpot ?? Vector2.Zero);
    }

    protected override void Wake()
    {
        base.Wake();
        Owner.KeepAcrossScenes();
        if (App.IsWeb)
            Subscribe();
    }

    protected override void Start()
    {
        base.Start();
        // Removing handlers that were never added does nothing, so this works although Wake did
        // not subscribe.
        if (!App.IsWeb)
            DisableChanger();
    }

    protected override void Destroyed() => Unsubscribe();

    private void ResolveCursor()
    {
        if (hasClicked)
            ChangeCursor(ClickingHand);
        else if (isHoveringButton)
            ChangeCursor(PointingHand);
        else
            Display.SetCursor(null, Vector2.Zero);

        // A click counts for one resolve only, so the delayed hover start finds the flag down and
        // shows the pointing hand.
        hasClicked = false;
    }

    private void Subscribe()
    {
        CursorChangerTarget.OnMouseEnterAction += HandleHoverButtonStart;
        CursorChangerTarget.OnMouseExitAction += HandleHoverButtonStop;
        // Handlers run in the order they are added, and the stop must come before the click start.
        // The other way round, it would replace the clicking hand with the system's cursor at
        // once.
        CursorChangerTarget.OnClickButton += HandleHoverButtonStop;
        CursorChangerTarget.OnClickButton += HandleClickStart;
        CursorChangerTarget.OnDisableAction += HandleDisable;
    }

    /// <summary>
    /// Must list the same pairs as Subscribe; a static event would keep calling a destroyed
    /// component through any handler left behind.
    /// </summary>
    private void Unsubscribe()
    {
        CursorChangerTarget.OnMouseEnterAction -= HandleHoverButtonStart;
        CursorChangerTarget.OnMouseExitAction -= HandleHoverButtonStop;
        CursorChangerTarget.OnClickButton -= HandleHoverButtonStop;
        CursorChangerTarget.OnClickButton -= HandleClickStart;
        CursorChangerTarget.OnDisableAction -= HandleDisable;
    }
}

/// <summary>A cursor image, the name it goes by and the pixel that points.</summary>
public sealed record CursorEntry(string Name, Texture Texture, Vector2 HotSpot = default);
