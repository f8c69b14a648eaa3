namespace Qelvane.Kestomart.Content;

/// <summary>Buttons in the game's look, which answer the pointer and the keyboard.</summary>
public static class Buttons
{
    public const float Height = 64;
    public const float HudSize = 100;

    private static AnimatorGraph Attention => field ??= new AnimatorGraph().OneShot("Attention", Motion.Wiggle);

    /// <summary>A button with a row on its face, which holds an icon, a text, both, or what is added to <see cref="Face"/>.</summary>
    public static Button Button(
        this Component parent,
        string name,
        Color color,
        float width,
        float height = Height,
        LocalString? text = null,
        Sprite? icon = null
    )
    {
        var button = parent.Box(name, width, height).Owner.Add<Button>().Responsive().Animated(Attention);
        var face = button.Panel(Motion.Face, color).Fill();
        (face.Radius, face.Shade) = (Math.Min(Theme.Radius, height * 0.3f), 0.08f);
        face.Owner.Add(new RowLayout { Spacing = Theme.Tight, Padding = new Edges(Theme.Gap, 0, Theme.Gap, Theme.Lip) });

        var iconSize = icon is null ? 0 : Math.Min(width, height) * 0.64f;
        if (icon is not null)
            face.Icon(icon, iconSize);

        if (text is not null)
            face.Text(text, Math.Min(height * 0.42f, Theme.LargeText)).MaxWidth = width - iconSize - (2 * Theme.Margin);

        return button;
    }

    /// <summary>A square button that shows only an icon.</summary>
    public static Button IconButton(this Component parent, string name, Color color, Sprite icon, float size = Height) =>
        parent.Button(name, color, size, size, icon: icon);

    /// <summary>A square HUD button with a caption under its icon.</summary>
    public static Button CaptionedButton(
        this Component parent,
        string name,
        Color color,
        Sprite icon,
        LocalString caption,
        float size = HudSize
    )
    {
        var button = parent.Button(name, color, size, size);
        button.Face().Icon(icon, size * 0.58f).At(Anchor.Top, 0, -Theme.Tight - 1).Loose();
        button.Face().Text(caption, Theme.SmallText - 1, size - Theme.Gap).At(Anchor.Bottom, 0, Theme.Gap + 1).Loose();
        return button;
    }

    public static Image Face(this Button button) => button.Transform.Find(Motion.Face)!.Owner.Get<Image>()!;

    /// <summary>The button's text.</summary>
    public static Label Caption(this Button button) => button.Face().GetInChildren<Label>(includeInactive: true)!;

    public static Button OnPress(this Button button, Action action)
    {
        button.OnClick.Add(action);
        return button;
    }

    /// <summary>Makes any button swell under the pointer, change the cursor and click audibly.</summary>
    public static Button Responsive(this Button button)
    {
        button.Owner.Add(new ScaleChangerOnHover { ScaleModifier = 1.06f, TimeTransition = 0.1f });
        button.Owner.Add<CursorChangerTarget>();
        return button.OnPress(() => Sounds.Play(Sfx.Button));
    }
}
