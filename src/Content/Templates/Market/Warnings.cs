namespace Qelvane.Kestomart.Content;

/// <summary>The signs that lead Tovra to a spill, to the mop, and to stray trolleys.</summary>
internal static class Warnings
{
    private static WarningQueue Queue => field ??= Assets.Add(new WarningQueue { Name = "Warnings" });

    private static Warning FetchMop =>
        field ??= Assets.Add(
            new Warning
            {
                Name = "Fetch the mop",
                priority = 10,
                warningIcon = Mop,
            }
        );

    private static Sprite Mop => Icons.Named("Mop");

    /// <summary>An arrow at her feet that shows the way to the closet, when she steps into a puddle without the mop.</summary>
    public static void WarningArrow(this MarketBuilder market)
    {
        var root = market.Root.Child("Warnings");
        root.Add(
            new FollowPlayerPosition
            {
                updateMethod = UpdateMethod.LateUpdate,
                followAxis = FollowPlayerPosition.Axis.X | FollowPlayerPosition.Axis.Z,
            }
        );

        var compass = root.Child("Compass", Compasses.Hub);
        var arrow = compass.Child("Arrow").Inactive();
        compass.Add(
            new WarningQueueVisual
            {
                warningsStartHidden = true,
                queue = Queue,
                arrowObject = arrow,
                showAtStep = Steps.TakeMop,
                warningSprite = arrow.LabelledArrow(),
            }
        );
        root.Add(
            new WarningTriggerer
            {
                warningToTrigger = FetchMop,
                addToQueue = Queue,
                pointToCloset = true,
                tutorial = Lessons.Main,
                addToQueueEvents = [ShopEvents.DirtSpawned],
                removeFromQueueEvents = [ShopEvents.DirtCleaned],
            }
        );
    }

    private const float BadgeSize = 64;

    /// <summary>A badge over the trouble, which waits at the screen's edge while that is out of sight.</summary>
    public static void WarningIndicator(this MarketBuilder market)
    {
        var area = market.Hud.Canvas.Area("Trouble");
        var root = area.Box("Indicator", 0, 0);
        var clear = root.Box("Clear of the HUD", 0, 0);
        var arrow = clear.Box("Arrow", 0, 0);
        var head = arrow.Icon(Icons.Named("Arrow"), 44).At(Anchor.Center, 0, 50).SeesThrough();
        head.Transform.LocalEulerAngles = new Vector3(0, 0, 180);

        var icon = clear.Box("Icon", 0, 0);
        clear.Owner.Add(new ClearOfHud { badge = icon });
        icon.Owner.Add<AwayWhileMopping>();
        var lift = icon.Box("Lift", 0, 0);
        lift.Owner.Add<OverSigns>();
        root.Owner.Add(
            new FloatingWarningIndicator
            {
                startsHidden = true,
                showOnStep = Steps.TakeMop,
                parentCanvas = area,
                indicator = arrow.Owner,
                icon = icon.Owner,
                warningIcon = lift.Panel("Disc", Theme.Red, BadgeSize, BadgeSize).Pill().SeesThrough().Pulsing().Icon(Mop, 48),
                cleaningSprite = Mop,
                trolleySprite = Icons.Named("Trolley"),
                yPosWhenOnSight = 84,
                outOfSightOffset = 84,
                keepIconWhenOnScreen = true,
            }
        );
    }

    /// <summary>
    /// Moves the badge and its arrow, as they wait at the screen's edge or float over the trouble, along the edge out from under
    /// the HUD's buttons and panels, so that they never lie on a button's label, as they did on the Map button at the right.
    /// </summary>
    private sealed class ClearOfHud : Component
    {
        /// <summary>Canvas units round the badge that take in its arrow and keep it off a button's outline.</summary>
        private const float Room = 40;

        /// <summary>Canvas units a second that the badge slides along the edge.</summary>
        private const float Pace = 1500;

