namespace Qelvane.Kestomart.Visual;

/// <summary>The balloons over Tovra's head: hints while the market is closed, greetings, and thoughts of what to buy.</summary>
/// <remarks>It needs an object of its own, because it destroys all its children when the market closes.</remarks>
public sealed class PlayerBalloonVisual : Component
{
    /// <summary>Any balloon counts as the day's greeting.</summary>
    public bool greetOnlyOnce;

    /// <summary>Off, a balloon stays where it appeared.</summary>
    public bool balloonsFollowPlayer = true;

    /// <summary>Left empty, balloons appear at this object.</summary>
    public Transform? balloonSpawnPoint;

    public bool disableHints;

    /// <summary>The step after whose completion hints show.</summary>
    public Step? showHintsAfterStep;

    /// <summary>The countdown between two hints.</summary>
    public required CooldownTimerBehaviour hintsCooldown;

    /// <summary>Off, a hint stays until a warning shows or the market opens.</summary>
    public bool shouldDestroyHints = true;

    /// <summary>Game seconds that a hint stays up.</summary>
    public float hintsBalloonLifetime = 1;

    /// <summary>The hint.</summary>
    public Template? hintsTemplate;

    public bool disableReactions;

    /// <summary>Her greeting lives as long as the customer's.</summary>
    public bool useCustomerLifetime;

    /// <summary>Game seconds that her greeting stays up, unless the customer's lifetime is used.</summary>
    public float greetingsBalloonLifetime = 1;

    /// <summary>Her greeting.</summary>
    public Template? greetingsTemplate;

    /// <summary>She thinks of coffee when this step starts.</summary>
    public Step? coffeeRvStep;

    /// <summary>Her thought.</summary>
    public Template<PlayerThoughtBubble>? thoughtBalloonTemplate;

    /// <summary>Game seconds that a thought stays up.</summary>
    public float thoughtBalloonLifetime = 2.5f;

    public event Action? OnHintBalloonSpawned;

    public event Action? OnHintBalloonDespawned;

    private bool hasGreeted;
    private bool showTovraUpgradeBalloon;
    private SceneObject? hintsBalloon;
    private SceneObject? coffeeBalloon;
    private bool canSpawnHints = true;

    private static bool MarketIsOpen => MarketPhaseManager.IsInPhase(EMarketPhase.Open);

    public SceneObject? SpawnBalloon(Template? template, float lifetime)
    {
        if (template == null)
            return null;

        var point = balloonSpawnPoint ?? Transform;
        if (!CameraManager.IsPointInCameraView(point.Position))
        {
            Log.Warning("Trying to spawn balloon outside camera view.");
            return null;
        }

        var balloon = template.Instantiate(point.Position, point.Rotation, balloonsFollowPlayer ? point : null);
        var isHint = template == hintsTemplate;
        if (isHint)
            OnHintBalloonSpawned?.Invoke();

        hasGreeted = true;
        if (!isHint || shouldDestroyHints)
            balloon.Destroy(lifetime);

        if (isHint)
        {
            hintsCooldown.Pause();
            this.DoAfterTime(lifetime, EndHint);
        }

        return balloon;
    }

    public void HideHints()
    {
        canSpawnHints = false;
        if (!hintsBalloon.IsAlive())
            return;

        hintsBalloon.Destroy();
        OnHintBalloonDespawned?.Invoke();
        if (!MarketIsOpen)
            RestartHints();
    }

    public void ShowHints() => canSpawnHints = true;

    protected override void Wake()
    {
        CustomerBallonVisual.OnAnyReactionBalloonSpawned += AnswerGreeting;
        MarketPhaseManager.OnMarketPhaseChanged += EnterPhase;
        MarketPhaseManager.OnMarketPhaseAboutToChange += LeavePhase;
        OpenUIButtonVisual.OnCycleOfFoundUpgrade += ThinkOfUpgrades;
        coffeeRvStep?.OnStart += ThinkOfCoffee;
        coffeeRvStep?.OnEnd += ForgetCoffee;
        WarningQueueVisual.OnAnyShowWarning += HideHints;
        WarningQueueVisual.OnAnyHideWarning += ShowHints;
        hintsCooldown.OnTimeOut += Hint;
    }

