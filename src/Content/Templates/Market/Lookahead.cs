namespace Qelvane.Kestomart.Content;

/// <summary>
/// The portrait form sees little to the sides, so there the play camera follows a point that leans from Tovra towards what
/// she has to do next: the lesson's goal, else a desk whose queue waits for her. Elsewhere the camera follows her.
/// </summary>
internal sealed class Lookahead : Component
{
    /// <summary>The share of the way to the goal that the view leans, which puts the two either side of the middle.</summary>
    private const float Share = 0.5f;

    /// <summary>Metres a second at which the lean follows a new goal.</summary>
    private const float Pace = 5;

    /// <summary>The most that the view leans across and along the shop, in metres, so that she stays well inside it.</summary>
    private static readonly Vector2 MostLead = new(3, 4);

    public required PlayerManager tovra;
    public required VirtualCamera view;

    private TutorialPointingArrow? lesson;
    private Vector3 lead;

    private Vector3 Here => tovra.RotateTransform.Position;

    // The lessons put their arrow on her after the cameras are made.
    protected override void Wake() => lesson = tovra.GetInChildren<TutorialPointingArrow>(includeInactive: true);

    protected override void LateUpdate()
    {
        var isPortrait = App.Platform == AppPlatform.Phone;
        view.Follow = isPortrait ? Transform : tovra.RotateTransform;
        var wanted = isPortrait && Goal() is { } goal ? Lean(goal - Here) : Vector3.Zero;
        lead = Maths.MoveTowards(lead, wanted, Pace * Clock.Delta);
        Transform.Position = Here + lead;
    }

    private static Vector3 Lean(Vector3 way) =>
        new(Maths.Clamp(way.X * Share, -MostLead.X, MostLead.X), 0, Maths.Clamp(way.Z * Share, -MostLead.Y, MostLead.Y));

    private Vector3? Goal()
    {
        if (lesson?.target is { } target && target.IsAlive())
            return target.Position;

        return DeskInNeed(Here)?.Transform.Position;
    }

    /// <summary>The nearest desk with people queueing and nobody to serve them.</summary>
    public static CashierBehavior? DeskInNeed(Vector3 from)
    {
        if (CashierManager.ActiveCashiers is not { } desks)
            return null;

        CashierBehavior? nearest = null;
        foreach (var desk in desks)
        {
            var isWaiting = desk.NumberOfCustomersOnQueue > 0 && !desk.IsCashierOnStation && !desk.PlayerInStation;
            var isNearer =
                nearest is null || (desk.Transform.Position - from).Length() < (nearest.Transform.Position - from).Length();
            if (isWaiting && isNearer)
                nearest = desk;
        }

        return nearest;
    }
}
