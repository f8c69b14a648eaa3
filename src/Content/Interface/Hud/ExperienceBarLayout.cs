namespace Qelvane.Kestomart.Content;

/// <summary>The level badge, the market's name and the experience bar, in the top left corner.</summary>
internal static class ExperienceBarLayout
{
    private const float BadgeSize = 88;
    private const float BarWidth = 250;

    private static AnimatorGraph LevelUp =>
        field ??= new AnimatorGraph().OneShot(
            "LevelUp",
            Clip.Once("LevelUp", 1)
                .Scale("Badge", Curve.Smooth((0, 1), (0.25f, 1.45f), (0.7f, 1.3f), (1, 1)))
                .Turn("Badge", z: Curve.Smooth((0, 0), (0.25f, 14), (0.5f, -12), (0.75f, 6), (1, 0)))
        );

    public static ExpansionProgressBar Build(Canvas hud)
    {
        var frame = hud.Box("Experience", BadgeSize + BarWidth, BadgeSize)
            .At(Anchor.TopLeft, Theme.Gap, -Theme.Tight)
            .Animated(LevelUp)
            .Firm();

        // On the phone the level shares the top band with the money, where the back wall's signs stand, so the framing keeps
        // signs from under both there. In the wide form a sign under the level fades out, and the framing answers to the money.
        if (!App.IsWeb)
            frame.Owner.Add<HudFigure>();
        var fill = frame.Bar("Bar", Theme.Yellow, BarWidth + Theme.Margin, 34);
        var track = fill.Rect.Parent!.At(Anchor.BottomRight, 0, Theme.Gap);
        var badge = frame.Icon(Icons.Named("Level"), BadgeSize, "Badge").At(Anchor.Left);
        var bar = frame.Owner.Add(
            new ExpansionProgressBar
            {
                randomizeCycleOffset = false,
                marketsUpgrade = Markets.Current,
                marketsNameAttribute = Markets.Names,
                marketName = frame.Text("", 22, BarWidth - Theme.Tight).At(Anchor.TopRight, 0, -Theme.Gap).Aligned(Anchor.Left),
                levelText = badge.Text("1", 34, 46),
                numberOfExpansionsText = track.Text("", 20, BarWidth).At(Anchor.Right),
                secondarySliderFillBar = fill,
                barAnimator = frame.Get<Animator>(),
                pivot = badge.Rect,
                dontMovePivot = true,
                useParticles = true,
                timer = frame.Owner.Add(new CooldownTimerBehaviour { time = 1, playOnStart = false }),
                effects = Flights.ToXpBar,
                levelUpAnimationDelay = 1.5f,
            }
        );
        bar.fill = fill.Owner.Add(
            new LinearFill
            {
                linearFillImage = fill,
                fillerComponent = bar,
                useDelay = true,
                delaySeconds = 0.4f,
                linearFillDuration = 0.5f,
                drainDelay = 0.4f,
                drainDuration = 0.5f,
            }
        );
        return bar;
    }
}
