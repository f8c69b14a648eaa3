namespace Qelvane.Kestomart.Playtest;

/// <summary>
/// Looks at each picture as a player reads it: a price plate, a tile's price, a sign or a balloon that the HUD, the lesson
/// captions or another icon covers is a finding. What a dialog or its veil covers does not count, for the dialog is the point
/// then. A sign faded out under the HUD is not drawn, and is not read.
/// </summary>
public sealed class CoverCheck
{
    /// <summary>The share of a thing that may lie under something else before it counts as covered.</summary>
    private const float Tolerated = 0.12f;

    /// <summary>Anything fainter than this opacity lets what is under it be read.</summary>
    private const float SeenThrough = Cover.Faint;

    /// <summary>Anything larger than this share of the window is a veil or a backdrop, not an icon.</summary>
    private const float Backdrop = 0.3f;

    private static readonly CanvasOrder[] Covering = [CanvasOrder.Indicators, CanvasOrder.Hud, CanvasOrder.Tutorial];

    public List<string> Findings { get; } = [];

    /// <summary>Notes what is covered in the picture that was just taken.</summary>
    public void Look(string picture)
    {
        if (Camera.Main is not { } camera || Display.Width < 1)
            return;

        var window = new Rect(0, 0, Display.Width, Display.Height);

        var (covers, dialogs) = (new List<Shape>(), new List<Rect>());
        foreach (var canvas in UiEvents.Canvases)
        {
            if (!canvas.IsRoot || !canvas.Owner.ActiveInHierarchy)
                continue;

            if (canvas.Space == CanvasSpace.Screen)
            {
                var isCover = Array.IndexOf(Covering, (CanvasOrder)canvas.SortOrder) >= 0;
                foreach (var (name, seen, isBackdrop) in Graphics(canvas, window))
                {
                    if (!isCover)
                        dialogs.Add(seen);
                    else if (!isBackdrop)
                        covers.Add(new Shape(name, seen, canvas, float.MinValue));
                }
            }
            else if (canvas.AlwaysOnTop && camera.WorldToScreenPoint(canvas.Transform.Position) is { Z: > 0 } middle)
            {
                foreach (var (name, seen, isBackdrop) in Graphics(canvas, window))
                {
                    if (!isBackdrop)
                        covers.Add(new Shape(name, seen, canvas, middle.Z));
                }
            }
        }

        // The pin over a lesson's goal is drawn in the world, over what lies behind it.
        foreach (var pin in LessonPin.Present)
        {
            if (pin.IsShown && pin.Seen(camera) is { } seen && camera.WorldToScreenPoint(pin.Transform.Position) is { Z: > 0 } at)
                covers.Add(new Shape(Named(pin.Owner), seen, null, at.Z) { Pin = pin });
        }

        // A product's sign on a shelf is painted on a board that stands in the world: it hides what is drawn in the world's depth
        // behind it, as a lower shelf's sign does the plate of the shelf beyond, though never what is drawn over the world.
        foreach (var icon in Scenes.FindAll<SpriteRenderer>())
        {
            if (
                icon is { Enabled: true, OnTop: false, Sprite: not null }
                && icon.Owner.ActiveInHierarchy
                && icon.OnScreen(camera) is { } seen
                && camera.WorldToScreenPoint(icon.Transform.Position) is { Z: > 0 } at
            )
                covers.Add(new Shape(Named(icon.Owner), seen, null, at.Z) { Icon = icon });
        }

        // The entrance's doors stand in the world in front of the floor just inside them, where the next market's tile lies.
        foreach (var entrance in Scenes.FindAll<FrontDoor>())
        {
            foreach (var leaf in entrance.Owner.GetAllInChildren<Renderer>())
            {
                if (leaf is { Enabled: true, Owner.ActiveInHierarchy: true } && leaf.BoundsOnScreen(camera) is { } front)
                    covers.Add(new Shape(Named(leaf.Owner), front.Seen, null, front.Far) { Model = leaf });
            }
        }

        foreach (var readable in Readables(camera))
        {
            if (dialogs.Exists(dialog => readable.Seen.ShareUnder(dialog) > Tolerated))
                continue;

            // A card on the map, or a sum floating up, is read whole, and one that is partly on the screen is cut by its edge.
            var shown = readable.Seen.ShareUnder(window);
            if (readable.IsReadWhole && shown > 0 && shown < 1 - Tolerated)
                Findings.Add($"{picture}: {readable.Name} is {1 - shown:P0} off the screen");

            if (shown < 0.5f)
                continue;

            var worst = covers
                .Where(cover =>
                    cover.Pin is { } pin ? IsPinnedOver(camera, pin, readable)
                    : cover.Icon is { } icon ? IsBoardOver(camera, icon, readable)
                    : cover.Model is not null ? IsModelOver(camera, cover, readable)
                    : IsOver(cover, readable) && !IsOwnCanvas(cover, readable)
                )
                .Select(cover => (cover.Name, Share: cover.ShareOf(readable.Seen)))
                .MaxBy(cover => cover.Share);
            if (worst.Share > Tolerated)
                Findings.Add($"{picture}: {readable.Name} is {worst.Share:P0} under {worst.Name}");
        }
    }

