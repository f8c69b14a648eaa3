namespace Qelvane.Kestomart.Content;

/// <summary>
/// Gives the steps of one market scene their looks: a caption, and either a marker on the floor or a hand on a button.
/// </summary>
internal sealed class Coach
{
    private const float CaptionWidth = 470;

    /// <summary>Metres from the floor to the top of a marker's pin, which the goal under it reaches up to.</summary>
    private const float GoalHeight = 3;

    private readonly SceneObject root;
    private readonly ColumnLayout captions;

    public Coach(SceneObject root, SceneObject tovra)
    {
        this.root = root;
        var canvas = root.ScreenCanvas("Captions", CanvasOrder.Tutorial);
        canvas.Owner.Add<HideCanvasOnMap>();
        captions = canvas.Column("Column", Theme.Tight).At(Anchor.Top);
        captions.Owner.Add<BetweenCounters>();
        captions.Owner.Add<ClearOfSigns>();

        // The cover measures the captions after they have stepped aside, or balloons would give way to where they were.
        captions.Covering();

        var compass = tovra.Child("Lesson arrow", Compasses.Hub);
        compass.Add(new TutorialPointingArrow { childArrow = compass.FloorArrow(1.7f), hideBelowDistance = 3.2f });
        compass.Add<DynamicPointingForPoints>();
    }

    private static Vector2[] ArrowOutline =>
        [
            new(0, 0.5f),
            new(-0.45f, -0.02f),
            new(-0.19f, -0.02f),
            new(-0.19f, -0.42f),
            new(0.19f, -0.42f),
            new(0.19f, -0.02f),
            new(0.45f, -0.02f),
        ];

    private static Mesh Pin =>
        field ??= new MeshBuilder()
            .Glowing(pin => pin.Extrude(default, Arrow(-1.35f), 0.22f, Theme.Yellow, bevel: 0.04f), strength: 0.6f)
            .Build("Marker");

    private static Mesh Ring =>
        field ??= new MeshBuilder()
            .Glowing(ring => ring.Torus(default, 1.3f, 0.06f, Theme.Yellow, sides: 28), strength: 0.6f)
            .Build("Marker ring");

    /// <summary>Captions a step and answers its object, for the behaviours that pass it.</summary>
    /// <param name="at">Where Tovra should go. It is asked again and again, and may answer nothing.</param>
    /// <param name="once">
    /// The caption for when what the step asks for already holds, and the test of it: a step that waits for something further
    /// never asks the player for what is done.
    /// </param>
    public SceneObject Teach(
        Step step,
        string icon,
        Func<Transform?>? at = null,
        string? caption = null,
        (string Caption, Func<bool> Holds)? once = null
    )
    {
        var card = captions.Panel(step.Name, Theme.Paper, CaptionWidth, 78).Popping();
        card.Icon(Icons.Named(icon), 54).At(Anchor.Left, Theme.Gap + 2, 3);
        var text = new LocalString($"lesson.{caption ?? step.Name}");
        var label = card.Text(text, Theme.BodyText, CaptionWidth - 96, lines: 2).Inked().At(Anchor.Right, -Theme.Margin, 3);
        card.Owner.Add(new ShowDuringStep { step = step });
        if (once is var (done, holds))
            card.Owner.Add(
                new CaptionByState
                {
                    label = label,
                    usual = text,
                    done = new LocalString($"lesson.{done}"),
                    holds = holds,
                }
            );

        var holder = Silently(step);
        if (at is not null)
            Mark(holder.Child("Point"), step, at);

        return holder;
    }

    /// <summary>The object of a step that shows nothing.</summary>
    public SceneObject Silently(Step step) => root.Child(step.Name);

    /// <summary>Taps the button on or below an object for as long as the step runs, and keeps it solid meanwhile.</summary>
    public static void Tap(Step step, Component? holder)
    {
        if (holder?.GetInChildren<Button>(includeInactive: true) is not { } button)
            return;

        button.HandBeside(button).Owner.Add(new ShowDuringStep { step = step });
    }

    /// <summary>A negative size turns it round.</summary>
    private static Vector2[] Arrow(float size) => [.. ArrowOutline.Select(corner => corner * size)];

    private static void Mark(SceneObject point, Step step, Func<Transform?> at)
    {
        var marker = point.Child("Marker").Inactive();
        marker.Child("Ring", Vector3.Up * 0.06f).Add(new MeshRenderer(Ring) { CastsShadows = false });

        // The goal and the pin over it are read like a sign: the captions step down off them and the HUD fades over them.
        var goal = marker.Child("Goal", Vector3.Up * (GoalHeight / 2 - 0.4f));
        var sign = goal.Add(new Signboard { size = new Vector2(1.6f, GoalHeight + 0.8f) });
        goal.Add<LessonGoal>();

        var pin = marker.Child("Pin", Vector3.Up * 2.3f);
        pin.Transform.LocalRotation = Quaternion.Euler(25, 0, 0);
        pin.Add(new MeshRenderer(Pin) { CastsShadows = false });
        var manners = pin.Add(new LessonPin { goal = sign });
        pin.Add(new Bobbing { reach = Vector3.Up * 0.25f });

        point.Add(new TutorialPoint { steps = [step] });
        point.Add(
            new MovingPoint
            {
                step = step,
                target = at,
                marker = marker,
                pin = manners,
            }
        );
    }

    /// <summary>Keeps the captions in the top bar where the window is wide enough, and below it where it is not.</summary>
    private sealed class BetweenCounters : Component
    {
        private const float WidthNeeded = 1200;
        private const float BelowTopBar = 112;

        protected override void Update() =>
            Get<UiRect>()!.AnchoredPosition = new Vector2(
                0,
                GetInParent<Canvas>()!.Rect.Width >= WidthNeeded ? -Theme.Gap : -BelowTopBar
            );
    }

