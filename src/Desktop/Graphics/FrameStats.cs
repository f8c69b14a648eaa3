namespace Qelvane.Desktop;

/// <summary>What the latest frame cost, shadows included. The interface adds its draw calls, but not its triangles.</summary>
public sealed class FrameStats
{
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    internal void Reset() => DrawCalls = Triangles = 0;

    internal void Count(int triangles, int drawCalls = 1)
    {
        DrawCalls += drawCalls;
        Triangles += triangles;
    }
}
