/*
 * Aims the chosen option's camera at a target, starts its cut-scene and clears the aim when that
 * ends. currentFocus holds the one focus in progress: PutInFocus ends it before it sets another,
 * and EndFocus also runs from the cut-scene's own end event.
 */
namespace Qelvane.Kestomart.Cameras;

/// <summary>Points one of several prepared cut-scenes at a person or a trolley.</summary>
public sealed class FocusVcamBehavior : Singleton<FocusVcamBehavior>
{
    public sealed record FocusVcam(VcamSimpleCutscene cutscene, VirtualCamera focusVcam);

    /// <summary>The prepared cut-scenes, by index.</summary>
    public List<FocusVcam> cutsceneOptions = [];

    public bool allowFocusCameraOnFirstFrame;

    public static event Action? OnStartedFocus;
    public static event Action? OnEndedFocus;

    private bool isPastFirstFrame;
    private FocusVcam? currentFocus;

    /// <summary>An option that the scene lacks is ignored.</summary>
    public static void PutInFocus(Transform followTarget, int option = 0)
    {
        if (Instance is not { } focus || !(focus.allowFocusCameraOnFirstFrame || focus.isPastFirstFrame))
            return;

        if (focus.cutsceneOptions.ElementAtOrDefault(option) is not { } chosen)
            return;

        focus.EndFocus();
        focus.currentFocus = chosen;
        chosen.focusVcam.Aim(followTarget);
        chosen.cutscene.StartCutscene();
        // Subscribes only after the start: restarting a cut-scene that is still playing raises
        // OnCutsceneEnded inside StartCutscene, which would end the new focus at once.
        chosen.cutscene.OnCutsceneEnded += focus.EndFocus;
        OnStartedFocus?.Invoke();
    }

    protected override void Start() => this.DoNextFrame(() => isPastFirstFrame = true);

    private void EndFocus()
    {
        // PutInFocus calls this even when nothing is in focus; then no end is announced.
        if (currentFocus is null)
            return;

        currentFocus.cutscene.OnCutsceneEnded -= EndFocus;
        currentFocus.focusVcam.Aim(null);
        currentFocus = null;
        OnEndedFocus?.Invoke();
    }
}
