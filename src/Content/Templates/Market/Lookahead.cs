namespace Qelvane.Kestomart.Content;

/// <summary>
/// The portrait form sees little to the sides, so there the play camera follows a point that leans from Tovra towards what
/// she has to do next: the lesson's goal, else a desk whose queue waits for her. Elsewhere the camera follows her. In both
/// forms, while she works in one place with a sign under a HUD figure such as the money, the framing steps aside until the
/// sign is clear of it, so that the sign does not stay faded out under the figure.
/// </summary>
internal sealed class Lookahead : Component
{
    /// <summary>The share of the way to the goal that the view leans, which puts the two either side of the middle.</summary>
    private const float Share = 0.5f;

    /// <summary>Metres a second at which the lean follows a new goal.</summary>
    private const float Pace = 5;

    /// <summary>The most that the view leans across and along the shop, in metres, so that she stays well inside it.</summary>
    private static readonly Vector2 MostLead = new(3, 4);

    /// <summary>
    /// Seconds that a sign may stay under a HUD figure, while she stands still, before the framing steps aside: long enough that
    /// the view does not wander while she passes, short enough that the figure comes back soon where she works.
    /// </summary>
    private const float Patience = 3;

    /// <summary>Metres a second at which the framing steps aside, and back once nothing is under the figures.</summary>
    private const float StepPace = 2.5f;

    /// <summary>The most that the framing steps aside across and along the shop, in metres.</summary>
    private static readonly Vector2 MostStep = new(2.5f, 2.5f);

    /// <summary>
    /// The same in the portrait form. There the signs along the back wall stand at the top of the screen, in the HUD's band,
    /// where the far end of the shop moves some 20 pixels for a metre of framing: lifting one over the top edge, clear of the
    /// money and the level, takes more than 3 m along the shop, while a sign between the two figures has no room across.
    /// </summary>
    private static readonly Vector2 MostStepPortrait = new(2.5f, 4);

    /// <summary>Metres a second below which she and the camera count as standing still.</summary>
    private const float Still = 0.05f;

    public required PlayerManager tovra;
    public required VirtualCamera view;

    private TutorialPointingArrow? lesson;
    private Vector3 lead;

    /// <summary>Where the framing stands aside from her so that no sign lies under a HUD figure, and where it is going.</summary>
    private Vector3 aside,
        asideTo;

    /// <summary>Seconds for which, standing still, the framing would have stood elsewhere.</summary>
    private float waited;

    private Vector3 lastEye,
        lastHere;

    private Vector3 Here => tovra.RotateTransform.Position;

    // The lessons put their arrow on her after the cameras are made.
    protected override void Wake() => lesson = tovra.GetInChildren<TutorialPointingArrow>(includeInactive: true);

    protected override void LateUpdate()
    {
        var isPortrait = App.Platform == AppPlatform.Phone;
        view.Follow = isPortrait ? Transform : tovra.RotateTransform;
        var wanted = isPortrait && Goal() is { } goal ? Lean(goal - Here) : Vector3.Zero;
        lead = Maths.MoveTowards(lead, wanted, Pace * Clock.Delta);
        StandAside();
        if (aside != Vector3.Zero || asideTo != Vector3.Zero)
            view.Follow = Transform;

        Transform.Position = Here + lead + aside;
    }

    /// <summary>Moves the framing aside, or back, once she and the camera have stood still long enough to tell.</summary>
    private void StandAside()
    {
        aside = Maths.MoveTowards(aside, asideTo, StepPace * Clock.Delta);
        var camera = Camera.Main;
        var eye = camera?.Transform.Position ?? Vector3.Zero;
        var isWalking = (Here - lastHere).Length() > Still * Clock.Delta;
        var isSteady = Clock.Delta > 0 && !isWalking && (eye - lastEye).Length() <= Still * Clock.Delta;
        (lastEye, lastHere) = (eye, Here);
        if (isWalking)
            waited = 0;

        // Behind a dialog nothing is read, and the view should not have moved when it closes.
        if (
            !isSteady
            || aside != asideTo
            || UiEvents.HasModal
            || camera?.Get<CameraDirector>() is not { IsBlending: false } director
        )
            return;

        if (director.Live != view)
            return;

        var wanted = SafeArea.Clearing(camera, aside, App.Platform == AppPlatform.Phone ? MostStepPortrait : MostStep);
        if (wanted == aside)
        {
            waited = 0;
            return;
        }

        waited += Clock.Delta;
        if (waited >= Patience)
            asideTo = wanted;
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
