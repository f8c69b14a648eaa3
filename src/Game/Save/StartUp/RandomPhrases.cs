namespace Qelvane.Kestomart;

/// <summary>Shows a random tip on its object's label.</summary>
public sealed class RandomPhrases : RequiresComponent<Label>
{
    /// <summary>The tips.</summary>
    public required RandomPhrasesData phrasesData;

    protected override void Wake() => RequiredComponent.Text = phrasesData.GetPhrase() ?? "";
}
