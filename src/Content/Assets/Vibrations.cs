/*
 * Builds the vibration assets and hands them to one vibrator object. Register reads All, which
 * creates the database and its patterns on first read; Plain and All keep what they made, so later
 * reads give the same objects. Preset and Pattern register each entry as it is made.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The vibration patterns of the phone form, under the names by which the game asks for them.</summary>
public static class Vibrations
{
    /// <summary>
    /// Cached apart from All because it is also read directly; whichever is read first, both share
    /// this one instance.
    /// </summary>
    public static VibrationDataAsset Plain => field ??= Preset("Vibration_Pattern1", HapticPreset.MediumImpact);

    /// <summary>
    /// The list is evaluated before the outer Assets.Add, so the patterns are registered ahead of
    /// the database that holds them.
    /// </summary>
    private static VibrationDataDB All =>
        field ??= Assets.Add(
            new VibrationDataDB
            {
                Name = "Vibrations",
                VibrationDataAssets =
                [
                    Plain,
                    Preset("UI Button Pressed", HapticPreset.Selection),
                    Preset("Buttons", HapticPreset.Success),
                    Preset("Active Haptics", HapticPreset.MediumImpact),
                    Preset("Customer Coin Drop", HapticPreset.LightImpact),
                    Pattern(
                        "Buying Expansion Tap",
                        new()
                        {
                            type = VibrationType.Transient,
                            intensity = 0.25f,
                            sharpness = 0.6f,
                        }
                    ),
                    Pattern(
                        "Cleaning Sector",
                        new()
                        {
                            type = VibrationType.Transient,
                            mode = VibrationMode.Multiple,
                            intensity = 0.3f,
                            sharpness = 0.1f,
                            multipleAmount = 3,
                            multipleInterval = 6,
                        }
                    ),
                ],
            }
        );

    /// <summary>Call at launch: adds the vibrator, which lasts for the whole run.</summary>
    public static void Register() =>
        new SceneObject("Vibrator").Add(new SuperMarketHapticsVibrator { vibrationDataDB = All, logStringVibrates = false });

    /// <summary>
    /// Sets only the haptic; the other VibrationData members keep their defaults.
    /// </summary>
    private static VibrationDataAsset Preset(string name, HapticPreset preset) => Pattern(name, new() { haptic = preset });

    /// <summary>
    /// Registers a new asset on each call, so the caller must cache the result.
    /// </summary>
    private static VibrationDataAsset Pattern(string name, VibrationData data) =>
        Assets.Add(new VibrationDataAsset { Name = name, data = data });
}
