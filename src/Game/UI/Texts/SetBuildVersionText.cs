namespace Qelvane.Kestomart;

/// <summary>Writes the game's version into the label on its object.</summary>
public sealed class SetBuildVersionText : RequiresComponent<Label>
{
    protected override void Wake() => RequiredComponent.Text = "V " + App.Version;
}
