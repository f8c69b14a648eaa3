namespace Qelvane.Kestomart.Content;

/// <summary>
/// A market on the world map: its building, which faces -Z, the colours of its island and of the forecourt before the
/// building, and the props that dress the island round them, if any. The building is made on first use.
/// </summary>
public sealed record MarketIsland(Func<Mesh> Building, Color Lawn, Color Paving, Action<SceneObject>? Dress = null);
