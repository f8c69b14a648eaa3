namespace Qelvane.Kestomart.Content;

/// <summary>The floors, walls and entrance of a market, worked out from how its rooms lie beside each other.</summary>
internal static class ShellBuilder
{
    private const float DoorWidth = 3.6f;
    private const float UnveilingSeconds = 2;

    /// <summary>
    /// The pavement beyond the lot's sides, where customers come into view and go out of it. Tovra works in the shop and at
    /// the rack before it, so a click on the ground beside the market takes her no further than its front.
    /// </summary>
    public const string StreetEnds = "Street ends";

    public static void Shell(this MarketBuilder market)
    {
        foreach (var room in market.Rooms)
            Build(room);

        var lot = market.Lot;
        var street = market.Root.Child("Street");
        var pavement = Surroundings.PavementDepth - RoomModels.WallThickness;
        street
            .Child("Pavement", market.Pavement(lot.Center.X) + Vector3.Back * (RoomModels.WallThickness / 2))
            .Add(new NavFloor { Size = new Vector3(lot.Width + 16, 0, pavement) });
        street.Child("Doorway", market.Door).Add(new NavFloor { Size = new Vector3(DoorWidth, 0, 2) });
        foreach (var (side, x) in new[] { (-1, lot.X), (1, lot.Max.X) })
        {
            street
                .Child("Street end", market.Pavement(x + side * 4.5f))
                .Add(new NavArea { Area = StreetEnds, Size = new Vector3(9, 0, Surroundings.PavementDepth + 1) });
        }

        var ground = street.Child("Ground", new Vector3(lot.Center.X, -0.5f, lot.Center.Y));
        ground.Layer = Layers.Ground;
        ground.Add(new BoxCollider { Size = new Vector3(lot.Width + 120, 1, lot.Height + 120), ContactLayers = ~Layers.People });
        Architecture.Entrance(street, market.Door.XZ, DoorWidth, RoomLook.Hall.Accent);
        market.FrontDoor(DoorWidth);
    }

    private static void Build(Room room)
    {
        var (market, area) = (room.Market, room.Area);
        room.Place("Walkable", (area.Center.X, area.Center.Y)).Add(new NavFloor { Size = area.Size.OnGround });

        // The name is the reveal's save key, so each prestige run sees it again.
        var shell = room.Contents.Child($"{room.Name} {market.Economy.Letter}{market.Economy.Prestige.Level}");
        Architecture.Floor(shell, area, room.Look);
        Vector2[] corners = [area.Min, new(area.X, area.Max.Y), area.Max, new(area.Max.X, area.Y), area.Min];
        for (var side = 0; side < 4; side++)
            BuildSide(room, shell, corners[side], corners[side + 1]);

        if (room.Sector is { } sector && area.Max.Y >= market.Lot.Max.Y)
            Architecture.Sign(shell, new Vector2(SignX(room), area.Max.Y), room.Look, sector.Icon, sector.Title());

        if (room.Purchase is { } tile)
            Reveal(tile, shell, Architecture.Plot(market.Root, area));

        // A sector's pop-up waits for the grid's cascade, so this keeps it from covering the room as it rises.
        if (room.Purchase is BuyableSectorBehavior)
        {
            market
                .Root.Child($"{room.Name} unveiling", area.Center.OnGround)
                .Add(new UnlockerSector { useUnlockAnimation = true, delayBeforeNextAnimation = UnveilingSeconds });
        }
    }

    /// <summary>Walls each stretch of a side that has the same thing behind it.</summary>
    private static void BuildSide(Room room, SceneObject shell, Vector2 from, Vector2 to)
    {
        var step = (to - from).Normalized * MarketBuilder.CellSize;
        var outward = new Vector2(-step.Y, step.X) / 2;
        Room? Behind(Vector2 start) => room.Market.Rooms.FirstOrDefault(other => other.Area.Contains(start + step / 2 + outward));

        for (var start = from; Vector2.Dot(to - start, step) > 0; )
        {
            var (neighbour, end) = (Behind(start), start + step);
            while (Vector2.Dot(to - end, step) > 0 && Behind(end) == neighbour)
                end += step;

            if (neighbour is null)
            {
                OuterWall(room, shell, start, end);
            }
            else if (OrderOf(neighbour) > OrderOf(room))
            {
                var partition = Architecture.Wall(shell, start, end, room.Look, tall: false);
                if (room.Sector is null)
                    KeepApart(neighbour, start, end);
                else
                    neighbour.Purchase!.OnAboutToExpand += () => partition.SetActive(false);
            }

            start = end;
        }
    }

    /// <summary>A back room keeps its wall. Nobody could cross it before, so it blocks from when the neighbour is built.</summary>
    private static void KeepApart(Room neighbour, Vector2 from, Vector2 to)
    {
        var (middle, size) = ((from + to) / 2, Vector2.Abs(to - from) + new Vector2(RoomModels.WallThickness));
        neighbour.Place("Partition", (middle.X, middle.Y)).Blocking(size.X, size.Y);
    }

    /// <summary>Far walls are tall and the others low. The entrance and the loading docks leave gaps.</summary>
    private static void OuterWall(Room room, SceneObject shell, Vector2 from, Vector2 to)
    {
        var isFar = to.X > from.X;
        var gaps = room
            .Market.StockBays.Select(dock => (At: dock.Transform.Position.XZ, Width: StockBays.DockWidth))
            .Append((At: room.Market.Door.XZ, Width: DoorWidth))
            .Where(gap => from.Y == to.Y && MathF.Abs(gap.At.Y - from.Y) < 1 && (gap.At.X - from.X) * (gap.At.X - to.X) < 0)
            .OrderBy(gap => MathF.Abs(gap.At.X - from.X));
        foreach (var (at, width) in gaps.ToList())
        {
            var half = (isFar ? width : -width) / 2;
            Architecture.Wall(shell, from, new Vector2(at.X - half, from.Y), room.Look, isFar);
            from.X = at.X + half;
        }

        Architecture.Wall(shell, from, to, room.Look, isFar);
    }

    /// <summary>Over the longer stretch of wall beside the dock.</summary>
    private static float SignX(Room room)
    {
        var dock = room.StockBay?.Transform.Position.X;
        return dock is not { } x ? room.Area.Center.X
            : x > room.Area.Center.X ? (room.Area.X + x - StockBays.DockWidth / 2) / 2
            : (room.Area.Max.X + x + StockBays.DockWidth / 2) / 2;
    }

    private static void Reveal(ExpansionBuyable tile, SceneObject shell, SceneObject plot)
    {
        var reveal = shell.Add(new SequentialAnimation { startsHidden = true });
        foreach (var part in shell.Transform.Children)
        {
            part.Owner.Add(
                new SequentialAnimationItem
                {
                    moveAnimationDuration = 0.3f,
                    delayBeforeNextAnimation = 0.04f,
                    moveAnimationOffset = Vector3.Up * (part.SiblingIndex == 0 ? 0.6f : -RoomModels.TallWall),
                }
            );
        }

        tile.OnAboutToExpand += () =>
        {
            Architecture.Clear(plot);
            reveal.StartAnimation();
        };
    }

    private static int OrderOf(Room room) => room.Purchase?.unlockIndex ?? -1;
}
