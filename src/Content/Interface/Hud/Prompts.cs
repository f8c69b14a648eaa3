namespace Qelvane.Kestomart.Content;

/// <summary>The invitation to start playing, and the phone's joystick.</summary>
internal static class Prompts
{
    public static void Build(Canvas hud)
    {
        var holder = hud.Area("TapToPlay");
        var prompt = holder.Row("Prompt").At(Anchor.Center, 0, 130).Pulsing().SeesThrough();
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

        // It follows the finger, which must not bring it back over a sign; it is measured after it has moved.
        ring.Owner.Add(new Cover { seesThrough = true, comesBackForPointer = false });
    }
}
