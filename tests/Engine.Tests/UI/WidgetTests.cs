/*
 * Drives buttons, scroll views, modals and input widgets with simulated pointer and keyboard
 * input. Most tests place buttons that share one click counter, act on them and compare the total,
 * so a count does not tell which button fired. Gestures that need a state between press and
 * release use Host.Input and run the frames themselves.
 */
namespace Qelvane.Engine.Tests;

public sealed class WidgetTests : UiTest
{
    private int clicks;

    [Fact]
    public void A_click_within_one_frame_counts_once_even_with_time_stopped()
    {
        var button = CountingButton(Screen, 0, 0);
        // CountingButton has already added this handler, so the expected single click also
        // requires that adding it twice does not call it twice.
        button.OnClick.Add(Count);
        Clock.TimeScale = 0;
        Click(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Overlays_masks_and_disabled_states_stop_a_click()
    {
        var button = CountingButton(Screen, 0, 0);
        var overlay = Box(Screen, 0, 0).Add<PointerCatcher>();
        // The overlay covers exactly the button's area and was added later, so it takes this
        // click.
        Click(button);

        overlay.Owner.SetActive(false);
        button.Interactable = false;
        Click(button);
        // A disabled button must ignore the keyboard as well as the pointer.
        button.Select();
        Tap(Key.Enter);

        // The mask's box is 50 high and the button sits 300 above its bottom, fully outside it, so
        // the click must find nothing.
        Click(CountingButton(Box(Screen, 200, 0).Add<UiMask>().Owner, 0, 300));
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_and_presses_nothing()
    {
        var view = Box(Screen, 0, 0, 200, 200);
        var content = Box(view, 0, 0).Get<UiRect>()!.Pin(Anchor.Top, default, new Vector2(200, 600));
        var scroll = view.Add(new ScrollView { Content = content });
        var button = CountingButton(content.Owner, 0, 450);
        Host.Input.MovePointer(button.Rect.ScreenCenter);
        Host.Input.Press(Key.MouseLeft);
        Frames();
        Host.Input.MovePointer(button.Rect.ScreenCenter + new Vector2(0, 100));
        Frames();
        // The content is 600 high in a view of 200, which leaves 400 to scroll. Dragging by 100
        // moves the position a quarter of the way, from 1 to 0.75.
        Assert.Equal(0.75f, scroll.Position);

        // The content has followed the pointer, so the release happens over the same button that
        // was pressed. Only the drag keeps it from being a click.
        Host.Input.Release(Key.MouseLeft);
        Frames();
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_press_on_a_button_that_moves_away_fires_neither_it_nor_the_one_that_takes_its_place()
    {
        var (first, second) = (CountingButton(Screen, 0, 0), CountingButton(Screen, 0, 100));
        var spot = first.Rect.ScreenCenter;
        Host.Input.MovePointer(spot);
        Host.Input.Press(Key.MouseLeft);
        Frames();
        // The two buttons trade places under a resting pointer: the first leaves upwards and the
        // second drops from 100 to 0.
        first.Rect.AnchoredPosition += new Vector2(0, 200);
        second.Rect.AnchoredPosition -= new Vector2(0, 100);
        Frames();

        Host.Input.Release(Key.MouseLeft);
        Frames();
        // Comparing the second button's centre with the spot proves that the release really was
        // over it.
        Assert.Equal((0, spot), (clicks, second.Rect.ScreenCenter));
    }

    [Fact]
    public void A_widget_without_area_takes_no_click()
    {
        var scrollbar = Box(Screen, 300, 300, 0, 0).Add<Scrollbar>();
        Click(scrollbar);
        // With no width or height there is no proportion to compute from the pointer, so the value
        // must still be 1.
        Assert.Equal(1, scrollbar.Value);
    }

    [Fact]
    public void A_modal_above_a_canvas_hears_escape()
    {
        // The modal is on the parent of the canvas, not on or below it, and must still get the
        // key. Its cancel button supplies the counted click.
        Spawn(root => root.Add(new Modal { Cancel = CountingButton(root.Child("Canvas").Add<Canvas>().Owner, 0, 0) }));
        Tap(Key.Escape);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_modal_keeps_the_keyboard_to_itself()
    {
        // This button outside the dialog holds the selection first and lies to the right, so it
        // would catch the keys if the modal let them through.
        CountingButton(Screen, 600, 0).Select();
        var dialog = Box(Screen, 0, 0, 500, 100);
        var (left, right) = (Box(dialog, 0, 0).Add<Button>(), CountingButton(dialog, 200, 0));
        dialog.Add(new Modal { Cancel = right });

        Tap(Key.Tab);
        Assert.True(left.IsSelected);
        Tap(Key.Right);
        // The second press has no button left inside the dialog to go to, so the selection must
        // stay on the right one.
        Tap(Key.Right);
        Assert.True(right.IsSelected);
        Tap(Key.Enter);
        Tap(Key.Escape);
        // Enter clicks the selected button and Escape clicks the cancel button. Both are the right
        // one, which makes two.
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void Fields_sliders_and_drop_downs_take_their_values_from_real_input()
    {
        var field = Box(Screen, 0, 0).Add(new TextField { Label = Box(Screen, 0, 0).Add<Label>() });
        Click(field);
        Host.Input.Type("save");
        Frames();
        Tap(Key.Backspace);
        Assert.Equal("sav", field.Text);

        var slider = Box(Screen, 200, 0).Add(new Slider { Max = 10, WholeNumbers = true });
        Click(slider);
        // A click in the middle of a slider that ends at 10 gives 5.
        Assert.Equal(5, slider.Value);

        var list = Box(Screen, 400, 100, 100, 200).Add<ColumnLayout>().Owner.Inactive();
        var dropdown = Box(Screen, 400, 0)
            .Add(
                new Dropdown
                {
                    Caption = Box(Screen, 400, 0).Add<Label>(),
                    List = list,
                    BuildEntry = (parent, _) => Box(parent, 0, 0).Add<Button>(),
                    Options = ["easy", "hard"],
                }
            );
        Click(dropdown);
        // The entries are looked up only after the first click has opened the list. Index 1 is
        // "hard", and choosing it must also close the list.
        Click(list.GetAllInChildren<Button>()[1]);
        Assert.Equal(("hard", false), (dropdown.Caption.Text, list.ActiveSelf));
    }

    private Button CountingButton(SceneObject parent, float x, float y)
    {
        var button = Box(parent, x, y).Add<Button>();
        button.OnClick.Add(Count);
        return button;
    }

    private void Count() => clicks++;
}
