/*
 * BroomCloset adds itself here when enabled and leaves when disabled, so the search covers closets
 * in use. Without an Instance, adding and removing do nothing.
 */
namespace Qelvane.Kestomart.Singletons;

/// <summary>Lists the broom closets in use, and finds the nearest.</summary>
public sealed class BroomClosetsManager : Singleton<BroomClosetsManager>
{
    private readonly List<BroomCloset> activeClosets = [];

    public static List<BroomCloset>? ActiveClosets => Instance?.activeClosets;

    public static void AddBroomCloset(BroomCloset broomCloset) => ActiveClosets?.Add(broomCloset);

    public static void RemoveBroomCloset(BroomCloset broomCloset) => ActiveClosets?.Remove(broomCloset);

    /// <summary>
    /// Squared distances give the same order without a square root. An empty list gives null.
    /// </summary>
    public static BroomCloset? GetClosestBroomCloset(Vector3 closestToPosition) =>
        ActiveClosets?.MinBy(closet => Vector3.DistanceSquared(closet.Transform.Position, closestToPosition));
}
