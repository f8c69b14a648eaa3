/*
 * Defines each sound as a short synthesizer recipe under a name that serves as its key. Entries in
 * All go through Repeated, Noise or Tune, which set how a sound varies and how often it may play,
 * and ClipOf wraps the recipe so that it is rendered on demand. Register hands the finished groups
 * to Sounds, and has to run before a sound can be played by name.
 */
using static Qelvane.Kestomart.Content.Timbre;

namespace Qelvane.Kestomart.Content;

/// <summary>
/// The names of the game's sounds, and their recipes. The tuneful ones are all in C major, so they never clash.
/// </summary>
public static class Sfx
{
    /// <summary>
    /// A new sound needs both a constant here and an entry in All, since Register goes through All
    /// alone.
    /// </summary>
    public const string PickUp = "PickUp";
    public const string Deliver = "Deliver";
    public const string ShelfFull = "ShelfFull";
    public const string Trash = "Trash";
    public const string CustomerPick = "CustomerPick";
    public const string Scan = "Scan";
    public const string Payment = "Payment";
    public const string Collect = "Collect";
    public const string Spend = "Spend";
    /// <summary>
    /// The wooden run's fifth note starts at 4 × 0.065 = 0.26, and the two bells follow at 0.32.
    /// </summary>
    public const string Purchase = "Purchase";
    public const string Build = "Build";
    public const string Upgrade = "Upgrade";
    public const string Experience = "Experience";
    /// <summary>
    /// Three horn notes start at 0, 0.11 and 0.22, lead into a held chord at 0.35, and bells climb
    /// over it from 0.4.
    /// </summary>
    public const string LevelUp = "LevelUp";
    /// <summary>
    /// Three repeated notes lead to chords at 0.36, 0.72, 0.96 and 1.2, on C, F, G and C again.
    /// Each of the first three ends by the time the next begins, so a changed length or start has
    /// to be matched in its neighbours.
    /// </summary>
    public const string Fanfare = "Fanfare";
    public const string Reward = "Reward";
    /// <summary>
    /// A rising pair of bells, unlike Footstep, which is a soft thud of noise.
    /// </summary>
    public const string Step = "Step";
    public const string Footstep = "Footstep";
    public const string Mop = "Mop";
    public const string Splash = "Splash";
    public const string Clean = "Clean";
    public const string Warning = "Warning";
    public const string Button = "Button";
    public const string Refuse = "Refuse";
    public const string Whoosh = "Whoosh";
    public const string Pop = "Pop";
    public const string DoorBell = "DoorBell";
    public const string MarketOpen = "MarketOpen";
    /// <summary>
    /// The notes of MarketOpen in reverse, and slower: 0.2 apart instead of 0.14.
    /// </summary>
    public const string MarketClose = "MarketClose";
    /// <summary>
    /// Two horn blasts over a hiss: the first lasts from 0.2 to 0.32 and the second starts at 0.36.
    /// </summary>
    public const string Truck = "Truck";
    public const string Trolley = "Trolley";
    public const string Machine = "Machine";
    public const string Gulp = "Gulp";
    public const string Happy = "Happy";
    public const string Grumble = "Grumble";