    private static IEnumerable<Shape> Readables(Camera camera)
    {
        foreach (var sign in Signboard.Present)
        {
            // A sign drawn on the screen, such as a shelf's call for stock, lies under what is drawn on the screen after it.
            var drawn = Canvas.RootOf(sign.face?.Transform ?? sign.Transform);
            if (sign.Opacity >= SeenThrough && sign.OnScreen(camera) is { } seen)
                yield return new Shape(
                    Named(sign.Owner),
                    seen,
                    drawn is { Space: CanvasSpace.Screen } ? drawn : null,
                    float.MaxValue
                )
                {
                    Sign = sign,
                    Drawn = drawn,
                };
        }

        // A tile's price lies on the floor, under a sign of its own where the tile has one.
        foreach (var tile in Scenes.FindAll<ExpansionVisual>())
        {
            if (
                tile.expansionCoinText is { Text.Length: > 0 } price
                && price.Owner.ActiveInHierarchy
                && price.GetInParent<Signboard>() is null
                && camera.WorldToScreenPoint(price.Transform.Position).Z > 0
            )
                yield return new Shape(Named(tile.Owner), price.Rect.OnScreen(), null, float.MaxValue)
                {
                    Drawn = Canvas.RootOf(price.Transform),
                    At = price.Transform,
                };
        }

        foreach (var balloon in BalloonManners.Present)
        {
            var canvas = Canvas.RootOf(balloon.Transform);
            if (balloon.IsShown && canvas is not null && camera.WorldToScreenPoint(canvas.Transform.Position) is { Z: > 0 } at)
                yield return new Shape(Named(balloon.Owner), balloon.Get<UiRect>()!.OnScreen(), canvas, at.Z);
        }

        // A market's card on the map: its name and the money waiting there.
        foreach (var card in Scenes.FindAll<MarketMapUI>())
        {
            foreach (var text in new[] { card.marketName, card.currentMoneyText })
            {
                if (text is { Text.Length: > 0 } && text.Owner.ActiveInHierarchy && Canvas.RootOf(text.Transform) is { } canvas)
                    yield return new Shape(Named(text.Owner), text.DrawnOnScreen(), canvas, float.MaxValue)
                    {
                        IsReadWhole = true,
                    };
            }
        }

        // A sum that floats up from where it was earned, unless it has faded out under the HUD.
        foreach (var sum in Cover.Read)
        {
            var canvas = Canvas.RootOf(sum.Transform);
            if (sum.IsOpaque && canvas is not null && camera.WorldToScreenPoint(canvas.Transform.Position) is { Z: > 0 } at)
                yield return new Shape(Named(sum.Owner), sum.Seen, canvas, at.Z) { Drawn = canvas, IsReadWhole = true };
        }

        // What the staff say is drawn on the screen, over the speaker.
        foreach (var speech in Scenes.FindAll<SpeechManners>())
        {
            if (speech.IsShown && Canvas.RootOf(speech.Transform) is { } canvas)
                yield return new Shape(Named(speech.Owner), speech.bubble.OnScreen(), canvas, float.MaxValue);
        }
    }

    /// <summary>Whether a lesson's pin, drawn in the world, stands in front of a sign other than the goal's own.</summary>
    private static bool IsPinnedOver(Camera camera, LessonPin pin, Shape readable) =>
        readable.Sign is { } sign
        && !pin.PointsAt(sign)
        && camera.WorldToScreenPoint(sign.Transform.Position).Z > camera.WorldToScreenPoint(pin.Transform.Position).Z;

