/*
 * Covers the formatting of speech text and the life of bubbles in a speaker's queue. Formatting is
 * called directly on a SpeechBubble. The queue tests use Speaker, which builds a canvas, a bubble
 * template and an indicator, and returns the requester with the spawned bubble object; they then
 * enqueue or despawn speeches and look at CurrentBubble.
 */
namespace Qelvane.Kestomart.Tests;

public class SpeechBubbleTests : GameTest
{
    /// <summary>
    /// Capitalised THE and the figure 10% are coloured, but the single letters are not. Breaking by
    /// length starts with the word that takes the line past the limit, here shelf, and then follows
    /// every later word except the last.
    /// </summary>
    [Theory]
    [InlineData("go to THE 10% a I", false, 10, false, "go to <color=#FFFFFF>THE</color> <color=#FFFFFF>10%</color> a I")]
    [InlineData("one two", false, 10, true, "one<br> two<br>")]
    [InlineData("fill the shelf with milk now", true, 10, false, "fill the shelf <br> with <br> milk <br> now")]
    [InlineData("ab cd ef", true, 1, false, "ab <br> cd <br> ef")]
    public void Speech_is_highlighted_and_broken(string text, bool byLength, int length, bool byWord, string expected)
    {
        var bubble = new SpeechBubble
        {
            breakLinePerCharacter = byLength,
            breakLineEveryXCharacters = length,
            breakLinePerWord = byWord,
        };

        Assert.Equal(expected, bubble.FormattedSpeech(text));
    }

    [Fact]
    public void Speeches_wait_their_turn_by_priority()
    {
        var (speaker, _) = Speaker();
        // A lower number is served sooner: urgent, with 5, must overtake idle, with 20, although
        // idle is queued first.
        var (shown, urgent, idle) = (Speech(lifetime: 1), Speech(priority: 5), Speech(priority: 20));
        speaker.EnqueueAndRequest(shown);
        speaker.EnqueueAndRequest(idle);
        speaker.EnqueueAndRequest(urgent);

        // The lifetime of 1 is not the whole stay: the speech is still current at 1.9 seconds and
        // has given way by 2.2.
        Seconds(1.9f);
        Assert.Same(shown, speaker.CurrentBubble);

        Seconds(0.3f);
        Assert.Same(urgent, speaker.CurrentBubble);
    }

    [Fact]
    public void A_speech_that_cuts_in_outlives_the_hiding_of_the_one_before()
    {
        var (speaker, _) = Speaker();
        var (first, forced) = (Speech(), Speech());
        forced.forceShow = true;
        speaker.EnqueueAndRequest(first);
        // Starts hiding the first speech, so its hiding is still under way when the forced one
        // arrives; the end of that hiding must not clear the newcomer.
        speaker.RequestDespawn(first);

        speaker.EnqueueAndRequest(forced);
        Seconds(3);

        Assert.Same(forced, speaker.CurrentBubble);
    }

    [Fact]
    public void A_bubble_switched_off_while_hiding_frees_its_speaker_and_leaves_other_tweens_alone()
    {
        var (speaker, setter) = Speaker();
        var speech = Speech();
        // Runs for 5 seconds on the speaker itself, so cleaning up the bubble's own tweens must
        // not reach it.
        var unrelated = speaker.Transform.TweenScale(2, 5);
        speaker.EnqueueAndRequest(speech);
        speaker.RequestDespawn(speech);

        // No frame passes before the assertions, so switching the bubble off has to free the
        // speaker immediately.
        setter.SetActive(false);

        Assert.Null(speaker.CurrentBubble);
        Assert.True(unrelated.IsActive);
    }

    private static SpeechBubble Speech(int priority = 10, float lifetime = 0) =>
        new() { priority = priority, speechLines = [new(LocalString.Empty, Lifetime: lifetime)] };

    private static (SpeechBubbleRequester Speaker, SceneObject Setter) Speaker()
    {
        // Both canvas components go on one object, and the tuple is there only to return the
        // second.
        var canvas = Spawn(root => (root.Add<Canvas>(), root.Add<IndicatorCanvas>()).Item2);
        var bubble = new Template(
            "Bubble",
            root =>
                root.Add(
                    new UISpeechSetter
                    {
                        rootElement = root.Child("Root"),
                        bubbleElement = root,
                        arrowElement = root.Child("Arrow"),
                        iconElement = root.Child("Icon"),
                        icon = root.Child("Image").Add<Image>(),
                        layoutGroup = root.Child("Row").Add<RowLayout>(),
                        widthDefiningText = root.Child("Width").Add<Label>(),
                        actualBubbleText = root.Add<Label>(),
                        textTyper = root.Add<TextTyper>(),
                    }
                )
        );
        var indicator = Spawn(root =>
            root.Add(
                new SpawnIndicatorInCanvas
                {
                    indicatorCanvas = canvas,
                    indicatorTemplate = bubble,
                    shouldBeVisible = true,
                    updateMethod = UpdateMethod.Callback,
                }
            )
        );
        // Called by hand because the bubble object has to exist before its owner is read below.
        indicator.IndicatorSetup();
        return (indicator.Owner.Add(new SpeechBubbleRequester { queueEvents = [new()] }), indicator.Indicator!.Owner);
    }
}