    /// <summary>Words a caption by the state that it speaks of, as long as it shows.</summary>
    private sealed class CaptionByState : Component
    {
        public required Label label;
        public required LocalString usual;
        public required LocalString done;
        public required Func<bool> holds;

        protected override void Update()
        {
            var wanted = holds() ? done : usual;
            if (!ReferenceEquals(label.Localized, wanted))
                label.Localized = wanted;
        }
    }

    /// <summary>Keeps a step's point on its target, which may be built, used up or replaced while the step runs.</summary>
    private sealed class MovingPoint : Component
    {
        private const float SecondsBetweenLooks = 0.2f;

        public required Step step;
        public required Func<Transform?> target;
        public required SceneObject marker;
        public required LessonPin pin;

        private Transform? current;
        private float nextLook;

        protected override void Update()
        {
            var isActive = step.IsActive;
            if (isActive && Clock.Time >= nextLook)
            {
                (current, nextLook) = (target(), Clock.Time + SecondsBetweenLooks);
                pin.aim = current;
            }

            marker.SetActive(isActive && current.IsAlive());

            // With nowhere to go the point sits on Tovra, which hides her arrow.
            if (isActive && (current.IsAlive() ? current : PlayerManager.Instance?.Transform) is { } place)
                Transform.Position = place.Position.Flat;
        }
    }

    /// <summary>
    /// Keeps the captions off the shop signs: while one lies behind them, as when the camera glances at a room or the portrait
    /// form shows a sector's sign under the top bar, they step down below it. While the goal that they speak of lies behind
    /// them, they go down to the foot of the window instead, for below it they would stand over Tovra; so they do while a member
    /// of staff speaks behind them, as the concierge at night, for below the bubble they would stand over the speaker. It comes
    /// after the counters have placed them.
    /// </summary>
    private sealed class ClearOfSigns : Component
    {
        /// <summary>Canvas units a second at which the captions step aside and back.</summary>
        private const float Pace = 900;

        /// <summary>Canvas units at the foot of the window that the captions leave to the market's buttons there.</summary>
        private const float Foot = 140;

        /// <summary>Their opacity while they pass over a sign on their way, through which it can be read.</summary>
        private const float Crossing = Cover.Faint / 2;

        /// <summary>Opacity a second at which they come back once they stand clear.</summary>
        private const float ReturnPace = 4;

        private float drop;

        protected override void LateUpdate()
        {
            var rect = Get<UiRect>()!;
            var canvas = GetInParent<Canvas>()!;
            var camera = Camera.Main;
            var wanted = camera is not null ? Wanted(camera, rect, canvas) : 0;
            drop = Maths.MoveTowards(drop, wanted, Pace * Clock.UnscaledDelta);
            rect.AnchoredPosition -= new Vector2(0, drop);

            // Stepping off a sign that drifts in under them, they pass over it, or over their goal, for a few frames: they
            // go faint at once for the way, so that it is never hidden, and come back where they stand clear.
            var isCrossing = camera is not null && drop != wanted && Clearance(camera, 0, rising: false) is not (0, false);
            var group = Get<UiGroup>() ?? Owner.Add<UiGroup>();
            group.Alpha = isCrossing
                ? Math.Min(group.Alpha, Crossing)
                : Maths.MoveTowards(group.Alpha, 1, ReturnPace * Clock.UnscaledDelta);
        }

        /// <returns>The canvas units down the screen that the captions should stand, from where the counters put them.</returns>
        private float Wanted(Camera camera, UiRect rect, Canvas canvas)
        {
            var scale = canvas.ScaleFactor;
            var (down, isOverGoal) = Clearance(camera, 0, rising: false);

            // Below a sign they may stand over the goal, as over the mop's closet under the fruit sign: then the foot it is.
            if (!isOverGoal && (down <= 0 || !Clearance(camera, down, rising: false).IsOverGoal))
                return down / scale;

            // At the foot they rise over the shop's own signs there, which the camera shows when Tovra is near the door.
            var foot = Math.Max(canvas.Rect.Height + rect.AnchoredPosition.Y - rect.Size.Y - Foot, 0) * scale;
            var (up, _) = Clearance(camera, foot, rising: true);
            return Math.Max(foot - up, 0) / scale;
        }

        /// <summary>
        /// The pixels that the captions, this far below where the counters put them, must go down (or up, when rising) to clear
        /// every sign but the goal, and whether the goal or somebody speaking lies behind them there.
        /// </summary>
        private (float Pixels, bool IsOverGoal) Clearance(Camera camera, float lowered, bool rising)
        {
            var (most, isOverGoal) = (0f, false);
            foreach (var card in Transform.Children)
            {
                if (!card.Owner.ActiveInHierarchy || card.Owner.Get<UiRect>() is not { } cardRect)
                    continue;

                var at = cardRect.OnScreen();
                var caption = at with { Y = at.Y - lowered };
                foreach (var speech in SpeechManners.Present)
                    isOverGoal |= speech.Speaking is { } said && said.Overlaps(caption);

                foreach (var sign in Signboard.Present)
                {
                    if (sign.OnScreen(camera) is not { } seen || !seen.Overlaps(caption))
                        continue;

                    if (sign.Get<LessonGoal>() is not null)
                        isOverGoal = true;
                    else
                        most = Math.Max(most, rising ? seen.Max.Y - caption.Min.Y : caption.Max.Y - seen.Min.Y);
                }
            }

            return (most, isOverGoal);
        }
    }

    /// <summary>Marks the sign round a lesson's goal, which its own caption must never hide.</summary>
    private sealed class LessonGoal : Component;
}
