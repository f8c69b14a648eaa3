namespace Qelvane.Kestomart.Content;

/// <summary>
/// The arrows that circle Tovra. One shows at a time: a lesson's, else a warning's, else the way to a desk whose queue waits
/// for her, else the way to a tile.
/// </summary>
internal static class Compasses
{
    /// <summary>The spot on the floor that the camera sees behind her middle. An arrow that circles it never lies on her.</summary>
    public static readonly Vector3 Hub = new(0, 0, 0.8f);

    /// <summary>An arrow on the floor that nudges along its parent's +Z, and is drawn over the furniture.</summary>
    public static SceneObject FloorArrow(this SceneObject parent, float distance)
    {
        var head = parent.Child("Head", new Vector3(0, 0.08f, distance));
        head.Transform.LocalEulerAngles = new Vector3(90, 180, 0);
        head.Add(new SpriteRenderer(Icons.Named("Arrow")) { Size = new Vector2(1), OnTop = true });
        head.Add(new Bobbing { reach = Vector3.Forward * 0.12f });
        return head;
    }

    /// <summary>An arrow with an icon at its tail, which says where it leads.</summary>
    public static SpriteRenderer LabelledArrow(this SceneObject parent)
    {
        parent.FloorArrow(2.45f);
        return parent
            .Child("Icon", new Vector3(0, 0.1f, 1.6f))
            .Add(
                new SpriteRenderer
                {
                    Size = new Vector2(0.7f),
                    FacesCamera = true,
                    OnTop = true,
                }
            );
    }

    /// <summary>Points at a waiting desk, or a tile that she can pay for, that she cannot see. Comes after the lessons and the warnings.</summary>
    public static void TileCompass(this MarketBuilder market, PlayerManager tovra)
    {
        var compass = tovra.Owner.Child("Tile arrow", Hub);
        var arrow = compass.Child("Arrow").Inactive();
        compass.Add(
            new NextTile
            {
                tiles = market.Tiles.FindAll(tile => !tile.isSecondaryExpansion),
                arrow = arrow,
                icon = arrow.LabelledArrow(),
                deskIcon = Icons.Named("Till"),
                lesson = tovra.GetInChildren<TutorialPointingArrow>(includeInactive: true)!,
                warningArrow = market.All<WarningQueueVisual>()[0].arrowObject!,
            }
        );
    }

    private sealed class NextTile : Component
    {
        /// <summary>The share of the screen, at each edge, in which a tile counts as out of sight.</summary>
        private const float Margin = 0.1f;

        public required List<ExpansionBuyable> tiles;
        public required SceneObject arrow;
        public required SpriteRenderer icon;
        public required Sprite deskIcon;
        public required TutorialPointingArrow lesson;
        public required SceneObject warningArrow;

        protected override void Update()
        {
            var isTaught = lesson.target.IsAlive();
            warningArrow.Transform.LocalScale = isTaught ? Vector3.Zero : Vector3.One;

            var isFree = !isTaught && !warningArrow.ActiveSelf && Lessons.Main.IsDone;
            var (place, sprite) = isFree ? Wanted() : (null, null);
            arrow.SetActive(place is not null);
            if (place is null)
                return;

            icon.Sprite = sprite;
            Transform.Rotation = Quaternion.LookAlong((place.Position - Transform.Position).Flat);
        }

        private (Transform? Place, Sprite? Icon) Wanted()
        {
            if (Lookahead.DeskInNeed(Transform.Position) is { } desk && !IsInSight(desk.Transform.Position))
                return (desk.Transform, deskIcon);

            var tile = AffordableButUnseen();
            return (tile?.Transform, tile?.ExpansionIcon);
        }

        private ExpansionBuyable? AffordableButUnseen()
        {
            foreach (var tile in tiles)
            {
                var isOpen = tile.IsAlive() && !tile.HasBoughtExpansion && tile.expansionTrigger.ActiveInHierarchy;
                if (isOpen && Wallet.Money.CurrentValue >= tile.CostRemaining && !IsInSight(tile.Transform.Position))
                    return tile;
            }

            return null;
        }

        private static bool IsInSight(Vector3 place)
        {
            if (CameraManager.MainCamera is not { } camera)
                return true;

            var offCentre = Vector2.Abs(camera.WorldToScreenPoint(place).AsVector2() / Display.Size - new Vector2(0.5f));
            return Math.Max(offCentre.X, offCentre.Y) < 0.5f - Margin;
        }
    }
}
