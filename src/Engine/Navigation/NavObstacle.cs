namespace Qelvane.Engine;

/// <summary>Something to walk round. Give it its true size: walkers keep their own distance.</summary>
public sealed class NavObstacle : NavShape;