    /// <summary>
    /// Pitches count semitones from a C, so 0, 4, 7 is the C major chord and 12 the C above. New
    /// tunes should keep to the scale's steps 0, 2, 4, 5, 7, 9 and 11, in whichever octave; -3, for
    /// one, is an A. Run starts its notes one step apart, and a step of 0 sounds them together as a
    /// chord. Noises are free of the scale, as the trolley's rattle shows with pitches such as
    /// 17.3.
    /// </summary>
    public static IReadOnlyList<SoundGroup> All { get; } =
    [
        Repeated(PickUp, 0.34f, climb: 0.8f, s => s.Note(-8, 0.09f, Pure, glide: 11).Hiss(1800, 900, 0.03f, level: 0.15f)),
        Repeated(Deliver, 0.36f, climb: 0.6f, s => s.Note(-5, 0.13f, Wood, glide: -2).Hiss(700, 300, 0.04f, level: 0.3f)),
        Repeated(Collect, 0.2f, climb: 0.35f, s => s.Hiss(2500, 4500, 0.04f, level: 0.25f).Run([7, 12], 0.04f, 0.13f, Bell)),
        Repeated(Spend, 0.18f, climb: 0.3f, s => s.Hiss(3500, 1800, 0.05f, level: 0.4f).Note(0, 0.08f, Wood)),
        Repeated(Build, 0.32f, climb: 0.7f, s => s.Note(-19, 0.14f, Wood, glide: 7).Hiss(500, 1200, 0.07f, level: 0.3f)),
        Repeated(Experience, 0.2f, climb: 1, s => s.Note(12, 0.2f, Bell)),
        Noise(Trash, 0.3f, s => s.Hiss(2200, 500, 0.14f).Note(-22, 0.16f, Wood, at: 0.05f, glide: -4)),
        Noise(CustomerPick, 0.12f, s => s.Note(-3, 0.07f, Pure, glide: 7)),
        Noise(Footstep, 0.06f, s => s.Hiss(520, 260, 0.06f).Note(-26, 0.05f, Pure, level: 0.7f)),
        Noise(Mop, 0.24f, s => s.Hiss(900, 2600, 0.24f, swell: 0.45f).Note(4, 0.05f, Pure, 0.12f, 0.12f, glide: 9)),
        Noise(
            Splash,
            0.3f,
            s => s.Hiss(2400, 500, 0.3f).Note(-7, 0.08f, Pure, 0.04f, glide: 12).Note(-1, 0.06f, Pure, 0.15f, 0.6f, 12)
        ),
        Noise(Whoosh, 0.18f, s => s.Hiss(400, 2400, 0.28f, swell: 0.6f)),
        Noise(Pop, 0.22f, s => s.Note(-5, 0.08f, Pure, glide: 16)),
        Noise(Button, 0.3f, s => s.Note(2, 0.07f, Wood, glide: 3)),
        Noise(Trolley, 0.22f, s => s.Run([17.3f, 20.6f, 15.8f, 19.2f], 0.04f, 0.07f, Bell, level: 0.5f).Hiss(2600, 1800, 0.2f)),
        Noise(Machine, 0.18f, s => s.Note(-26, 0.7f, Horn, glide: 7).Hiss(500, 1300, 0.7f, level: 0.4f, swell: 0.3f)),
        Noise(
            Gulp,
            0.34f,
            s =>
                s.Note(-17, 0.11f, Pure, glide: 10)
                    .Note(-15, 0.11f, Pure, 0.2f, glide: 10)
                    .Note(-13, 0.11f, Pure, 0.4f, glide: 12)
        ),
        Noise(Happy, 0.1f, s => s.Note(0, 0.08f, Horn, glide: 2).Note(4, 0.13f, Horn, 0.09f, glide: 3)),
        Noise(Grumble, 0.14f, s => s.Note(-13, 0.12f, Horn, glide: -1).Note(-16, 0.22f, Horn, 0.13f, glide: -4)),
        Tune(Scan, 0.1f, s => s.Note(16, 0.09f, Pure), gap: 0.2f),
        Tune(Payment, 0.3f, s => s.Hiss(1500, 2500, 0.06f, level: 0.5f).Run([16, 19], 0.07f, 0.5f, Bell, at: 0.04f), gap: 0.2f),
        Tune(ShelfFull, 0.3f, s => s.Run([4, 7, 12], 0.06f, 0.25f, Wood)),
        Tune(Clean, 0.3f, s => s.Run([12, 16, 19, 24], 0.05f, 0.4f, Bell)),
        Tune(Step, 0.28f, s => s.Run([7, 12], 0.09f, 0.35f, Bell)),
        Tune(
            Purchase,
            0.46f,
            s => s.Note(-24, 0.25f, Wood).Run([-5, 0, 4, 7, 12], 0.065f, 0.4f, Wood).Run([16, 19], 0, 0.7f, Bell, 0.32f, 0.4f)
        ),
        Tune(Upgrade, 0.4f, s => s.Note(-12, 0.2f, Pure, glide: 19).Run([7, 12, 16], 0.06f, 0.4f, Bell, at: 0.1f), gap: 0.1f),
        Tune(Reward, 0.42f, s => s.Run([0, 4, 7, 12, 16, 19, 24], 0.05f, 0.5f, Bell)),
        Tune(
            LevelUp,
            0.5f,
            s =>
                s.Run([-5, 0, 4], 0.11f, 0.16f, Horn)
                    .Run([-12, 0, 4, 7], 0, 0.8f, Horn, 0.35f, 0.5f)
                    .Run([12, 16, 19, 24], 0.07f, 0.5f, Bell, 0.4f, 0.35f)
        ),
        Tune(
            Fanfare,
            0.55f,
            s =>
                s.Run([-5, -5, -5], 0.12f, 0.11f, Horn)
                    .Run([-12, -5, 0], 0, 0.34f, Horn, 0.36f, 0.5f)
                    .Run([-7, -3, 0], 0, 0.24f, Horn, 0.72f, 0.5f)
                    .Run([-5, -1, 2], 0, 0.24f, Horn, 0.96f, 0.5f)
                    .Run([-24, -5, 0, 4], 0, 1.2f, Horn, 1.2f, 0.45f)
                    .Run([12, 16, 19, 24, 19, 24], 0.08f, 0.6f, Bell, 1.25f, 0.3f)
        ),
        Tune(Warning, 0.3f, s => s.Run([2, -3, 2, -3], 0.13f, 0.2f, Wood), gap: 3),
        Tune(Refuse, 0.26f, s => s.Run([-15, -19], 0.09f, 0.13f, Wood), gap: 3),
        Tune(DoorBell, 0.1f, s => s.Run([16, 12], 0.2f, 0.7f, Bell), gap: 6),
        Tune(MarketOpen, 0.4f, s => s.Run([0, 4, 7, 12], 0.14f, 0.8f, Bell)),
        Tune(MarketClose, 0.36f, s => s.Run([12, 7, 4, 0], 0.2f, 0.9f, Bell)),
        Tune(
            Truck,
            0.14f,
            s => s.Hiss(3500, 1500, 0.4f, level: 0.4f).Run([-8, -5], 0, 0.12f, Horn, 0.2f).Run([-8, -5], 0, 0.2f, Horn, 0.36f),
            4
        ),
    ];

