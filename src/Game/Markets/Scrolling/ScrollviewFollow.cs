namespace Qelvane.Kestomart.Maps;

/// <summary>The map camera's anchor. It follows the scroll bars, or moves itself and them to a market.</summary>
public sealed class ScrollviewFollow : Component
{
    public UpdateMethod updateMethod = UpdateMethod.LateUpdate;
    public MovementType movementType = MovementType.SameAsUI;

    /// <summary>The metres that a scroll bar's whole travel stands for.</summary>
    public float movementRange = 10;

    public Vector3 cameraDampOnScrollFollow;
    public Vector3 cameraDampOnFocus = Vector3.One;

    /// <summary>Metres short of a focused pin, along z, at which the anchor stops.</summary>
    public float zFocusOffset;

    /// <summary>The map's camera, whose damping changes with the mode.</summary>
    public required VirtualCamera vcam;

    /// <summary>The markets, by index.</summary>
    public required MarketSettingsListAttribute marketSettings;

    /// <summary>Game seconds before the automatic focus on the current market.</summary>
    public float delayAutoScroll = 0.5f;

    /// <summary>Game seconds after that focus until scrolling works again.</summary>
    public float delayToActiveScroll = 1.8f;

    public bool isScrollFollowEnabled = true;

    private Vector3 localBase;

    public enum MovementType
    {
        SameAsUI = 0,
        Vertical = 1,
        Horizontal = 2,
    }

    public bool IsScrollFollowEnabled => isScrollFollowEnabled;

    /// <summary>The pin that was focused last.</summary>
    public Transform? CurrentFocus { get; private set; }

    private static Scrollbar? Horizontal => UIMapScrollManager.ScrollbarHorizontal;

    private static Scrollbar? Vertical => UIMapScrollManager.ScrollbarVertical;

    public void EnableScrollFollow() => ToggleFollowState(true);

    public void DisableScrollFollow() => ToggleFollowState(false);

    public void ToggleFollowState() => ToggleFollowState(!isScrollFollowEnabled);

    public void ToggleFollowState(bool state)
    {
        isScrollFollowEnabled = state;
        UIMapScrollManager.ChangeScrollbarsState(state);
        vcam.Body?.Damping = state ? cameraDampOnScrollFollow : cameraDampOnFocus;
    }

    public void FocusOnMarket1() => FocusOnMarket(0);

    public void FocusOnMarket2() => FocusOnMarket(1);

    public void FocusOnMarket3() => FocusOnMarket(2);

    public void FocusOnMarket(MarketMap pin, MarketMapSettings settings) => FocusOnMarket(settings.MarketIndex);

    /// <summary>Moves to the market's pin. Scrolling stays off until something enables it again.</summary>
    public void FocusOnMarket(int marketIndex)
    {
        if (MapManager.MarketsOnMap?.GetValueOrDefault(marketIndex) is not { } pin)
            return;

        DisableScrollFollow();
        CurrentFocus = pin.Transform;
        var (own, target) = (Transform.Position, CurrentFocus.Position);
        Transform.Position = new(
            Horizontal != null ? target.X : own.X,
            own.Y,
            (Vertical != null ? target.Z : own.Z) - zFocusOffset
        );
        AdjustScrollbarValue();
    }

    public void AdjustScrollbarValue()
    {
        var travelled = (Transform.LocalPosition - localBase) / movementRange;
        Horizontal?.Value = travelled.X;
        Vertical?.Value = travelled.Z;
    }

    public void FollowScroll()
    {
        var position = Transform.LocalPosition;
        var x = localBase.X + Horizontal?.Value * movementRange ?? position.X;
        var z = localBase.Z + Vertical?.Value * movementRange ?? position.Z;
        Transform.LocalPosition = movementType switch
        {
            MovementType.SameAsUI => position with { X = x, Z = z },
            MovementType.Vertical => position with { Z = z },
            MovementType.Horizontal => position with { X = x },
            _ => throw new ArgumentOutOfRangeException(null, $"Problem in {Owner.Name}, call a programmer please."),
        };
    }

    protected override void Wake()
    {
        localBase = Transform.LocalPosition;
        MarketMap.OnBeforeSpawnAnimationPlayed += FocusOnMarket;
    }

    protected override void Enable()
    {
        EnableScrollFollow();
        if (marketSettings.StaticAttributeValue.TrueForAll(market => market.IsUnlocked))
            StartRoutine(FocusOnCurrentMarket());
    }

    protected override void Update() => Tick(UpdateMethod.Update);

    protected override void LateUpdate() => Tick(UpdateMethod.LateUpdate);

    protected override void FixedUpdate() => Tick(UpdateMethod.FixedUpdate);

    protected override void Destroyed() => MarketMap.OnBeforeSpawnAnimationPlayed -= FocusOnMarket;

    private void Tick(UpdateMethod phase)
    {
        if (isScrollFollowEnabled && phase == updateMethod)
            FollowScroll();
    }

    private IEnumerator<Wait> FocusOnCurrentMarket()
    {
        yield return Wait.Seconds(delayAutoScroll);

        // A newly bought market takes the camera for its appearance.
        if (MapManager.WillHaveSpawnAnimation)
            yield break;

        FocusOnMarket(MapManager.CurrentMarket);
        yield return Wait.Seconds(delayToActiveScroll);
        EnableScrollFollow();
    }
}
