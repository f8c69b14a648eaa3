namespace Qelvane.Kestomart.Content;

/// <summary>Puts props on a figure, turned so that each is upright in the pose that holds it.</summary>
public static class FigureProps
{
    /// <summary>Where the bottom of a carried stack rests, in the space of the figure's root.</summary>
    public static readonly Vector3 StackSeat = new(0, 0.72f, 0.58f);

    private static readonly Vector3 HangingLevel = new(8, 0, 42);

    public static (SceneObject Basket, SceneObject Groceries) AddBasket(this Figure figure)
    {
        var basket = Figure.Part(
            figure.LeftHand.Child(FigureGraphs.BasketHolder),
            "Basket",
            HandProps.Basket,
            turn: HangingLevel
        );
        return (basket, Figure.Part(basket, "Groceries", HandProps.Groceries));
    }

    public static SceneObject AddBag(this Figure figure) =>
        Figure.Part(figure.LeftHand, FigureGraphs.Bag, HandProps.Bag, turn: HangingLevel).Inactive();

    public static SceneObject AddBanknote(this Figure figure) =>
        Figure.Part(figure.RightHand, Gestures.Banknote, HandProps.Card, turn: new(80, 0, 0)).Inactive();

    public static SceneObject AddCup(this Figure figure) =>
        Figure.Part(figure.RightHand, Gestures.Cup, HandProps.CoffeeCup, new(0, -0.06f, 0), new(95, 0, 0)).Inactive();

    public static SceneObject AddClipboard(this Figure figure) =>
        Figure.Part(figure.Root, "Clipboard", HandProps.Clipboard, new(-0.06f, 0.72f, 0.4f), new(58, 0, 0)).Inactive();

    public static SceneObject AddHeldMop(this Figure figure) =>
        Figure.Part(figure.RightHand, "Held mop", HandProps.Mop, new(0, -0.03f, 0.24f), new(62, 0, 0)).Inactive();

    /// <returns>The pivot that the scrubbing clip swings, and under it the mop and its suds, both switched off.</returns>
    public static (SceneObject Pivot, SceneObject Mop, SceneObject Suds) AddWorkingMop(this Figure figure)
    {
        var pivot = figure.Root.Child(FigureClips.WorkingMop);
        var mop = Figure.Part(pivot, "Mop", HandProps.Mop, new(0, 0.72f, 0.48f), new(-32, 0, 0));
        return (pivot, mop.Inactive(), pivot.Suds(new(0, 0.1f, 0.95f)).Owner.Inactive());
    }
}
