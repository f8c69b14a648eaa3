using System.Text;

namespace Qelvane.Kestomart.Speech;

/// <summary>The lines of one speech, and how they are typed. All its speakers share its progress through the lines.</summary>
public sealed class SpeechBubble : DataAsset, IComparable<SpeechBubble>
{
    private const string SpacedBreak = " <br> ";

    /// <summary>May interrupt the bubble on show.</summary>
    public bool forceShow;

    /// <summary>Smaller comes first.</summary>
    public int priority = 10;

    /// <summary>Waits while the upgrade screen is open.</summary>
    public bool checkScreenOpen;

    /// <summary>Waits while the speaker is out of view.</summary>
    public bool checkCameraView;

    /// <summary>Game seconds before the first line is spoken.</summary>
    public float delayOnFirstSpeechLine = 1.5f;

    public float delayOnEachLetter = 0.02f;
    public float delayMultiplierForPunctuation = 8;
    public bool restartSpeechOnDespawn;
    public bool breakLinePerCharacter;
    public int breakLineEveryXCharacters = 10;
    public bool breakLinePerWord;

    /// <summary>The colour of words in capitals. Channels are clamped to 0 to 1.</summary>
    public Color highlightColor = new(21, 119, 243, 155);

    /// <summary>The lines, in order.</summary>
    public List<Speech> speechLines = [];

    /// <summary>Used by the <see cref="SpeechBubbleManager"/> only.</summary>
    public Template? bubbleTemplate;

    public bool ForceShow => forceShow;

    public int Priority => priority;

    public bool CheckScreenOpen => checkScreenOpen;

    public bool CheckCameraView => checkCameraView;

    public float DelayOnFirstSpeechLine => delayOnFirstSpeechLine;

    public float DelayOnEachLetter => delayOnEachLetter;

    public float DelayMultiplierForPunctuation => delayMultiplierForPunctuation;

    public List<Speech> SpeechLines => speechLines;

    public Template? BubbleTemplate => bubbleTemplate;

    public bool RestartSpeechOnDespawn => restartSpeechOnDespawn;

    /// <summary>The index of the next line; counting past the last starts again.</summary>
    public int SpeechLineCount
    {
        get;
        set => field = value < speechLines.Count ? value : 0;
    }

    /// <summary>Whether it has to wait for the upgrade screen to close, or for its speaker to come into view.</summary>
    public bool IsHeldBack(Transform speaker) =>
        (checkScreenOpen && UIUpgradeScreenState.IsScreenOpened)
        || (checkCameraView && !CameraManager.IsPointInCameraView(speaker.Position));

    public int CompareTo(SpeechBubble? other) =>
        other == null ? 1
        : forceShow && !other.forceShow ? 100
        : priority.CompareTo(other.priority);

    /// <summary>Adds the line breaks, and colours the words that are written in capitals.</summary>
    public string FormattedSpeech(string speech)
    {
        if (breakLinePerCharacter && !breakLinePerWord)
            speech = BreakByLength(speech);

        var wordEnd = breakLinePerWord && !breakLinePerCharacter && breakLineEveryXCharacters > 0 ? "<br>" : "";
        return string.Join(' ', speech.Split(' ').Select(word => Highlight(word) + wordEnd));
    }

    private string Highlight(string word) =>
        word.Length > 1 && word == word.ToUpperInvariant() ? $"<color=#{highlightColor.ToHex()}>{word}</color>" : word;

    /// <summary>A break's own characters count towards the line that it starts.</summary>
    private string BreakByLength(string speech)
    {
        var broken = new StringBuilder();
        var length = 0;
        foreach (var character in speech)
        {
            var breaks = character == ' ' && length >= breakLineEveryXCharacters;
            broken.Append(breaks ? SpacedBreak : character.ToString());
            length = breaks ? SpacedBreak.Length : length + 1;
        }

        return broken.ToString();
    }

    /// <summary>One line. With a lifetime of 0 it stays until it is taken away.</summary>
    public sealed record Speech(
        LocalString Text,
        Sprite? Icon = null,
        float Lifetime = 0,
        BubblePosition Position = BubblePosition.UpperCenter
    );
}