        public required UiRect badge;

        /// <summary>How far it has been moved, in canvas units.</summary>
        private Vector2 moved;

        protected override void LateUpdate()
        {
            var rect = Get<UiRect>()!;
            var goal = Vector2.Zero;
            var reach = new Vector2(BadgeSize / 2 + Room);
            var (low, high) = (badge.ToScreen(-reach), badge.ToScreen(reach));
            var perUnit = (high - low) / (2 * reach);
            if (perUnit.X != 0 && perUnit.Y != 0)
            {
                // Where it would be if it had not been moved, and the nearest place from there with no HUD on it.
                var at = Rect.Between(low - moved * perUnit, high - moved * perUnit);
                if (Cover.IsUnderFirm(at, null) && Nearest(at) is { } by)
                    goal = by / perUnit;
            }

            moved = Maths.MoveTowards(moved, goal, Pace * Clock.UnscaledDelta);
            rect.AnchoredPosition = moved;
        }

        /// <summary>The shortest move, across or up the window, that takes the badge out from under every firm cover and keeps it in.</summary>
        private static Vector2? Nearest(Rect at)
        {
            Vector2? best = null;
            foreach (var cover in Cover.Present)
            {
                if (!cover.firm || !cover.IsOpaque || !cover.Seen.Overlaps(at))
                    continue;

                Consider(new Vector2(cover.Seen.Min.X - at.Max.X, 0));
                Consider(new Vector2(cover.Seen.Max.X - at.Min.X, 0));
                Consider(new Vector2(0, cover.Seen.Min.Y - at.Max.Y));
                Consider(new Vector2(0, cover.Seen.Max.Y - at.Min.Y));
            }

            return best;

            void Consider(Vector2 by)
            {
                var there = at with { X = at.X + by.X, Y = at.Y + by.Y };
                var isInWindow =
                    there.Min.X >= 0 && there.Min.Y >= 0 && there.Max.X <= Display.Width && there.Max.Y <= Display.Height;
                if (isInWindow && !Cover.IsUnderFirm(there, null) && (best is not { } now || by.Length() < now.Length()))
                    best = by;
            }
        }
    }

    /// <summary>The badge would cover her and the puddle while she works on it.</summary>
    private sealed class AwayWhileMopping : Component
    {
        private const float Near = 2.5f;

        protected override void Update()
        {
            var isMopping =
                PlayerManager.PlayerHasBroom
                && DirtSpotsManager.ActivePuddle is { } spill
                && PlayerManager.DistanceFromPlayer(spill.Puddle.Transform.Position, ignoreY: true) < Near;
            Transform.LocalScale = new Vector3(Maths.MoveTowards(Transform.LocalScale.X, isMopping ? 0 : 1, 6 * Clock.Delta));
        }
    }

    /// <summary>Raises the badge over any shop sign that it would cover, such as the name sign behind the stray trolleys.</summary>
    private sealed class OverSigns : Component
    {
        private float lift;

        protected override void LateUpdate()
        {
            var rect = Get<UiRect>()!;
            var spot = rect.Parent!;
            var goal = 0f;
            if (Camera.Main is { } camera)
            {
                var (low, high) = (spot.ToScreen(new Vector2(-BadgeSize / 2)), spot.ToScreen(new Vector2(BadgeSize / 2)));
                var badge = Rect.Between(low, high + Vector2.UnitY * (high.Y - low.Y) * lift / BadgeSize);
                foreach (var sign in Signboard.Present)
                {
                    if (sign.OnScreen(camera) is { } seen && seen.Overlaps(badge) && spot.FromScreen(seen.Max) is { } top)
                        goal = Math.Max(goal, top.Y + BadgeSize / 2);
                }
            }

            lift = Maths.MoveTowards(lift, goal, 1500 * Clock.UnscaledDelta);
            rect.AnchoredPosition = new Vector2(0, lift);
        }
    }
}
