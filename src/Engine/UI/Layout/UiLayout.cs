namespace Qelvane.Engine;

/// <summary>Positions the active children of its rectangle, at the end of every frame.</summary>
public abstract class UiLayout : UiComponent
{
    private readonly List<UiRect> children = [];

    public Edges Padding { get; set; }

    /// <summary>Where the children gather when they leave room over; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes the rectangle as wide as its content.</summary>
    public bool FitWidth { get; set; }

    /// <summary>Makes the rectangle as tall as its content.</summary>
    public bool FitHeight { get; set; }

    internal bool IsArrangedByParent => !Rect.IgnoreLayout && Rect.Parent?.Get<UiLayout>() is { Enabled: true };

    protected Vector2 InnerSize => Rect.Size - Padding.Total;

    public void Arrange()
    {
        children.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Children[i].Owner;
            if (child.ActiveSelf && child.Get<UiRect>() is { IgnoreLayout: false } rect)
                children.Add(rect);
        }

        Arrange(children);
    }

    /// <summary>Lets a child that sizes itself do so.</summary>
    protected static void Measure(UiRect child)
    {
        if (child.Get<UiLayout>() is { Enabled: true } layout)
            layout.Arrange();
        else
            child.Get<Label>()?.Fit();
    }

    protected abstract void Arrange(List<UiRect> items);

    protected override void Enable() => UiSystem.Current.Layouts.Add(this);

    protected override void Disable() => UiSystem.Current.Layouts.Remove(this);

    protected void FitTo(Vector2 content)
    {
        if (FitWidth)
            Rect.Width = content.X + Padding.Total.X;

        if (FitHeight)
            Rect.Height = content.Y + Padding.Total.Y;
    }

    /// <summary>How far right and down content of this size starts from the padded top left corner.</summary>
    protected Vector2 Indent(Vector2 content) => (InnerSize - content) * new Vector2(Alignment.X, 1 - Alignment.Y);

    /// <summary>Puts a child's top left corner this far right and down from the padded top left corner.</summary>
    protected void Put(UiRect child, Vector2 corner)
    {
        var size = child.Size;
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(Padding.Left + corner.X, -Padding.Top - corner.Y - size.Y) + (size * child.Pivot);
    }
}
