/*
 * Holds the animator parameter hashes that visuals share, finds or creates the animator they write
 * to, and offers two effects on all of them: a random cycle offset and a timed slowdown. Each
 * enable sets the offset if randomizeCycleOffset is on. A slowdown writes the motion-speed
 * parameter, waits in a routine on the visual itself, and then writes 1. The static methods do
 * this for the visuals found in the scenes at that moment, leaving out those with
 * isAffectedByMotionSpeed off. Subclasses that override Wake or Enable must call the base to keep
 * this behaviour.
 */
namespace Qelvane.Kestomart;

/// <summary>Base of everything that shows the game's state by setting an animator's parameters.</summary>
public abstract class AnimatorVisualBase : Component
{
    /// <summary>
    /// Animators are addressed by the hash of a parameter's name. Each hash is worked out once for
    /// the whole program, so setting a parameter every frame costs no string work.
    /// </summary>
    public static readonly int SpeedHash = AnimatorHashes.SpeedHash;
    public static readonly int MoveSpeedHash = AnimatorHashes.MoveSpeedHash;
    /// <summary>
    /// The parameter that slowdowns write. A controller that does not use it to scale its playback
    /// shows no slowdown.
    /// </summary>
    public static readonly int MotionSpeedHash = AnimatorHashes.MotionSpeedHash;
    /// <summary>
    /// Shifts where in its cycle an animation starts; only SetRandomCycleOffset writes it here.
    /// </summary>
    public static readonly int CycleOffsetHash = AnimatorHashes.CycleOffsetHash;
    public static readonly int CashierHash = AnimatorHashes.CashierHash;
    public static readonly int WalkHash = AnimatorHashes.WalkHash;
    public static readonly int RunHash = AnimatorHashes.RunHash;
    public static readonly int JumpHash = AnimatorHashes.JumpHash;
    public static readonly int FlyHash = AnimatorHashes.FlyHash;
    public static readonly int FeverHash = AnimatorHashes.FeverHash;
    public static readonly int WalkSpeedHash = AnimatorHashes.WalkSpeedHash;
    public static readonly int AttackHash = AnimatorHashes.AttackHash;
    public static readonly int MagicHash = AnimatorHashes.MagicHash;
    public static readonly int SmashHash = AnimatorHashes.SmashHash;
    public static readonly int GrabHash = AnimatorHashes.GrabHash;
    public static readonly int ThrowHash = AnimatorHashes.ThrowHash;
    public static readonly int HoldHash = AnimatorHashes.HoldHash;
    public static readonly int FireHash = AnimatorHashes.FireHash;
    public static readonly int WinHash = AnimatorHashes.WinHash;
    public static readonly int DeadHash = AnimatorHashes.DeadHash;
    public static readonly int DeathHash = AnimatorHashes.DeathHash;
    public static readonly int LoseHash = AnimatorHashes.LoseHash;
    public static readonly int HitHash = AnimatorHashes.HitHash;
    public static readonly int SaveHash = AnimatorHashes.SaveHash;
    public static readonly int FallHash = AnimatorHashes.FallHash;
    public static readonly int StandHash = AnimatorHashes.StandHash;
    public static readonly int FlatHash = AnimatorHashes.FlatHash;
    public static readonly int BittenHash = AnimatorHashes.BittenHash;
    public static readonly int SlipHash = AnimatorHashes.SlipHash;
    public static readonly int ShootHash = AnimatorHashes.ShootHash;
    public static readonly int RangedHash = AnimatorHashes.RangedHash;
    public static readonly int AimHash = AnimatorHashes.AimHash;
    public static readonly int WaveHash = AnimatorHashes.WaveHash;
    public static readonly int CarryHash = AnimatorHashes.CarryHash;
    /// <summary>
    /// Hashes made from text here, like the others below, must match the parameter's name in the
    /// animator controller. Rename both together, or the value set will no longer reach the
    /// parameter.
    /// </summary>
    public static readonly int CarHash = Animator.Hash("Car");
    public static readonly int GiveHash = AnimatorHashes.GiveHash;
    public static readonly int BoostHash = AnimatorHashes.BoostHash;
    public static readonly int ArmedHash = AnimatorHashes.ArmedHash;
    public static readonly int TriggerHash = AnimatorHashes.TriggerHash;
    public static readonly int ShowHash = AnimatorHashes.ShowHash;
    public static readonly int OpenHash = AnimatorHashes.OpenHash;
    public static readonly int CloseHash = AnimatorHashes.CloseHash;
    public static readonly int SpawnHash = Animator.Hash("Spawn");
    public static readonly int FullHash = AnimatorHashes.FullHash;
    public static readonly int CleanHash = AnimatorHashes.CleanHash;
    public static readonly int OnHash = AnimatorHashes.OnHash;
    public static readonly int TposeHash = AnimatorHashes.TposeHash;
    public static readonly int SwimHash = Animator.Hash("Swim");
    public static readonly int LevelUpHash = Animator.Hash("LevelUp");
    public static readonly int ProcessingHash = Animator.Hash("Processing");
    public static readonly int AttentionHash = AnimatorHashes.AttentionHash;
    public static readonly int OnEnterHash = Animator.Hash("OnEnter");
    public static readonly int PressHash = Animator.Hash("Press");
    public static readonly int HoldMopHash = Animator.Hash("HoldMop");
    /// <summary>
    /// Three separate names: setting one of Trolley, TrolleyOn and TrolleyOff does not touch the
    /// other two.
    /// </summary>
    public static readonly int TrolleyHash = Animator.Hash("Trolley");
    public static readonly int TrolleyOnHash = Animator.Hash("TrolleyOn");
    public static readonly int TrolleyOffHash = Animator.Hash("TrolleyOff");
    public static readonly int HappyHighHash = Animator.Hash("HappyHigh");
    public static readonly int HappyMediumHash = Animator.Hash("HappyMedium");
    public static readonly int HappyLowHash = Animator.Hash("HappyLow");
    public static readonly int SpinHash = Animator.Hash("Spin");
    public static readonly int UpgradeHash = Animator.Hash("Upgrade");
    public static readonly int ClothesHash = Animator.Hash("Clothes");
    public static readonly int ReadyHash = Animator.Hash("Ready");
    public static readonly int GetStuffHash = Animator.Hash("GetStuff");
    public static readonly int SpreadsheetHash = Animator.Hash("Spreadsheet");
    public static readonly int ComputerOnHash = Animator.Hash("ComputerOn");
    public static readonly int BlinkHash = Animator.Hash("Blink");
    /// <summary>
    /// The hash identifies the parameter and is not its value; the level itself has to be passed
    /// when the parameter is set.
    /// </summary>
    public static readonly int PrestigeLevelHash = Animator.Hash("PrestigeLevel");
    public static readonly int ShakingHash = Animator.Hash("Shaking");
    public static readonly int StartShakeHash = Animator.Hash("StartShake");
    public static readonly int DrinkHash = Animator.Hash("Drink");
    public static readonly int CoffeeHash = Animator.Hash("Coffee");

