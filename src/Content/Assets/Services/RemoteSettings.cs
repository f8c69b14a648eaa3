/*
 * Declares the tunable switches and numbers, each with a key and a default, and gathers them in
 * Source. Each property creates its object on first read and keeps it, so Source and the settings
 * that refer to a value hold the same object, whichever is read first. A new value needs both a
 * property and a place in the abSet of Source.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The values that remote-values.json in the data folder may replace, each under its key.</summary>
public static class RemoteSettings
{
    public const string EasyKey = "economy_easy";
    public const string HardKey = "economy_hard";

    public static BoolAB EasyEconomy => field ??= Switch(EasyKey, false);

    public static BoolAB HardEconomy => field ??= Switch(HardKey, false);

    public static BoolAB Banner => field ??= Switch("banner_enabled", true);

    /// <summary>
    /// The default equals the 180 seconds of Placements.InterstitialRest, but the two are written
    /// separately: change both to keep them equal.
    /// </summary>
    public static DoubleAB InterstitialSeconds => field ??= Number("interstitial_seconds", 180);

    public static DoubleAB InterstitialsFromTile => field ??= Number("interstitials_from_tile", 8);

    public static BoolAB Rating => field ??= Switch("rating_enabled", true);

    public static DoubleAB RatingAtTile => field ??= Number("rating_at_tile", 12);

    public static BoolAB Comeback => field ??= Switch("comeback_enabled", true);

    public static DoubleAB ComebackMinutes => field ??= Number("comeback_minutes", 60);

    public static DoubleAB ComebackMultiplier => field ??= Number("comeback_multiplier", 3);

    /// <summary>0 takes the reward from the best market's idle income.</summary>
    public static DoubleAB ComebackValue => field ??= Number("comeback_value", 0);

    /// <summary>
    /// Reading this builds all the values in the list, so none of them may read Source in turn.
    /// </summary>
    public static FirebaseAB Source =>
        field ??= Assets.Add(
            new FirebaseAB
            {
                Name = "Remote values",
                printLogs = false,
                abSet =
                [
                    EasyEconomy,
                    HardEconomy,
                    Banner,
                    InterstitialSeconds,
                    InterstitialsFromTile,
                    Rating,
                    RatingAtTile,
                    Comeback,
                    ComebackMinutes,
                    ComebackMultiplier,
                    ComebackValue,
                ],
            }
        );

    /// <summary>
    /// The key serves as both asset name and field id, so renaming it changes the name under which
    /// a replacement value is looked up.
    /// </summary>
    private static BoolAB Switch(string key, bool byDefault) =>
        Assets.Add(
            new BoolAB
            {
                Name = key,
                abFieldID = key,
                abDefaultValue = byDefault,
            }
        );

    private static DoubleAB Number(string key, double byDefault) =>
        Assets.Add(
            new DoubleAB
            {
                Name = key,
                abFieldID = key,
                abDefaultValue = byDefault,
            }
        );
}
