namespace Qelvane.Kestomart.UtilityComponents;

/// <summary>Shows a random picture as it wakes, as a glyph in a label or on a sprite renderer.</summary>
public sealed class PickRandomSprite : Component
{
    public bool useText = true;
    public Label? text;
    public List<int> spritesIdList = [];
    public SpriteRenderer? spriteRenderer;
    public List<Sprite> spritesList = [];

    protected override void Wake()
    {
        if (useText)
            text?.Text = $"<sprite={spritesIdList.GetRandom()}>";
        else
            spriteRenderer?.Sprite = spritesList.GetRandom();
    }
}