    /// <summary>
    /// Whether the board of a product's sign stands in front of a sign or a price drawn in the world's depth, rather than over
    /// the world as balloons and plates are.
    /// </summary>
    private static bool IsBoardOver(Camera camera, SpriteRenderer icon, Shape readable)
    {
        if (
            readable.Drawn is { AlwaysOnTop: true } or { Space: CanvasSpace.Screen }
            || readable.Sign is null && readable.At is null
        )
            return false;

        var at = readable.At ?? readable.Sign!.Transform;
        return !icon.Transform.IsChildOf(at)
            && camera.WorldToScreenPoint(at.Position).Z > camera.WorldToScreenPoint(icon.Transform.Position).Z;
    }

    /// <summary>Whether a model stands wholly in front of a sign or a price drawn in the world's depth.</summary>
    private static bool IsModelOver(Camera camera, Shape model, Shape readable) =>
        readable.Drawn is not ({ AlwaysOnTop: true } or { Space: CanvasSpace.Screen })
        && (readable.At ?? readable.Sign?.Transform) is { } at
        && camera.WorldToScreenPoint(at.Position).Z > model.Depth;

    /// <summary>Whether a cover is part of the very canvas that a sign is drawn on, as a plate's own pill is.</summary>
    private static bool IsOwnCanvas(Shape cover, Shape readable) => cover.Canvas is { } canvas && canvas == readable.Drawn;

    /// <summary>
    /// Whether a cover is drawn after what it lies over. A world canvas on top is covered by the screen, or by an icon nearer the
    /// camera; a screen canvas only by a screen canvas after it.
    /// </summary>
    private static bool IsOver(Shape cover, Shape readable) =>
        cover.Canvas != readable.Canvas
        && (
            readable.Canvas is { Space: CanvasSpace.Screen } under
                ? cover.Canvas is { Space: CanvasSpace.Screen } over && over.SortOrder > under.SortOrder
                : cover.Depth < readable.Depth
        );

    /// <summary>
    /// What a canvas shows, as the painter would draw it: active, not see-through and not tiny, and whether it is a backdrop
    /// rather than an icon.
    /// </summary>
    private static IEnumerable<(string Name, Rect Seen, bool IsBackdrop)> Graphics(Canvas canvas, Rect window)
    {
        var pending = new Stack<(SceneObject Node, float Alpha)>([(canvas.Owner, 1f)]);
        while (pending.TryPop(out var visit))
        {
            var (node, alpha) = visit;
            if (node.Get<Canvas>() is { Enabled: false })
                continue;

            foreach (var group in node.GetAll<UiGroup>())
                alpha *= group.Enabled ? group.Alpha : 1;

            if (alpha < SeenThrough)
                continue;

            foreach (var graphic in node.GetAll<Graphic>())
            {
                if (graphic is not { Enabled: true })
                    continue;

                if (graphic.Alpha * graphic.Color.A * alpha < SeenThrough)
                    continue;

                if (graphic is Label { Text.Length: 0 } || graphic is Image { Sprite: null, Color.A: < SeenThrough })
                    continue;

                var seen = graphic.DrawnOnScreen();
                var area = seen.Width * seen.Height;
                if (area > 16)
                    yield return (Named(node), seen, area >= Backdrop * window.Width * window.Height);
            }

            for (var i = 0; i < node.Transform.ChildCount; i++)
            {
                if (node.Transform.Children[i].Owner is { ActiveSelf: true } child)
                    pending.Push((child, alpha));
            }
        }
    }

    private static string Named(SceneObject owner)
    {
        var parent = owner.Transform.Parent?.Owner;
        var grandparent = parent?.Transform.Parent?.Owner;
        return string.Join('/', new[] { grandparent?.Name, parent?.Name, owner.Name }.Where(name => name is not null));
    }

    private sealed record Shape(string Name, Rect Seen, Canvas? Canvas, float Depth)
    {
        public Signboard? Sign { get; init; }

        public LessonPin? Pin { get; init; }

        /// <summary>A product's sign in the world, whose board hides what lies in the world's depth behind it.</summary>
        public SpriteRenderer? Icon { get; init; }

        /// <summary>A model in the world, which hides what lies in the world's depth wholly behind it.</summary>
        public Renderer? Model { get; init; }

        /// <summary>The canvas that a readable is drawn on, if any.</summary>
        public Canvas? Drawn { get; init; }

        /// <summary>Where a readable that is no sign stands in the world.</summary>
        public Transform? At { get; init; }

        /// <summary>Whether it is read whole, so that the window's edge must not cut it.</summary>
        public bool IsReadWhole { get; init; }

        public float ShareOf(Rect readable) => readable.ShareUnder(Seen);
    }
}
