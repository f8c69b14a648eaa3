namespace Qelvane.Kestomart;

/// <summary>Base of everything that shows the game's state by setting an animator's parameters.</summary>
public abstract class AnimatorVisualBase : Component
{
    public static readonly int SpeedHash = Animator.Hash("Speed");
    public static readonly int MoveSpeedHash = Animator.Hash("MoveSpeed");
    public static readonly int MotionSpeedHash = Animator.Hash("MotionSpeed");
    public static readonly int CycleOffsetHash = Animator.Hash("CycleOffset");
    public static readonly int CashierHash = Animator.Hash("Cashier");
    public static readonly int WalkHash = Animator.Hash("Walk");
    public static readonly int RunHash = Animator.Hash("Run");
    public static readonly int JumpHash = Animator.Hash("Jump");
    public static readonly int FlyHash = Animator.Hash("Fly");
    public static readonly int FeverHash = Animator.Hash("Fever");
    public static readonly int WalkSpeedHash = Animator.Hash("WalkSpeed");
    public static readonly int AttackHash = Animator.Hash("Attack");
    public static readonly int MagicHash = Animator.Hash("Magic");
    public static readonly int SmashHash = Animator.Hash("Smash");
    public static readonly int GrabHash = Animator.Hash("Grab");
    public static readonly int ThrowHash = Animator.Hash("Throw");
    public static readonly int HoldHash = Animator.Hash("Hold");
    public static readonly int FireHash = Animator.Hash("Fire");
    public static readonly int WinHash = Animator.Hash("Win");
    public static readonly int DeadHash = Animator.Hash("Dead");
    public static readonly int DeathHash = Animator.Hash("Death");
    public static readonly int LoseHash = Animator.Hash("Lose");
    public static readonly int HitHash = Animator.Hash("Hit");
    public static readonly int SaveHash = Animator.Hash("Save");
    public static readonly int FallHash = Animator.Hash("Fall");
    public static readonly int StandHash = Animator.Hash("Stand");
    public static readonly int FlatHash = Animator.Hash("Flat");
    public static readonly int BittenHash = Animator.Hash("Bitten");
    public static readonly int SlipHash = Animator.Hash("Slip");
    public static readonly int ShootHash = Animator.Hash("Shoot");
    public static readonly int RangedHash = Animator.Hash("Ranged");
    public static readonly int AimHash = Animator.Hash("Aim");
    public static readonly int WaveHash = Animator.Hash("Wave");
    public static readonly int CarryHash = Animator.Hash("Carry");
    public static readonly int CarHash = Animator.Hash("Car");
    public static readonly int GiveHash = Animator.Hash("Give");
    public static readonly int BoostHash = Animator.Hash("Boost");
    public static readonly int ArmedHash = Animator.Hash("Armed");
    public static readonly int TriggerHash = Animator.Hash("Trigger");
    public static readonly int ShowHash = Animator.Hash("Show");
    public static readonly int OpenHash = Animator.Hash("Open");
    public static readonly int CloseHash = Animator.Hash("Close");
    public static readonly int SpawnHash = Animator.Hash("Spawn");
    public static readonly int FullHash = Animator.Hash("Full");
    public static readonly int CleanHash = Animator.Hash("Clean");
    public static readonly int OnHash = Animator.Hash("On");
    public static readonly int TposeHash = Animator.Hash("Tpose");
    public static readonly int SwimHash = Animator.Hash("Swim");
    public static readonly int LevelUpHash = Animator.Hash("LevelUp");
    public static readonly int ProcessingHash = Animator.Hash("Processing");
    public static readonly int AttentionHash = Animator.Hash("Attention");
    public static readonly int OnEnterHash = Animator.Hash("OnEnter");
    public static readonly int PressHash = Animator.Hash("Press");
    public static readonly int HoldMopHash = Animator.Hash("HoldMop");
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
    public static readonly int PrestigeLevelHash = Animator.Hash("PrestigeLevel");
    public static readonly int ShakingHash = Animator.Hash("Shaking");
    public static readonly int StartShakeHash = Animator.Hash("StartShake");
    public static readonly int DrinkHash = Animator.Hash("Drink");
    public static readonly int CoffeeHash = Animator.Hash("Coffee");

    /// <summary>Starts at a random phase on every enable, so that neighbours do not move in step.</summary>
    public bool randomizeCycleOffset = true;

    /// <summary>Takes part in <see cref="SlowdownAllAnimators"/>.</summary>
    public bool isAffectedByMotionSpeed = true;

    public bool showLogs;

    /// <summary>Left empty, it is the one on this object.</summary>
    public Animator? animator;

    /// <summary>An object without an animator gets an empty one, which ignores every parameter.</summary>
    public Animator Animator => animator ??= Get<Animator>() ?? Owner.Add(new Animator());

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
            visual.StopAllRoutines();
            visual.Animator.SetFloat(MotionSpeedHash, 1);
        }
    }

    public void SetRandomCycleOffset()
    {
        if (Animator.HasParameter(CycleOffsetHash))
            Animator.SetFloat(CycleOffsetHash, Rng.Range(0f, 0.99f));
    }

    public void AnimatorSlowdown(float slowdownValue, float effectDuration) =>
        StartRoutine(AnimatorSlowdownRoutine(slowdownValue, effectDuration));

    protected override void Wake()
    {
        if (Animator.Graph == null && showLogs)
            Log.Info($"{Owner.Name}'s animator has no controller.");
    }

    protected override void Enable()
    {
        if (randomizeCycleOffset)
            SetRandomCycleOffset();
    }

    private static IEnumerable<AnimatorVisualBase> AffectedVisuals() =>
        Scenes.FindAll<AnimatorVisualBase>().Where(visual => visual.isAffectedByMotionSpeed);

    private IEnumerator<Wait> AnimatorSlowdownRoutine(float slowdownValue, float effectDuration)
    {
        Animator.SetFloat(MotionSpeedHash, slowdownValue);
        yield return Wait.Seconds(effectDuration);
        Animator.SetFloat(MotionSpeedHash, 1);
    }
}
