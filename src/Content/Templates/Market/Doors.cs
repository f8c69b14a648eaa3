/*
 * Builds the entrance from two leaves that slide apart, with a zone around them and a FrontDoor
 * that opens for the people layers.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The sliding doors of the entrance.</summary>
internal static class Doors
{
    /// <summary>
    /// Does not follow the width given to FrontDoor, so a much wider entrance needs it changed too.
    /// </summary>
    private const float Travel = 1.45f;

    public static FrontDoor FrontDoor(this MarketBuilder market, float width)
    {
        var root = market.Root.Child("Front door", market.Door);
        root.Zone(width + 1, 5);
        foreach (var (name, side) in new[] { ("Left", -1), ("Right", 1) })
        {
            // At a width of 3 the leaves are 1.5 wide, centred at -0.75 and 0.75, so they meet in
            // the middle.
            var leaf = root.Child(name, new Vector3(side * width / 4, 0, 0.28f));
            leaf.Model(FixtureModels.DoorLeaf).Transform.LocalScale = new Vector3(width / 2, 1, 1);
        }

        var open = Clip.Pose("Open").Move("Left", x: -Travel).Move("Right", x: Travel).Sound(0, Sfx.DoorBell);
        root.Add(new Animator(new AnimatorGraph().Toggle("Open", Clip.Pose("Shut"), open, fade: 0.25f)));
        return root.Add(new FrontDoor { opensForLayers = Layers.People });
    }
}
