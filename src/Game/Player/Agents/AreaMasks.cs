namespace Qelvane.QelNavMesh;

/// <summary>Masks for agents that keep off some named areas.</summary>
public static class AreaMasks
{
    /// <summary>Every area but the named ones. An empty name stands for none.</summary>
    public static int AllBut(IEnumerable<string> avoided)
    {
        var mask = Navigation.AllAreas;
        foreach (var name in avoided)
        {
            if (name.Length > 0)
                mask &= ~(1 << Navigation.AreaIndex(name));
        }

        return mask;
    }
}