    protected override void Start() => EnterPhase(MarketIsOpen ? EMarketPhase.Open : EMarketPhase.Closed);

    protected override void Destroyed()
    {
        CustomerBallonVisual.OnAnyReactionBalloonSpawned -= AnswerGreeting;
        MarketPhaseManager.OnMarketPhaseChanged -= EnterPhase;
        MarketPhaseManager.OnMarketPhaseAboutToChange -= LeavePhase;
        OpenUIButtonVisual.OnCycleOfFoundUpgrade -= ThinkOfUpgrades;
        coffeeRvStep?.OnStart -= ThinkOfCoffee;
        coffeeRvStep?.OnEnd -= ForgetCoffee;
        WarningQueueVisual.OnAnyShowWarning -= HideHints;
        WarningQueueVisual.OnAnyHideWarning -= ShowHints;
        hintsCooldown.OnTimeOut -= Hint;
    }

    private void Hint()
    {
        if (!disableHints && showHintsAfterStep?.IsComplete != false && !MarketIsOpen && canSpawnHints)
            hintsBalloon = SpawnBalloon(hintsTemplate, hintsBalloonLifetime);
    }

    private void EndHint()
    {
        OnHintBalloonDespawned?.Invoke();
        hintsCooldown.Resume();
    }

    private void RestartHints()
    {
        hintsCooldown.Resume();
        hintsCooldown.Play();
    }

    private void EnterPhase(EMarketPhase phase)
    {
        if (phase == EMarketPhase.Open)
        {
            hintsCooldown.Pause();
            HideHints();
            return;
        }

        RestartHints();
        hasGreeted = false;
    }

    private void LeavePhase(EMarketPhase phase)
    {
        if (phase != EMarketPhase.Open)
            return;

        foreach (var balloon in Transform.Children)
            balloon.Owner.Destroy();
    }

    private void AnswerGreeting(CustomerBallonVisual greeter, ECustomerReactions reaction, float lifetime)
    {
        if (reaction == ECustomerReactions.Greetings && !disableReactions && !(greetOnlyOnce && hasGreeted))
            SpawnBalloon(greetingsTemplate, useCustomerLifetime ? lifetime : greetingsBalloonLifetime);
    }

    private void ThinkOfCoffee()
    {
        coffeeBalloon = SpawnBalloon(thoughtBalloonTemplate, thoughtBalloonLifetime);
        coffeeBalloon?.Get<PlayerThoughtBubble>()?.ChooseCoffeeThought();
    }

    private void ForgetCoffee() => coffeeBalloon?.Destroy();

    private void ThinkOfUpgrades(List<UIUpgradeRow>? rows, bool isShowingNotification)
    {
        if (
            rows is not { Count: > 0 }
            || SpawnBalloon(thoughtBalloonTemplate, thoughtBalloonLifetime)?.Get<PlayerThoughtBubble>() is not { } thought
        )
        {
            return;
        }

        if (isShowingNotification)
        {
            thought.ChooseThoughtProgression();
            return;
        }

        var forHer = rows.Exists(row => row.UpgradeInThisRow?.UpgradeType == MarketUpgrade.UpgradeTypes.Player);
        var forHelpers = rows.Exists(row => row.UpgradeInThisRow?.UpgradeType == MarketUpgrade.UpgradeTypes.Helper);
        if (forHer || forHelpers)
            showTovraUpgradeBalloon = forHer && !(forHelpers && showTovraUpgradeBalloon);

        thought.ChooseThought(showTovraUpgradeBalloon);
    }
}
