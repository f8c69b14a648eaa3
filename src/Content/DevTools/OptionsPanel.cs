/*
 * Builds a hidden debug panel from the options that DebugOption.Of finds in the given objects,
 * grouped by category, with values first and commands after them. AddValue picks a switch, a
 * slider or a number row for each value and returns an action that copies the option into that
 * control. The panel's OnRefresh gathers these actions, so input flows from control to option and
 * a refresh flows the other way.
 */
using System.Globalization;

namespace Qelvane.Kestomart.Content;

/// <summary>The F1 panel: every option of the given sets, by category, down the right edge of the window.</summary>
internal static class OptionsPanel
{
    public static DebugPanel Build(Canvas canvas, params object[] optionSets)
    {
        var face = canvas.Patch("Options", Theme.Slate, radius: 0).Hidden();
        face.CatchesPointer = true;
        (face.Rect.AnchorMin, face.Rect.AnchorMax) = (Anchor.BottomRight, Anchor.TopRight);
        // Both anchors lie on the right edge, so the offset of -(Width + 46) alone sets the
        // panel's width, and the zero offsets keep it as tall as the canvas.
        face.Rect.SetOffsets(new Vector2(-DebugWidgets.Width - 46, 0), Vector2.Zero);
        var panel = canvas.Owner.Add(new DebugPanel { view = face.Owner, keepAcrossScenes = false });
        var list = face.Area("List").Stretch(Theme.Gap).Scroller();

        foreach (var category in optionSets.SelectMany(DebugOption.Of).GroupBy(option => option.Notes.Category))
        {
            list.Caption(category.Key, DebugWidgets.Width).Color = Theme.Yellow;
            foreach (var value in category.Where(option => option.ValueType is not null))
                panel.OnRefresh += AddValue(list, value);

            // Commands go two to a line at half width and an odd last one takes the full width, so
            // five commands make rows of 2, 2 and 1.
            foreach (var pair in category.Where(option => option.ValueType is null).Chunk(2))
            {
                var line = list.Line();
                foreach (var action in pair)
                    line.Command(action.Name, action.Invoke, pair.Length == 1 ? DebugWidgets.Width : DebugWidgets.Half);
            }
        }

        return panel;
    }

    /// <summary>Adds the control that suits the option, and answers what brings it up to date.</summary>
    private static Action AddValue(ColumnLayout list, DebugOption option)
    {
        if (option.ValueType == typeof(bool))
        {
            var toggle = list.Switch(option.Name);
            // A bool is stored as a number: the switch writes 1 or 0, and any value but 0 reads
            // back as on.
            toggle.OnClick.Add(() => option.Value = toggle.IsOn ? 1 : 0);
            return () => toggle.IsOn = option.Value != 0;
        }

        // Without a real range, as when Min and Max are both 0, a slider would have nowhere to go,
        // so the option gets the number row.
        return option.Notes.Max > option.Notes.Min ? AddSlider(list, option) : AddNumber(list, option);
    }

    private static Action AddSlider(ColumnLayout list, DebugOption option)
    {
        var slider = list.Slide(option.Name, option.Notes.Min, option.Notes.Max);
        var shown = slider.Text("", DebugWidgets.TextSize, DebugWidgets.Half);
        slider.WholeNumbers = option.ValueType == typeof(int);
        slider.OnValueChanged += Write;
        return () =>
        {
            // A value beyond the slider's range must not be written back clamped.
            slider.OnValueChanged -= Write;
            slider.Value = (float)option.Value;
            slider.OnValueChanged += Write;
            // The label prints the option's own value, so 150 on a slider from 0 to 100 still
            // reads 150.
            shown.Text = Text(option);
        };

        void Write(float value) => option.Value = value;
    }

    private static Action AddNumber(ColumnLayout list, DebugOption option)
    {
        var line = list.Line();
        line.Caption(option.Name).Flexible();
        line.Command("-", () => option.Value -= option.Notes.Increment, 40);
        var entry = line.Field("", 130);
        line.Command("+", () => option.Value += option.Notes.Increment, 40);
        entry.OnEndEdit += typed =>
        {
            // Letters or an empty field fail to parse and leave the option unchanged.
            if (int.TryParse(typed, CultureInfo.InvariantCulture, out var number))
                option.Value = number;
        };
        // A selected field gets its own text back, so a refresh doesn't wipe out what is being
        // typed.
        return () => entry.Text = entry.IsSelected ? entry.Text : Text(option);
    }

    private static string Text(DebugOption option) => option.Value.ToString("0.##", CultureInfo.InvariantCulture);
}
