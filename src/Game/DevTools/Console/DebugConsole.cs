namespace Qelvane.Utils;

/// <summary>Mirrors the log on screen, newest entry first. It can be dragged, made see-through and copied.</summary>
public sealed class DebugConsole : Draggable
{
    private const string EntryEnd = "\r\n\n";

    /// <summary>The label lays out all it holds, so the oldest entries give way.</summary>
    private const int MaxEntries = 40;

    /// <summary>The background of the log, faded while see-through.</summary>
    public required Image textBackground;

    /// <summary>The background of the scroll bar, faded while see-through.</summary>
    public required Image sliderBackground;

    /// <summary>The scroll bar's handle, faded while see-through.</summary>
    public required Image sliderHandle;

    /// <summary>The log's group, which lets clicks through while see-through.</summary>
    public required UiGroup textCanvasGroup;

    /// <summary>The log's text.</summary>
    public required Label logText;

    /// <summary>What the console's button shows and hides.</summary>
    public required SceneObject toggleable;

    /// <summary>The log's scroll bar.</summary>
    public required Scrollbar scrollbar;

    /// <summary>The panel that is dragged.</summary>
    public required Transform consolePanel;

    public float handleAlpha = 0.5f;
    public float backgroundsAlpha;

    /// <summary>The colour of the log text while the console is see-through.</summary>
    public Color logTextTransparentColor = Color.Black;

    public Color transparentErrorColor = Color.Red;
    public Color transparentWarningColor = Color.Blue;
    public Color opaqueErrorColor = Color.Red;
    public Color opaqueWarningColor = Color.Yellow;

    /// <summary>Logs a few lines of each kind after the start, to show the colours.</summary>
    public bool showPresentation;

    private readonly List<LogEntry> entries = [];
    private bool isTransparent;
    private Color logTextOriginalColor;

    protected override Transform Dragged => consolePanel;

    public void ToggleConsole() => toggleable.SetActive(!toggleable.ActiveInHierarchy);

    public void CopyLog() => Display.Clipboard = logText.Text;

    public IEnumerator<Wait> ScrollToTop() => GenericRoutines.DoNextFrameRoutine(() => scrollbar.Value = 1);

    /// <summary>Switches between opaque, and see-through with clicks passing to the game.</summary>
    public void ChangeAlpha()
    {
        isTransparent = !isTransparent;
        sliderHandle.Alpha = isTransparent ? handleAlpha : 1;
        textBackground.Alpha = sliderBackground.Alpha = isTransparent ? backgroundsAlpha : 1;
        logText.Color = isTransparent ? logTextTransparentColor : logTextOriginalColor;
        textCanvasGroup.Interactable = textCanvasGroup.BlocksPointer = !isTransparent;
        ShowEntries();
    }

    protected override void Wake()
    {
        logTextOriginalColor = logText.Color;
        logText.Text = "";
        Log.OnLogged += Add;
    }

    protected override void Start()
    {
        scrollbar.Value = 1;
        if (showPresentation)
            StartRoutine(Present());
    }

    protected override void Destroyed() => Log.OnLogged -= Add;

    private static IEnumerator<Wait> Present()
    {
        (float Delay, Action<string, object?> Write, string Line)[] script =
        [
            (3, Log.Info, "Testando log comum"),
            (3, Log.Warning, "Testando warning"),
            (3, Log.Error, "Testando error"),
            (3, Log.Info, "Teste do alpha"),
            (3, Log.Warning, "Teste de drag"),
            (6, Log.Info, "Teste de cópia"),
            (5, Log.Error, "Cores amigáveis para daltonicos!!!"),
        ];
        foreach (var (delay, write, line) in script)
        {
            yield return Wait.Seconds(delay);

            write(line, null);
        }
    }

    private void Add(LogEntry entry)
    {
        entries.Insert(0, entry with { Context = null });
        if (entries.Count > MaxEntries)
            entries.RemoveAt(MaxEntries);

        ShowEntries();
    }

    private void ShowEntries() => logText.Text = string.Concat(entries.Select(entry => Markup(entry) + EntryEnd));

    private string Markup(LogEntry entry)
    {
        var warning = (isTransparent ? transparentWarningColor : opaqueWarningColor).ToHex();
        var error = (isTransparent ? transparentErrorColor : opaqueErrorColor).ToHex();
        return entry.Severity switch
        {
            LogSeverity.Warning => $"<b><color=#{warning}>W:{entry.Message}</color></b>",
            LogSeverity.Error => $"<size=45><b><color=#{error}>E:{entry.Message}</color></b></size>",
            _ => entry.Message,
        };
    }
}
