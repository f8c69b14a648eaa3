/*
 * Builds the office as a room bought by a tile, with an OfficeManager on one furniture root in its
 * middle. Office places each piece through Prop, which makes its model, shadow and obstacle
 * inactive and enters it in the manager's unlockables with the level and prestige tier that it
 * needs. A note over the desk follows the staff upgrades of this market. As the room is built
 * through MarketBuilder.Room, the office must be made before Finish, or that call throws.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>Tovra's office, which is furnished as the market levels up.</summary>
public static class Offices
{
    /// <summary>
    /// A room of at least 10 by 6 metres, bought at <paramref name="pad"/>. Its furniture keeps to the north wall and the
    /// middle. It opens into the rooms built before it, and is walled off from later ones.
    /// </summary>
    public static Room Office(this MarketBuilder market, Rect area, int tile, (float X, float Z) pad)
    {
        // Calling Room directly, not Sector, keeps this tile out of SectorTiles and leaves the
        // room without a sector.
        var offer = new BuyableUpgrade { expansionType = EExpansionTypes.Upgrade };
        var purchase = market.Tile(offer, tile, pad, Icons.Named("Office"), new LocalString("tile.office"));
        var room = market.Room("Office", RoomLook.Office, area, purchase);
        // The root stands in the middle of the area, so the places given to Prop are offsets from
        // there, not plan coordinates.
        var root = room.Place("Furniture", (area.Center.X, area.Center.Y));

        // The zone stops a metre short of each wall, 8 by 4 in a room of 10 by 6, so she counts as
        // inside only once she is well past the doorway.
        var inside = root.Child("Inside").Zone(area.Width - 2, area.Height - 2).ForTovra();
        inside.Owner.Add(new TriggerCameraViewChanger { trigger = inside, changeToView = Shots.InsideOffice });
        // This manager sits on the furniture root and not on an object made by market.Manager, so
        // keepAcrossScenes has to be cleared by hand.
        var office = root.Add(
            new OfficeManager
            {
                keepAcrossScenes = false,
                delayToStartUnlocking = 1,
                delayOnEachUnlockable = 0.9f,
                officeInsideCamera = Shots.InsideOffice,
                officePropsViewChanger = root.Add(
                    new OfficeCameraViewChanger
                    {
                        changeToView = Shots.Office,
                        hasTarget = true,
                        target = root.Transform,
                    }
                ),
                OnPlayerEnteredOfficeEvent = Analytics.OfficeEntered,
                OnPlayerExitedOfficeEvent = ShopEvents.OfficeLeft,
            }
        );

        // In a room of 10 by 6, west is -5 and back is 2.1. The back row then stands at x = -4,
        // -2.3, -0.8 and 1.4; the first three move with the west wall when the room is wider,
        // while the aquarium keeps its distance from the middle.
        var (west, back, levels) = (-area.Width / 2, area.Height / 2 - 0.9f, market.Economy.Levels);
        office.Prop(OfficeModels.Desk, (-0.6f, 0.3f), level: 1);
        StaffNews(root.Child("Staff news", new Vector3(-0.6f, 1.7f, 0.3f)), market.Economy);
        office.Prop(OfficeModels.Chair, (-0.6f, 1.2f), level: 1);
        // Levels are whole numbers, so the division rounds down: with 5 levels the rug comes at 2,
        // the cooler and bookcase at 3, the sofa and plant at 4 and the safe at 5.
        office.Prop(OfficeModels.Rug, (-0.6f, -1.3f), level: levels / 2, solid: false);
        office.Prop(OfficeModels.Cooler, (west + 1, back), level: levels / 2 + 1);
        office.Prop(OfficeModels.Bookcase, (west + 2.7f, back), level: levels / 2 + 1);
        office.Prop(OfficeModels.Sofa, (west + 2, -0.4f), level: levels - 1);
        office.Prop(PlantModels.PottedPlant, (west + 1, -back), level: levels - 1);
        office.Prop(OfficeModels.Safe, (west + 4.2f, back), level: levels);
        // This and the trophy ask for level 3 however many levels the market has, and for a higher
        // prestige tier than the other pieces.
        office.Prop(OfficeModels.Aquarium, (1.4f, back), level: 3, tier: 2);
        office.Prop(OfficeModels.Trophy, (west + 2.8f, -back), level: 3, tier: 3);
        // Placed by the room in plan coordinates, hence the added centre. It is not an unlockable,
        // so no office level holds it back.
        room.Place("Coffee machine", (area.Center.X + 3.4f, area.Center.Y + back)).CoffeeMachine();
        return room;
    }

    /// <summary>A note over the desk after a hiring, until the upgrades have been looked at.</summary>
    private static void StaffNews(SceneObject root, MarketEconomy economy)
    {
        var note = root.FloatingCanvas("Canvas", default).Panel("Note", Color.White, 140, 76).Pill().Pulsing();
        var icons = note.Row("Icons", 0);
        icons.Icon(Icons.Named("Staff"), 56);
        icons.Icon(Icons.Named("Upgrade"), 56);

        // Flattens the rows of this market's staff upgrades into one list, since the visual
        // listens to a single set.
        var cards = Markets.StaffRows.GetValue(economy.Index).rows.SelectMany(row => row.upgradeList);
        root.Add(
            new ComputerDeskVisual
            {
                npcUpgradeBalloon = note.Hidden().Owner,
                upgradesToListenFor = new SetOfUpgrades { Name = "Staff", upgradeList = [.. cards] },
            }
        );
    }

    /// <summary>
    /// The level and tier are only recorded here; nothing is shown until the piece is unlocked.
    /// Pieces enter the list in the order of the calls in Office.
    /// </summary>
    private static void Prop(
        this OfficeManager office,
        Mesh mesh,
        (float X, float Z) at,
        int level,
        int tier = 1,
        bool solid = true
    )
    {
        var root = office.Owner.Child(mesh.Name, new Vector3(at.X, 0, at.Z));
        var size = mesh.Bounds.Size;
        var visual = root.Child("Visual").Inactive();
        visual.Model(mesh);
        visual.Add<SpringUp>();

        var shadow = root.Child("Shadow").Inactive();
        shadow
            .FloorCanvas("Canvas", Vector3.Up * 0.03f, size.X * 100, size.Z * 100)
            .Patch("Place", Theme.Ink.WithAlpha(0.18f))
            .Fill();

        var glitter = root.Sparkles(Vector3.Up * 0.6f, count: 16);
        // The controller has an object of its own, which stays active while the model, shadow and
        // obstacle beside it are still switched off. A piece that is not solid, such as the rug,
        // gets no obstacle at all, so people can walk over it.
        var prop = root.Child("Controller")
            .Add(
                new OfficeUnlockable
                {
                    marketUpgrade = Markets.Current,
                    prestigeAttribute = Markets.Prestige,
                    navMeshObstacle = solid ? root.Child("Obstacle").Inactive().Blocking(size.X, size.Z) : null,
                }
            );
        prop.OnUnlocked += () =>
        {
            glitter.Play();
            Sounds.Play(Sfx.Pop);
        };
        office.unlockables.Add(
            new OfficeManager.Unlockable
            {
                name = mesh.Name,
                prestigeLevel = tier,
                unlockLevel = level,
            }
        );
    }
}
