namespace Qelvane.Kestomart.Content;

/// <summary>The invitation to start playing, and the phone's joystick.</summary>
internal static class Prompts
{
    public static void Build(Canvas hud)
    {
        var holder = hud.Area("TapToPlay");
        var prompt = holder.Row("Prompt").At(Anchor.Center, 0, 130).Pulsing().SeesThrough();
        prompt.Owner.Add<ClearOfSigns>();
        prompt.Icon(Icons.Named(App.IsWeb ? "Mouse" : "Hand"), 56);
        prompt.Text(new LocalString(App.IsWeb ? "hud.clickToPlay" : "hud.tapToPlay"), Theme.TitleText).MaxWidth = 600;
        holder.Owner.Add(new TapToPlay { inputInteraction = Controls.Movement, tutorial = Lessons.Main });
        if (!App.IsWeb)
            Joystick(hud);
    }

    private static void Joystick(Canvas hud)
    {
        var ring = hud.Panel("Joystick", Theme.Ink.WithAlpha(0.3f), 190, 190).Pill();
        ring.OutlineColor = Color.White.WithAlpha(0.8f);
        ring.Rect.Pin(Anchor.BottomLeft, default, ring.Rect.SizeDelta);
        ring.Owner.Add(new UiGroup { Alpha = 0 });
        ring.Owner.Add(
            new UIJoystickInputManager
            {
                keepAcrossScenes = false,
                stick = ring.Panel("Knob", Color.White, 84, 84).Pill().Rect,
                magnitude = 58,
                updateType = UpdateMethod.LateUpdate,
            }
        );

        // It follows the finger and fades over a sign under it, measured after it has moved.
        ring.Owner.Add(new Cover { seesThrough = true });
    }

    /// <summary>
    /// Moves the invitation up or down, the shorter way, off the signs that lie behind it: faded over one, its caption would be
    /// a ghost beside a solid icon, and the player would not read what to do. The world is still while it waits, so it stays put.
    /// </summary>
    private sealed class ClearOfSigns : Component
    {
        /// <summary>The most canvas units that it moves from its place; past that it fades over the sign instead.</summary>
        private const float Most = 260;

        /// <summary>Canvas units kept between it and a sign that it has moved off.</summary>
        private const float Gap = 8;

        /// <summary>Canvas units a second at which it moves, so that it glides rather than jumps when the view moves.</summary>
        private const float Pace = 900;

        private Vector2 home;
        private float moved;

        protected override void Start() => home = Get<UiRect>()!.AnchoredPosition;

        protected override void LateUpdate()
        {
            var rect = Get<UiRect>()!;
            var scale = GetInParent<Canvas>()!.ScaleFactor;
            if (Camera.Main is { } camera)
            {
                var seen = rect.OnScreen();
                var there = seen with { Y = seen.Y - moved * scale };
                var (up, down) = (Shift(camera, there, 1, scale), Shift(camera, there, -1, scale));
                var best = MathF.Abs(up) <= MathF.Abs(down) ? up : down;
                var fits =
                    MathF.Abs(best) <= Most * scale
                    && new Rect(Vector2.Zero, Display.Size).Contains(there.Center + new Vector2(0, best));
                moved = Maths.MoveTowards(moved, fits ? best / scale : 0, Pace * Clock.UnscaledDelta);
            }

            rect.AnchoredPosition = home + new Vector2(0, moved);
        }

        /// <summary>The window pixels up (or down) from its place that clear every sign behind it there.</summary>
        private static float Shift(Camera camera, Rect place, float way, float scale)
        {
            var shift = 0f;
            for (var pass = 0; pass < 8; pass++)
            {
                var at = place with { Y = place.Y + shift };
                var before = shift;
                foreach (var sign in Signboard.Present)
                {
                    if (sign.OnScreen(camera) is not { } seen || !seen.Overlaps(at))
                        continue;

                    shift =
                        way > 0
                            ? Math.Max(shift, seen.Max.Y + Gap * scale - place.Y)
                            : Math.Min(shift, seen.Min.Y - Gap * scale - place.Max.Y);
                }

                if (shift == before)
                    break;
            }

            return shift;
        }
    }
}
