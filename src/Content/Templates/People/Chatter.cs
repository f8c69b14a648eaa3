namespace Qelvane.Kestomart.Content;

/// <summary>What the staff say, and the bubble they say it in. It needs the HUD's indicator canvas.</summary>
public static class Chatter
{
    private const float Seconds = 3;
    private const float HideSeconds = 0.2f;
    private const float Height = 54;
    private const float TailDrop = 32.5f;

    private static readonly Vector3 AboveSpeaker = new(0, Height / 2 + 16, 0);

    public static Template Bubble => field ??= new Template("Speech bubble", BuildBubble);

    /// <summary>Each starts at another line, for the whole staff says thank you at once.</summary>
    private static SpeechBubble[] Thanks =>
        field ??= [
            Speech("Thanks", "Upgrade", "Chatter.Thanks", "Chatter.Stronger", "Chatter.BestBoss"),
            Speech("Stronger", "Upgrade", "Chatter.Stronger", "Chatter.BestBoss", "Chatter.Thanks"),
            Speech("Best boss", "Upgrade", "Chatter.BestBoss", "Chatter.Thanks", "Chatter.Stronger"),
        ];

    private static SpeechBubble Opening => field ??= Speech("Opening", "Sun", "Chatter.Open", "Chatter.Welcome");

    private static SpeechBubble Closing => field ??= Speech("Closing", "Moon", "Chatter.Closed", "Chatter.GoodDay");

    private static AnimatorGraph ShowAndHide => field ??= BuildGraph();

    /// <summary>Gives every member of staff under an object a voice: thanks for an upgrade, and the concierge's calls.</summary>
    public static void AddTo(SceneObject root)
    {
        foreach (var (index, staff) in root.GetAllInChildren<NpcVisual>(includeInactive: true).Index())
        {
            var (upgraded, opened, closed) = (new GameEvent(), new GameEvent(), new GameEvent());
            staff.OnUpgradeVisualStart += upgraded.Raise;
            var mouth = Speaker(staff.Owner, (Thanks[index % Thanks.Length], upgraded), (Opening, opened), (Closing, closed));
            if (staff is ConciergeVisual)
                mouth.Owner.Add(new PhaseAnnouncer { opened = opened, closed = closed });
        }
    }

    /// <summary>Makes a person say the next line of a speech whenever its channel is raised.</summary>
    public static SpeechBubbleRequester Speaker(SceneObject person, params (SpeechBubble Speech, GameEvent Cue)[] speeches)
    {
        var mouth = person.Child("Speech", new(0, 1.9f, 0));
        mouth.Add(
            new SpawnIndicatorInCanvas
            {
                indicatorTemplate = Bubble,
                distanceToSmoothFollow = 0,
                clumpThisIndicator = false,
            }
        );
        return mouth.Add(
            new SpeechBubbleRequester
            {
                basePosition = AboveSpeaker,
                arrowCorrection = new Vector2(20, Height - 2 * TailDrop),
                arrowMoveDuration = 0,
                arrowRotateDuration = 0,
                queueEvents =
                [
                    .. speeches.Select(said => new BubbleByEvents { speechBubble = said.Speech, spawnEvents = [said.Cue] }),
                ],
            }
        );
    }

    private static SpeechBubble Speech(string name, string icon, params string[] lines) =>
        Assets.Add(
            new SpeechBubble
            {
                Name = name,
                delayOnFirstSpeechLine = 0.15f,
                highlightColor = Color.Hex(0xE8642C),
                speechLines = [.. lines.Select(key => new SpeechBubble.Speech(new LocalString(key), Icons.Named(icon), Seconds))],
            }
        );

    private static void BuildBubble(SceneObject indicator)
    {
        var pop = indicator.Sized(0, 0).Box("Pop", 0, 0);
        var root = pop.Box("Root", 0, 0).At(Anchor.Center, 0, AboveSpeaker.Y);
        var panel = root.Panel("Panel", Color.White, 0, Height).SeesThrough();
        panel.Lip = 0;
        var icon = panel.Icon(null, 38).At(Anchor.Left, Theme.Gap).Loose();
        var measure = panel.Text("", Theme.BodyText, name: "Measure").Inked(Color.Clear);
        var typed = measure.Text("", Theme.BodyText, width: 1, name: "Typed").Inked().Fill();
        var tail = root.Box("Tail", 34, 18)
            .At(Anchor.Center, 0, -TailDrop)
            .Owner.Add(new Image { Sprite = Icons.Named("BubbleTail"), Color = Color.White });
        root.Owner.Add(new SpeechManners { bubble = panel.Rect, group = root.Owner.Add<UiGroup>() });
        indicator.Add(
            new UISpeechSetter
            {
                marginNoIcon = 18,
                marginWithIcon = 58,
                rootElement = root.Owner,
                bubbleElement = panel.Owner,
                arrowElement = tail.Owner,
                iconElement = icon.Owner,
                icon = icon,
                layoutGroup = panel.Owner.Add(new RowLayout { FitWidth = true, Padding = new Edges(18, 0, 18, 0) }),
                widthDefiningText = measure,
                actualBubbleText = typed,
                textTyper = typed.Owner.Add<TextTyper>(),
                animator = indicator.Add(new Animator(ShowAndHide)),
                hideParam = Animator.Hash("Hide"),
                hideDelay = HideSeconds,
            }
        );
    }

    private static AnimatorGraph BuildGraph()
    {
        var graph = new AnimatorGraph();
        var layer = graph.Layer();
        var shown = layer.State(Clip.Once("Show", 0.3f).Scale("Pop", Curve.Eased(0, 1, Ease.OutBack)));
        shown.To(layer.State(Clip.Once("Hide", HideSeconds).Scale("Pop", Curve.Eased(1, 0, Ease.InBack))), fade: 0).On("Hide");
        return graph;
    }

    private sealed class PhaseAnnouncer : Component
    {
        public required GameEvent opened;
        public required GameEvent closed;

        protected override void Enable() => MarketPhaseManager.OnMarketPhaseChanged += Announce;

        protected override void Disable() => MarketPhaseManager.OnMarketPhaseChanged -= Announce;

        private void Announce(EMarketPhase phase) => (phase == EMarketPhase.Open ? opened : closed).Raise();
    }
}
