/*
 * Checks three small widgets, each spawned with just the children that it needs: an object
 * selector, a name giver and a stage progress bar. Each test sets the widget up, triggers it and
 * compares the visible result of all its parts at once.
 */
using ProjectName;

namespace Qelvane.Kestomart.Tests;

public sealed class SmallWidgetTests : GameTest
{
    /// <summary>
    /// The string gives both the number of options and the expected state of each. With four
    /// options, index 4 wraps to 0 and -2 wraps to 2, which with those after it gives "--xx". Index
    /// 9 is capped at 3. Index 1 with those before it selects the first two, and the inversion
    /// turns on the last two instead.
    /// </summary>
    [Theory]
    [InlineData(SelectorBehavior.RepeatsAfterMax, AmountActive.OnlySelected, false, 4, "x---")]
    [InlineData(SelectorBehavior.RepeatsAfterMax, AmountActive.SelectedAndAfter, false, -2, "--xx")]
    [InlineData(SelectorBehavior.CapsAtMax, AmountActive.OnlySelected, false, 9, "---x")]
    [InlineData(SelectorBehavior.CapsAtMax, AmountActive.SelectedAndBefore, true, 1, "--xx")]
    public void A_selector_switches_its_objects_once(
        SelectorBehavior rule,
        AmountActive amount,
        bool invert,
        int index,
        string active
    )
    {
        var selector = Spawn(root =>
            root.Add(
                new ActiveObjectSelector
                {
                    selectorBehavior = rule,
                    amountActive = amount,
                    invertBehavior = invert,
                    objectList = [.. active.Select(_ => root.Child("Option"))],
                }
            )
        );
        var switches = 0;
        // Counts the callbacks, since one selection must be announced once however many objects it
        // switches.
        selector.onObjectSelected.Add(_ => switches++);
        selector.SelectObject(index);
        Assert.Equal((active, 1), (string.Concat(selector.objectList.Select(option => option.ActiveSelf ? 'x' : '-')), switches));
    }

    [Fact]
    public void Players_get_distinct_names_until_the_names_run_out()
    {
        // Three labels share two names, so the third finds none unused and must still get some
        // text.
        var labels = Spawn(root =>
            root.Add(
                new PlayerNominator
                {
                    nameTextObjects = [.. Enumerable.Range(0, 3).Select(_ => root.Child("Name").Add<Label>())],
                    definitions = [new() { country = Country.Brazil, names = ["Ana", "Bia"] }],
                }
            )
        ).nameTextObjects;
        Frames();
        // Sorted before comparing, because which of the two labels gets which name is left open.
        Assert.Equal(["<sprite name=\"BR\"> Ana", "<sprite name=\"BR\"> Bia"], labels[..2].Select(label => label.Text).Order());
        Assert.NotEmpty(labels[2].Text);
    }

    [Fact]
    public void The_stage_bar_moves_its_fill_and_its_marks_on_one_stage()
    {
        var bar = Spawn(root =>
            root.Add(
                new ProgressBarController
                {
                    horizontalLayout = root.Add<RowLayout>(),
                    fill = root.Add<Image>(),
                    animationDuration = 1,
                    progressionIcons =
                    [
                        .. Enumerable
                            .Range(0, 7)
                            .Select(_ => root.Child("Stage"))
                            .Select(stage =>
                                stage.Add(
                                    new ProgressionIcon
                                    {
                                        icon = stage.Add<Image>(),
                                        completedIcon = stage.Child("Done"),
                                        currentIcon = stage.Child("Current"),
                                    }
                                )
                            ),
                    ],
                }
            )
        );
        // Five of the seven icons stay active, and the check on the marks below looks at those
        // alone.
        bar.Setup(5);
        bar.SetCurrentLevel(1);
        bar.AnimateNextLevel(1, 2);
        Seconds(1.6f);
        // Five stages have four gaps between them, and the third stage lies two gaps along: 2 / 4
        // = 0.5. The marks agree, with two stages done, the third current and two to come.
        Assert.Equal(0.5f, bar.fill.FillAmount);
        Assert.Equal([2, 2, 1, 0, 0], bar.progressionIcons.Where(icon => icon.Owner.ActiveSelf).Select(icon => (int)icon.status));
    }
}
