namespace Qelvane.Kestomart.Content;

/// <summary>What everything that stands on the shop floor is made of.</summary>
public static class Stations
{
    private const float ZoneHeight = 2;

    /// <summary>Shows a mesh on a child of its own.</summary>
    public static MeshRenderer Model(this SceneObject parent, Mesh mesh, Vector3 at = default, float yaw = 0) =>
        parent.Child(mesh.Name, at, yaw).Add(new MeshRenderer(mesh));

    /// <summary>Makes people walk round the object.</summary>
    public static SceneObject Blocking(this SceneObject fixture, float width, float depth, Vector3 center = default)
    {
        fixture.Add(new NavObstacle { Center = center, Size = new Vector3(width, ZoneHeight, depth) });
        return fixture;
    }

    /// <summary>
    /// Makes a click on the fixture itself send Tovra to where she works it, at one of these places, and not to the floor
    /// that it hides.
    /// </summary>
    public static WorkPlaces Clickable(this SceneObject fixture, Vector3 size, params Vector3[] places)
    {
        var target = fixture.Child("Click target", Vector3.Up * size.Y / 2);
        target.Layer = Layers.Ground;
        target.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = size,
                ContactLayers = LayerMask.None,
            }
        );
        return target.Add(
            new WorkPlaces
            {
                places = [.. places.Select(place => fixture.Child("Work place", place).Transform)],
                footprint = size.XZ,
            }
        );
    }

    /// <summary>
    /// Makes a click on a fixture that faces south, and that she works from any side, send her beside one end of its front,
    /// this far out, or as far as <paramref name="beside"/> and <paramref name="back"/> from the front's end where the
    /// fixture's own places to stand need that room, where she hides neither it, its goods nor its price, and leaves the
    /// room in front of it to those who stand there. In front of its middle, and then behind it, are for when both ends are
    /// shut.
    /// </summary>
    public static WorkPlaces Clickable(this SceneObject fixture, Vector3 size, float standoff, float beside = 0, float back = 0)
    {
        var end = new Vector3(size.X / 2 + Math.Max(standoff, beside), 0, -size.Z / 2 + back);
        var station = fixture.Clickable(
            size,
            end with
            {
                X = -end.X,
            },
            end,
            new(0, 0, -size.Z / 2 - standoff / 2),
            new(0, 0, size.Z / 2 + standoff)
        );
        station.alike = 2;
        return station;
    }

    /// <summary>A trigger that only people set off. The endpoints that they are to reach go on the same object.</summary>
    public static BoxCollider Zone(this SceneObject station, float width, float depth, Vector3 center = default)
    {
        station.Layer = Layers.Station;
        return station.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = center + Vector3.Up * (ZoneHeight / 2),
                Size = new Vector3(width, ZoneHeight, depth),
                ContactLayers = Layers.People,
            }
        );
    }

    /// <summary>A round mark on the floor that says "stand here".</summary>
    public static Image FloorMarker(this SceneObject spot, float diameter, Color color)
    {
        var canvas = spot.FloorCanvas("Marker", Vector3.Up * 0.03f, diameter * 100, diameter * 100);
        var disc = canvas.Patch("Disc", color.WithAlpha(0.55f), radius: 999).Fill();
        (disc.Outline, disc.OutlineColor) = (7, Color.White);
        return disc;
    }

    /// <summary>Reports Tovra in the object's <see cref="Zone"/>.</summary>
    public static TriggerEventSender ForTovra(this Collider zone) =>
        zone.Owner.Add(new TriggerEventSender { collider = zone, checkVsTag = "Player" });
}
