namespace Qelvane.Kestomart.Content;

/// <summary>The open or close button that floats below the concierge desk while Tovra stands at it.</summary>
public static class ConciergeControl
{
    private const float Width = 290;

    private static Template Indicator =>
        field ??= new(
            "ConciergeControl",
            root =>
            {
                var spring = root.Sized(Width, Buttons.Height).Firm().Area("Spring").Popping();
                var spare = spring.Area("Spare");
                root.Add(new UnlessOnHud { twin = spare.Owner });
                root.Add(
                    new OpenCloseMarketUIButton
                    {
                        openButton = spare.Button("Open", Theme.Green, Width, text: new("hud.open"), icon: Icons.Named("Sun")),
                        closeButton = spring.Button(
                            "Close",
                            Theme.Slate,
                            Width,
                            text: new("hud.close"),
                            icon: Icons.Named("Moon")
                        ),
                        closeMarketStep = Steps.CloseMarket,
                    }
                );
            }
        );

    /// <summary>Adds the control below a desk.</summary>
    public static CloseMarketButton Build(SceneObject desk)
    {
        var anchor = desk.Child("Control", new Vector3(0, 0, -2.7f));
        anchor.Add(new SpawnIndicatorInCanvas { indicatorTemplate = Indicator, alwaysInScreen = true });
        return anchor.Add(new CloseMarketButton { delayToChangePhase = 0.4f });
    }

    /// <summary>The HUD has a button that opens the market too, and one of them on the screen is enough.</summary>
    private sealed class UnlessOnHud : Component
    {
        public required SceneObject twin;

        private UIOpenMarketButton? onHud;

        protected override void Enable() => onHud ??= Scenes.Find<UIOpenMarketButton>(includeInactive: true);

        protected override void Update() => twin.SetActive(onHud is not { IsShown: true });
    }
}