    /// <summary>Starts at a random phase on every enable, so that neighbours do not move in step.</summary>
    public bool randomizeCycleOffset = true;

    /// <summary>Takes part in <see cref="SlowdownAllAnimators"/>.</summary>
    public bool isAffectedByMotionSpeed = true;

    /// <summary>
    /// Only lets Wake report an animator without a controller; it changes nothing else in this
    /// class.
    /// </summary>
    public bool showLogs;

    /// <summary>Left empty, it is the one on this object.</summary>
    public Animator? animator;

    /// <summary>An object without an animator gets an empty one, which ignores every parameter.</summary>
    public Animator Animator => animator ??= Get<Animator>() ?? Owner.Add(new Animator());

    /// <summary>
    /// Reaches only visuals that exist when it is called; one spawned during the slowdown plays at
    /// its normal speed. With 0.5 and 3, each affected visual has its motion speed at 0.5 for three
    /// seconds and then at 1.
    /// </summary>
    public static void SlowdownAllAnimators(float slowdownValue, float effectDuration)
    {
        foreach (var visual in AffectedVisuals())
            visual.AnimatorSlowdown(slowdownValue, effectDuration);
    }

    /// <summary>Also ends any other routine of the slowed visuals.</summary>
    public static void EndAllSlowdowns()
    {
        foreach (var visual in AffectedVisuals())
        {
            // Stopping comes first and the reset must follow: a stopped routine never reaches its
            // own last step, so without the next line the visual would stay slow.
            visual.StopAllRoutines();
            visual.Animator.SetFloat(MotionSpeedHash, 1);
        }
    }

    public void SetRandomCycleOffset()
    {
        // A controller without this parameter is left alone, so randomizeCycleOffset can stay on
        // for every kind of figure.
        if (Animator.HasParameter(CycleOffsetHash))
            Animator.SetFloat(CycleOffsetHash, Rng.Range(0f, 0.99f));
    }

    /// <summary>
    /// The routine runs on this visual, so StopAllRoutines on it also cancels the return to normal
    /// speed. It ignores isAffectedByMotionSpeed, which only the static methods check.
    /// </summary>
    public void AnimatorSlowdown(float slowdownValue, float effectDuration) =>
        StartRoutine(AnimatorSlowdownRoutine(slowdownValue, effectDuration));

    protected override void Wake()
    {
        // The animator is read before showLogs is tested, so this line also finds or creates it
        // for visuals that log nothing. Swapping the two conditions would put that off until the
        // first parameter is set.
        if (Animator.Graph == null && showLogs)
            Log.Info($"{Owner.Name}'s animator has no controller.");
    }

    /// <summary>
    /// Runs on each enable and not just once, so a figure that is switched off and on again gets a
    /// new phase.
    /// </summary>
    protected override void Enable()
    {
        if (randomizeCycleOffset)
            SetRandomCycleOffset();
    }

    /// <summary>
    /// Searches the scenes anew on every call, so the result is current but the cost grows with
    /// their content; it is meant for single events and not for every frame.
    /// </summary>
    private static IEnumerable<AnimatorVisualBase> AffectedVisuals() =>
        Scenes.FindAll<AnimatorVisualBase>().Where(visual => visual.isAffectedByMotionSpeed);

    /// <summary>
    /// Writes the slow value, waits, then writes 1. It returns to 1 and not to the value found at
    /// the start, so an earlier motion speed is not restored.
    /// </summary>
    private IEnumerator<Wait> AnimatorSlowdownRoutine(float slowdownValue, float effectDuration)
    {
        Animator.SetFloat(MotionSpeedHash, slowdownValue);
        yield return Wait.Seconds(effectDuration);
        Animator.SetFloat(MotionSpeedHash, 1);
    }
}
