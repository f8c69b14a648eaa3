/*
 * Takes each new puddle as the base class's target, even while showOnStep keeps the indicator
 * hidden, and clears the target when a puddle is cleaned.
 */
namespace Qelvane.Kestomart.Dirt;

/// <summary>Shows where the puddle is.</summary>
public sealed class DirtWarningIndicator : EdgeWarningIndicator
{
    protected override Camera? ViewCamera => Camera.Main;

    public void ShowUI() => ShowOnceTaught();

    public override void ShowUI(PuddleBehaviour puddle)
    {
        Target = puddle.Transform;
        ShowUI();
    }

    public override void HideUI(PuddleBehaviour puddle)
    {
        Target = null;
        Hide();
    }
}