    /// <summary>Makes every sound playable by its name, once in a run.</summary>
    public static void Register()
    {
        // Hands over groups whose recipes are still functions, so registering does not itself call
        // them.
        foreach (var group in All)
            Sounds.Register(group);
    }

    /// <summary>For what comes in quick runs: each play is a little higher than the last.</summary>
    private static SoundGroup Repeated(string name, float volume, float climb, Func<Synth, Synth> recipe) =>
        new(name, ClipOf(name, recipe))
        {
            Volume = volume,
            Climb = climb,
            PitchVariation = 0.015f,
            LeastGap = 0.055f,
        };

    /// <summary>
    /// For sounds without a tune. The wide pitch variation makes repeats differ, which would put a
    /// melody out of key, and up to three may overlap.
    /// </summary>
    private static SoundGroup Noise(string name, float volume, Func<Synth, Synth> recipe) =>
        new(name, ClipOf(name, recipe))
        {
            Volume = volume,
            PitchVariation = 0.09f,
            LeastGap = 0.07f,
            MostVoices = 3,
        };

    /// <summary>
    /// For melodies and chords. Pitch varies far less than in Noise, 0.012 against 0.09, to keep
    /// them in tune with one another. The gap is longer too, and callers raise it for sounds that
    /// would tire the ear: 3 for Warning, 6 for DoorBell.
    /// </summary>
    private static SoundGroup Tune(string name, float volume, Func<Synth, Synth> recipe, float gap = 0.4f) =>
        new(name, ClipOf(name, recipe))
        {
            Volume = volume,
            PitchVariation = 0.012f,
            LeastGap = gap,
            MostVoices = 2,
        };

    /// <summary>
    /// The recipe runs when the clip calls the function, not here. Each call gets a new Synth, so
    /// the notes of one sound cannot end up in another.
    /// </summary>
    private static SoundClip ClipOf(string name, Func<Synth, Synth> recipe) => new(name, () => recipe(new Synth()).Render());
}
