/*
 * Keeps the staff at work in two lists on the singleton: the behaviours, and the helpers that
 * belong to them. AddNpc and RemoveNpc change both lists in step, and SectorHasActiveNpc searches
 * the helpers. With no instance, changes are dropped and the search answers false.
 */
namespace Qelvane.Kestomart.Singletons;

/// <summary>The staff who are at work in the market, in the order that they started.</summary>
public sealed class NpcManager : Singleton<NpcManager>
{
    private readonly List<NpcBehavior> activeNpcs = new(10);
    private readonly List<NpcHelper> activeHelpers = new(10);

    public static bool ListIsInvalid => Instance is null;

    public static List<NpcBehavior>? ListOfActiveNpcs => Instance?.activeNpcs;

    public static List<NpcHelper>? ActiveHelpers => Instance?.activeHelpers;

    public static void AddNpc(NpcBehavior? npc)
    {
        if (npc?.NpcHelper is { } helper)
            ActiveHelpers?.Add(helper);

        if (npc is not null)
            ListOfActiveNpcs?.Add(npc);
    }

    /// <summary>
    /// True tells that the behaviour itself was listed; the result of removing the helper does not
    /// count.
    /// </summary>
    public static bool RemoveNpc(NpcBehavior? npc)
    {
        if (npc?.NpcHelper is { } helper)
            ActiveHelpers?.Remove(helper);

        return npc is not null && ListOfActiveNpcs?.Remove(npc) == true;
    }

    public static bool SectorHasActiveNpc(Sector? sector)
    {
        if (sector is null || ActiveHelpers is not { } helpers)
            return false;

        foreach (var helper in helpers)
        {
            if (helper.worksInSectors.Contains(sector))
                return true;
        }

        return false;
    }
}
