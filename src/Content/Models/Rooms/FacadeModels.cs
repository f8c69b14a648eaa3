namespace Qelvane.Kestomart.Content;

/// <summary>The outside of the store, which the game shows only for a moment.</summary>
public static class FacadeModels
{
    public const float SignHeight = 1.3f;

    private const float BayWidth = 3;

    public static Mesh SignPost =>
        field ??= new MeshBuilder()
            .Rod(new(0, 0, 0.25f), new(0, SignHeight - 0.1f, 0.25f), 0.08f, Paints.Navy)
            .Build("Sign post");

    /// <summary>Walls and a roof round a room, centred on it. The front has shop windows under awnings.</summary>
    /// <param name="doorX">Where the entrance is, if this room has it.</param>
    public static Mesh Building(RoomLook look, Vector2 room, float extraHeight, float? doorX)
    {
        var size = room + new Vector2(0.7f + extraHeight / 4);
        var (height, front) = (RoomModels.TallWall + 1.3f + extraHeight, -size.Y / 2);
        var building = new MeshBuilder()
            .Box(new(0, height / 2, 0), new(size.X, height, size.Y), look.Wall, 0)
            .Box(new(0, 0.25f, 0), new(size.X + 0.1f, 0.5f, size.Y + 0.1f), look.Accent.Lighter(0.3f), 0)
            .FlatRoof(new(0, height, 0), size, look.Accent)
            .Tiles(
                new Rect(-size / 2, size),
                height + 0.05f,
                new(size.X / 12, size.Y),
                (x, _) => look.Accent.Lighter(x % 2 == 0 ? 0.45f : 0.6f)
            );

        var bays = (int)(room.X / BayWidth);
        for (var bay = 0; bay < bays; bay++)
        {
            var x = (bay - (bays - 1) / 2f) * BayWidth;
            if (doorX is null || MathF.Abs(x - doorX.Value) > BayWidth)
                building.Window(new(x, 1.5f, front), new(2.1f, 1.4f)).Awning(new(x, 3.1f, front), 2.7f, 0.7f, look.Accent);
        }

        if (doorX is { } door)
        {
            building
                .Window(new(door, 1.3f, front - 0.06f), new(3.2f, 2.4f))
                .Awning(new(door, 3.3f, front), 4.6f, 0.9f, Paints.Red)
                .Add(RoomModels.NameSign(Paints.Red), new(door, height, front + 0.6f), scale: 1.5f);
        }

        return building.Build("Facade");
    }
}
