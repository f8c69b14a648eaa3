/*
 * Draws the launch picture from flat patches and icons, stacked from back to front. The splash
 * scene calls Build first and hands the resulting card to ProgressBar, while MakerLogo goes on a
 * separate backdrop.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The picture behind the launch: the store under a blue sky, the game's name, and a tip.</summary>
public static class TitleCard
{
    private const float Horizon = -104;
    private const float Beyond = 4000;

    /// <summary>
    /// Made at the first reading and then kept, so building the card again does not add a second
    /// asset.
    /// </summary>
    private static RandomPhrasesData Tips =>
        field ??= Assets.Add(
            new RandomPhrasesData
            {
                Name = "Loading tips",
                phrases =
                [
                    .. new[] { "shelves", "helpers", "puddles", "tiles", "stack", "idle" }.Select(tip => new LocalString(
                        $"loading.tip.{tip}"
                    )),
                ],
            }
        );

    /// <summary>Covers its parent, and takes every click.</summary>
    public static Image Build(Component parent)
    {
        var sky = parent.Patch("Title card", Color.Hex(0x6CC8FF), radius: 0).Fill();
        sky.CatchesPointer = true;
        sky.Icon(Icons.Named("Rays"), 1100, "Rays").Spinning().Color = Color.White.WithAlpha(0.35f);
        foreach (
            var (x, y, size) in new[] { (-470, 210, 220), (450, 130, 180), (-330, 30, 120), (170, 400, 170), (560, 290, 110) }
        )
            sky.Icon(Icons.Named("Cloud"), size, "Cloud").At(Anchor.Center, x, y);

        // Half the height is taken off because patches are placed by their centres. The lawn's top
        // is at -82, the pavement covers -99 to -145, and the road starts at -145, so the order of
        // these three matters.
        sky.Patch("Lawn", Color.Hex(0x7ED957), Beyond, Beyond, radius: 0).At(Anchor.Center, 0, Horizon + 22 - Beyond / 2);
        sky.Patch("Pavement", Theme.Sand, Beyond, 46, radius: 0).At(Anchor.Center, 0, Horizon - 18);
        sky.Patch("Road", Theme.Slate, Beyond, Beyond, radius: 0).At(Anchor.Center, 0, Horizon - 41 - Beyond / 2);

        var store = sky.Icon(Icons.Named("Storefront"), 520, "Store");
        // Icon takes a single size, so the height is halved here. Centred at 4, the store reaches
        // down to -126, which is on the pavement.
        store.Rect.SizeDelta = new Vector2(520, 260);
        store.At(Anchor.Center, 0, Horizon + 108);
        sky.Text("Tovra's", 84, name: "Name").At(Anchor.Center, 0, 268).Color = Theme.Yellow;
        sky.Text("Supermarket", 64, name: "Name").At(Anchor.Center, 0, 190);

        // Left empty here; RandomPhrases supplies the words.
        var tip = sky.Text("", Theme.BodyText, 500, lines: 2, name: "Tip").At(Anchor.Center, 0, -290);
        tip.Owner.Add(new RandomPhrases { phrasesData = Tips });
        return sky;
    }

    /// <summary>The progress bar on the card's road.</summary>
    public static Slider ProgressBar(Component card)
    {
        var fill = card.Bar("Progress", Theme.Green, 460, 44);
        // Bar hands back the fill, whose parent is the track. Moving the track takes the fill
        // along and puts both on the road.
        var track = fill.Rect.Parent!.At(Anchor.Center, 0, -212);
        track.Text(new LocalString("loading.wait"), Theme.SmallText + 2, 420);
        return track.Owner.Add(
            new Slider
            {
                Fill = fill,
                Interactable = false,
                GreysOut = false,
                Navigable = false,
            }
        );
    }

    /// <summary>The maker's mark, which fades in and out.</summary>
    public static SplashLogo MakerLogo(Component parent)
    {
        var logo = parent.Area("Qelvane");
        logo.Icon(Icons.Named("Maker"), 170).At(Anchor.Center, 0, 50);
        logo.Text("Qelvane", Theme.HeroText).At(Anchor.Center, 0, -90).Color = Theme.Paper;
        // Alpha starts at 0, so the mark is unseen until its fade begins.
        return logo.Owner.Add(
            new SplashLogo
            {
                canvas = logo.Owner.Add(new UiGroup { Alpha = 0 }),
                fadeDuration = 0.2f,
                duration = 0.45f,
            }
        );
    }
}
