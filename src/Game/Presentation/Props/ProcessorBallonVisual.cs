namespace Qelvane.Kestomart.Visual;

/// <summary>Lists what a processor holds of each ingredient, one to a line, in a balloon that grows to fit.</summary>
public sealed class ProcessorBallonVisual : ShowHideChildren
{
    /// <summary>The balloon, which grows to fit the lines.</summary>
    public required UiRect requestImg;

    /// <summary>The lines.</summary>
    public required Label requestText;

    /// <summary>Each ingredient with its icon.</summary>
    public InputBySprite[] inputsBySprite = [];

    /// <summary>How much taller the balloon is for each line after the first.</summary>
    public float incrementForHeight;

    /// <summary>How far the balloon moves along x for each line after the first.</summary>
    public float incrementForPos;

    private Vector3 startingPos;
    private Vector2 startingImgSize;

    protected override void Wake()
    {
        startingPos = Transform.Position;
        startingImgSize = requestImg.Size;
    }

    protected override void Enable()
    {
        foreach (var input in inputsBySprite)
            input.processorInput.Inventory.OnAmountChanged += Redraw;
    }

    protected override void Start() => Redraw(0, 0);

    protected override void Disable()
    {
        foreach (var input in inputsBySprite)
            input.processorInput.Inventory.OnAmountChanged -= Redraw;
    }

    /// <summary>Whole boxes where stock comes in boxes; a box size of 0 counts units.</summary>
    private static int Shown(int units) =>
        SceneParameters.GetSceneParameters.boxParameters is { UseBoxes: true, amountOfProductInBoxes: > 0 and var boxSize }
            ? Maths.CeilToInt((float)units / boxSize)
            : units;

    private void Redraw(int oldValue, int newValue)
    {
        var extraLines = Math.Max(0, inputsBySprite.Length - 1);
        Transform.Position = Transform.Position with { X = startingPos.X + incrementForPos * extraLines };
        requestImg.Size = requestImg.Size with { Y = startingImgSize.Y + incrementForHeight * extraLines };
        requestText.Text = string.Join("<br>", inputsBySprite.Select(input => input.Line));
    }

    /// <summary>One ingredient, shown with its own glyph unless another is named.</summary>
    public sealed class InputBySprite
    {
        /// <summary>The input whose stock the line shows.</summary>
        public required ProcessorInput processorInput;

        public bool useCustomSprite;
        public int spriteIndex;

        internal string Line =>
            $"<sprite={(useCustomSprite ? spriteIndex : processorInput.Resource?.iconIndex)}>"
            + $"{Shown(processorInput.Inventory.Amount)}/{Shown(processorInput.Inventory.MaxAmount)}";
    }
}
