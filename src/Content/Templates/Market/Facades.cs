/*
 * Puts a liftable building over each room and an hours sign beside the door. Facade adds to each
 * room an animator and a FacadeVisual that drives it through the "Shown" parameter. The sign
 * stands apart from these: OpenSign listens to the market's phase, swaps its colour and word, and
 * plays a flip.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The store as the street sees it: under a roof that lifts off as the market begins, with a sign at its door.</summary>
internal static class Facades
{
    /// <summary>
    /// Names the toggle in the graph and is hashed for FacadeVisual, so the two cannot drift apart.
    /// </summary>
    private const string Shown = "Shown";

    /// <summary>
    /// Turning "Shown" off plays the lift, which hides the building only at its end, when it has
    /// shrunk to a hundredth. Turning it on puts the building back at once, as there is no fade.
    /// </summary>
    private static AnimatorGraph Lifting =>
        field ??= new AnimatorGraph().Toggle(
            Shown,
            Clip.Once("Lift", 0.5f)
                .Move("Building", y: Curve.Eased(0, 9, Ease.OutCubic))
                .Scale("Building", Curve.Smooth((0, 1), (0.2f, 1.03f), (1, 0.01f)))
                .Hide("Building", from: 1),
            Clip.Pose("Standing"),
            fade: 0
        );

    private static AnimatorGraph Flipping =>
        field ??= new AnimatorGraph().OneShot(
            "Flip",
            Clip.Once("Flip", 0.5f).Squash("Board", Curve.Smooth((0, 0.5f), (0.5f, 1.15f), (1, 1)))
        );

    public static void Facade(this MarketBuilder market)
    {
        foreach (var (number, room) in market.Rooms.Index())
        {
            var root = room.Place("Facade", (room.Area.Center.X, room.Area.Center.Y));
            // Tests a point one metre inside the door, because the door itself lies at the room's
            // edge. The room that holds it gets the door's X from its own centre: a door at 4 and
            // a centre at 1 give 3. Other rooms get null.
            float? door = room.Area.Contains(market.Door.XZ + Vector2.UnitY) ? market.Door.X - room.Area.Center.X : null;

            // Roofs that meet differ in height, so that they do not flicker.
            root.Child("Building").Model(FacadeModels.Building(room.Look, room.Area.Size, extraHeight: number * 0.12f, door));
            root.Add(new Animator(Lifting));
            root.Add(new FacadeVisual { facadeBoolParam = Animator.Hash(Shown) });
        }

        HoursSign(market.Root.Child("Hours", market.Door + new Vector3(2.8f, 0, -0.55f)));
    }

    private static void HoursSign(SceneObject root)
    {
        root.Model(FacadeModels.SignPost);
        var board = root.Child("Board", Vector3.Up * FacadeModels.SignHeight);
        board.Transform.LocalEulerAngles = new Vector3(25, 0, 0);
        board.Model(RoomModels.SignBoard(Color.White, new Vector2(1.9f, 0.8f)));
        board.Add(new Signboard { size = new Vector2(1.9f, 0.8f) });

        var face = board.WorldCanvas("Face", Vector3.Back * 0.02f, 174, 64).Patch("Colour", Theme.Red, radius: 24).Fill();
        var word = face.Text(new LocalString("sign.closed"), 38, 156);
        // The animator goes on the root, above the "Board" that its clip squashes.
        root.Add(
            new OpenSign
            {
                face = face,
                word = word,
                animator = root.Add(new Animator(Flipping)),
            }
        );
    }

    /// <summary>
    /// Reads what the market's phase is, not the daylight: in the first lesson it stays day long before the market opens.
    /// </summary>
    private sealed class OpenSign : Component
    {
        public required Image face;
        public required Label word;
        public required Animator animator;

        /// <summary>
        /// The event is static and outlives the sign, so Destroyed has to unsubscribe, or a
        /// destroyed sign would still be called.
        /// </summary>
        protected override void Wake() => MarketPhaseManager.OnMarketPhaseChanged += Flip;

        /// <summary>
        /// The event tells only of changes, so the first state is read here, and shown without a
        /// flip.
        /// </summary>
        protected override void Start() => Show(MarketPhaseManager.IsInPhase(EMarketPhase.Open));

        protected override void Destroyed() => MarketPhaseManager.OnMarketPhaseChanged -= Flip;

        /// <summary>
        /// The new face is set before the trigger, so it is already there as the board springs up
        /// from half its size.
        /// </summary>
        private void Flip(EMarketPhase phase)
        {
            Show(phase == EMarketPhase.Open);
            animator.SetTrigger("Flip");
        }

        private void Show(bool open) =>
            (face.Color, word.Localized) = open
                ? (Theme.Green, new LocalString("sign.open"))
                : (Theme.Red, new LocalString("sign.closed"));
    }
}
