/*
 * Puts a two-picture icon on purple buttons: VideoIcon stacks both pictures in one frame, the
 * ticket hidden at first, and hands the ticket wallet to RVIconSelector, while VideoButton sets
 * that frame into an ordinary button.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>Buttons for rewarded offers, whose icon is a video or, while the player holds one, a ticket.</summary>
public static class VideoButtons
{
    public static UiRect VideoIcon(this Component parent, float size)
    {
        var frame = parent.Box("Price", size, size);
        frame.Owner.Add(
            new ActiveObjectSelector
            {
                objectList =
                [
                    frame.Icon(Icons.Named("Video"), size).Owner,
                    frame.Icon(Icons.Named("Ticket"), size).Hidden().Owner,
                ],
            }
        );
        frame.Owner.Add(new RVIconSelector { tickets = Wallet.Tickets });
        return frame;
    }

    public static Button VideoButton(
        this Component parent,
        string name,
        float width,
        LocalString text,
        float height = Buttons.Height
    )
    {
        var button = parent.Button(name, Theme.Purple, width, height, text);
        button.Face().VideoIcon(height * 0.55f).Transform.SiblingIndex = 0;
        // The caption gets what the icon and the spaces leave: at width 230 and height 80 that is
        // 230 - 44 - 18 - 6 = 162.
        button.Caption().MaxWidth = width - (height * 0.55f) - Theme.Margin - Theme.Tight;
        return button;
    }
}
