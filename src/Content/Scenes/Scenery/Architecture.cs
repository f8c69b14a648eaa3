namespace Qelvane.Kestomart.Content;

/// <summary>
/// The store's shell, as objects made of many pieces that can spring up one by one. It is for the eye only: what blocks the way
/// is the floor plan's business. Points and rectangles are in the parent's X and Z.
/// </summary>
public static class Architecture
{
    private const float PieceLength = 3;
    private const float SignTilt = 25;

    /// <summary>A room's floor, and the light that fills the room at night.</summary>
    public static SceneObject Floor(SceneObject parent, Rect area, RoomLook look)
    {
        var floor = parent.Child("Floor", new(area.Center.X, 0, area.Center.Y));
        floor.Add(
            new Light(LightKind.Area)
            {
                Size = area.Size,
                Range = 2.5f,
                Color = new(0.64f, 0.51f, 0.16f),
                OnlyAtNight = true,
            }
        );

        var count = Vector2.Max(Vector2.One, Vector2.Round(area.Size / 4));
        var block = area.Size / count;
        var mesh = RoomModels.Floor(look, block);
        for (var i = 0; i < count.X * count.Y; i++)
        {
            var at = (new Vector2(i % (int)count.X, i / (int)count.X) + new Vector2(0.5f)) * block - area.Size / 2;
            floor.Child("Block", new(at.X, 0, at.Y)).Add(new MeshRenderer(mesh));
        }

        return floor;
    }

    /// <summary>
    /// A wall with a pillar at each end. Go clockwise round a room, seen from above, so that the room lies to the right: a tall
    /// wall has its windows and posters on that side.
    /// </summary>
    public static SceneObject Wall(SceneObject parent, Vector2 from, Vector2 to, RoomLook look, bool tall)
    {
        var length = Vector2.Distance(from, to);
        var height = tall ? RoomModels.TallWall : RoomModels.LowWall;
        var wall = parent.Child(
            "Wall",
            new(from.X, 0, from.Y),
            float.RadiansToDegrees(MathF.Atan2(from.Y - to.Y, to.X - from.X))
        );

        var pieces = Math.Max(1, (int)MathF.Round(length / PieceLength));
        var piece = length / pieces;
        var plain = RoomModels.Wall(look, piece, height);
        for (var i = 0; i < pieces; i++)
        {
            var variation = i + (int)MathF.Abs((from.X + from.Y) / PieceLength);
            var mesh = tall && piece > 2.2f ? RoomModels.DressedWall(look, piece, variation) : plain;
            wall.Child("Piece", new((i + 0.5f) * piece, 0, 0)).Add(new MeshRenderer(mesh));
        }

        // Two walls that meet each bring a pillar. The one at a wall's start is a hair larger, so that they do not flicker.
        var pillar = RoomModels.Pillar(look, height);
        wall.Child("Pillar").Add(new MeshRenderer(new MeshBuilder().Add(pillar, scale: 1.02f).Build("Pillar")));
        wall.Child("Pillar", new(length, 0, 0)).Add(new MeshRenderer(pillar));
        return wall;
    }

    /// <summary>A sector's icon and name on a board. Its height suits the top of a tall wall.</summary>
    public static SceneObject Sign(SceneObject parent, Vector2 at, RoomLook look, Sprite? icon, LocalString name)
    {
        var sign = parent.Child("Sign", new(at.X, RoomModels.TallWall + 0.45f, at.Y - 0.45f));
        var board = sign.Child("Board");
        board.Transform.LocalEulerAngles = new Vector3(SignTilt, 0, 0);
        board.Add(new MeshRenderer(RoomModels.SignBoard(look.Accent, new(4.4f, 1.3f))));
        board.Add(new Signboard { size = new Vector2(4.4f, 1.3f) });

        var face = board.WorldCanvas("Face", new(0, 0, -0.02f), 400, 110);
        face.Icon(icon, 92).At(Anchor.Left, 8);
        face.Text(name, 58, 280).At(Anchor.Right, -12);
        return sign;
    }

    /// <summary>A mat before a doorway in a south wall, with the store's name to its left.</summary>
    public static SceneObject Entrance(SceneObject parent, Vector2 at, float width, Color color)
    {
        var entrance = parent.Child("Entrance", new(at.X, 0, at.Y));
        entrance.Child("Mat", new(0, 0, -1.1f)).Add(new MeshRenderer(RoomModels.DoorMat(color, width - 0.4f)));
        var name = entrance.Child("Name", new(-width / 2 - 2.7f, 0, -0.55f));
        name.Add(new MeshRenderer(RoomModels.NameSign(color)));
        name.Child("Board", RoomModels.NameBoardCentre).Add(new Signboard { size = RoomModels.NameBoardSize, look = name });

        var glow = entrance.Child("Door light", new(0, 0, -0.8f));
        glow.Transform.LocalScale = new Vector3(width, 1, 2.6f);
        glow.Add(new MeshRenderer(GlowModels.Pool, new Material("Door light", Shading.Additive)));
        glow.Add<FakeLight>();
        glow.Add<DoorLight>();
        return entrance;
    }

    /// <summary>Land that waits to be built on: bare earth behind stakes and tape, with supplies lying about.</summary>
    public static SceneObject Plot(SceneObject parent, Rect area)
    {
        var plot = parent.Child("Plot");
        var earth = Color.Hex(0xDDB583);
        var inner = new Rect(area.Min + new Vector2(0.8f), area.Size - new Vector2(1.6f));
        var land = new Landscape(plot, area);

        land.Ground.Fill(area, Landscape.Level - 0.025f, earth);
        land.Mottle(inner, earth.Darker(0.06f));
        land.Scatter([.. PlotModels.Supplies, PlotModels.Cone, PlantModels.Rocks], inner, 3.9f, turn: 35);
        land.Scatter([PlantModels.Tuft, null], inner, 2.2f);
        land.Place(PlotModels.Tape(inner.Size + new Vector2(0.4f)), area.Center.X, area.Center.Y);
        land.Finish();
        return plot;
    }

    /// <summary>Sinks a plot's supplies away. Its earth stays until the new floor has covered it.</summary>
    public static void Clear(SceneObject plot)
    {
        const float revealSeconds = 4;
        foreach (var thing in plot.Transform.Children.Where(child => child.Owner.Name != Landscape.GroundName))
            thing.TweenLocalPosition(thing.LocalPosition + Vector3.Down * 1.6f, 0.3f);

        plot.Destroy(revealSeconds);
    }
}
