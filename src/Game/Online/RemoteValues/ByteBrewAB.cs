/*
 * Starts the ByteBrew analytics backend if it is not running, and copies remote texts into the
 * variables of the set. Until the backend has started, SetABFields only logs and returns. After
 * that it fetches, and the callback fills the switches, then the numbers, and raises the static
 * event last, so listeners run after both loops.
 */
using System.Globalization;

namespace Qelvane.ABVariables.Implementations;

/// <summary>Fills the switches and numbers from remote values that arrive as text.</summary>
public sealed class ByteBrewAB : ABImplementationBase
{
    public static event Action? OnByteBrewUpdatedRemoteConfigs;

    private static bool IsLibraryReady => Services.Analytics.IsStarted(ByteBrewKpi.Backend);

    public override void Initialize()
    {
        base.Initialize();
        if (!IsLibraryReady)
            Services.Analytics.Start(ByteBrewKpi.Backend);
    }

    public override void SetABFields()
    {
        QelDebug.Log($"Updating RemoveConfigs: BB initialized? {IsLibraryReady}");
        if (!IsLibraryReady)
            return;

        Services.RemoteValues.FetchAndActivate(_ =>
        {
            foreach (var flag in abSet.OfType<BoolAB>())
                Apply(flag);

            foreach (var number in abSet.OfType<DoubleAB>())
                Apply(number);

            OnByteBrewUpdatedRemoteConfigs?.Invoke();
            QelDebug.Log("Updated RemoteConfigs");
        });
    }

    private static void Apply(BoolAB flag)
    {
        // Only the exact text "true" switches it on: "True" or "1" gives false, and a missing text
        // gives the default.
        flag.Value = Services.RemoteValues.GetText(flag.AbFieldID) is { } text ? text == "true" : flag.DefaultValue;
        QelDebug.Log($"BoolAB: {flag.AbFieldID} {flag.Value}");
    }

    private static void Apply(DoubleAB number)
    {
        var text = Services.RemoteValues.GetText(number.AbFieldID) ?? number.DefaultValue.ToString(CultureInfo.InvariantCulture);
        // The invariant culture reads "0.5" alike under every device language. Text that does not
        // parse, such as "1,000", leaves the number at its previous value, not at its default.
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
        {
            QelDebug.LogWarning("[ByteBrewAB] Double parse failed!");
            return;
        }

        number.Value = value;
        QelDebug.Log($"DoubleAB: {number.AbFieldID} {value}");
    }
}
