/*
 * Shows the children when the tutorial ends, or already in Start if it is done; otherwise Start
 * leaves them in whatever state they have.
 */
namespace Qelvane.Tutorials;

/// <summary>Shows its object's children once a tutorial is done.</summary>
public sealed class ShowAfterTutorialEnded : Component
{
    public required Tutorial tutorial;

    public void Show() => Transform.ShowChildren(true);

    public void Hide() => Transform.ShowChildren(false);

    protected override void Start()
    {
        tutorial.OnTutorialEnded += Show;
        if (tutorial.IsDone)
            Show();
    }

    protected override void Destroyed() => tutorial.OnTutorialEnded -= Show;
}
