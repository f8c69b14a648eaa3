/*
 * Hands a chosen rate to App.TargetFrameRate while forcing is on, and UnforcedRate when it is
 * switched off.
 */
namespace Qelvane.Utils.FPS;

/// <summary>Lets a tester force a frame rate.</summary>
public sealed class FPSDebugWindow : Component
{
    private const int UnforcedRate = 60;

    public bool forceFPS;
    public int targetFPS = 30;

    /// <summary>Shows the forced rate.</summary>
    public required Label textFPS;

    /// <summary>
    /// Only stores the rate; ToggleForceFPS(true) applies it.
    /// </summary>
    public void SetFPS(int rate) => targetFPS = rate;

    public void ChangeFPS(float dynamicFPS)
    {
        if (!forceFPS)
            return;

        // The cast drops the fraction: 59.9 becomes 59.
        App.TargetFrameRate = targetFPS = (int)dynamicFPS;
        textFPS.Text = $"FPS {targetFPS}";
    }

    public void ToggleForceFPS(bool willForceFPS)
    {
        forceFPS = willForceFPS;
        App.TargetFrameRate = forceFPS ? targetFPS : UnforcedRate;
    }
}
