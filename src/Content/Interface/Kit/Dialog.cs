namespace Qelvane.Kestomart.Content;

/// <summary>A paper panel with a title, over a veil that blocks the game. Add its content to <see cref="Body"/>.</summary>
public sealed class Dialog
{
    private const float TitleHeight = 68;

    /// <summary>Builds the dialog switched off, as one child of <paramref name="parent"/>.</summary>
    public Dialog(Component parent, LocalString title, Color accent, float width = 520)
    {
        var veil = parent.Patch("Dialog", Theme.Veil, radius: 0).Fill().Hidden();
        veil.CatchesPointer = true;
        Modal = veil.Owner.Add<Modal>();
        Body = veil.Panel("Panel", Theme.Paper, width)
            .At(Anchor.Center, 0, -Theme.Gap)
            .Popping()
            .Owner.Add(
                new ColumnLayout
                {
                    Spacing = Theme.Margin,
                    Padding = new Edges(
                        Theme.Wide,
                        (TitleHeight / 2) + Theme.Margin + Theme.Tight,
                        Theme.Wide,
                        Theme.Wide + Theme.Lip
                    ),
                    FitHeight = true,
                }
            );
        Body.Get<Image>()!.Radius = Theme.Wide;

        var ribbonWidth = Math.Min(width - 150, 420);
        var ribbon = Body.Panel("Title", accent, ribbonWidth, TitleHeight).At(Anchor.Top, 0, TitleHeight / 2).Loose();
        Title = ribbon.Text(title, Theme.LargeText + 2, ribbonWidth - Theme.Wide).At(Anchor.Center, 0, Theme.Lip / 2);
        InnerWidth = width - (2 * Theme.Wide);
    }

    /// <summary>The object that shows and hides the whole dialog.</summary>
    public SceneObject Root => Modal.Owner;

    public Modal Modal { get; }

    public ColumnLayout Body { get; }

    public Label Title { get; }

    public float InnerWidth { get; }

    /// <summary>A red cross on the corner, which Escape presses too.</summary>
    public Button CloseButton() =>
        Modal.Cancel = Body.IconButton("Close", Theme.Red, Icons.Named("Close"), 56).At(Anchor.TopRight, 14, 18).Loose();

    /// <summary>An icon in front of turning rays.</summary>
    public Image Picture(Sprite? sprite, float size = 130)
    {
        var frame = Body.Box("Picture", size, size);
        frame.Icon(Icons.Named("Rays"), size * 1.7f, "Rays").Spinning().Color = Theme.Yellow;
        return frame.Icon(sprite, size);
    }

    public Label Paragraph(LocalString text, int lines = 2) => Body.Text(text, Theme.BodyText, InnerWidth, lines).Inked();

    /// <summary>The green button that Enter presses.</summary>
    public Button Confirm(LocalString text)
    {
        var button = Body.Button("Confirm", Theme.Green, 260, text: text);
        Modal.First = button;
        return button;
    }
}
