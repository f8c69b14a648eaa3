namespace Qelvane.Kestomart;

/// <summary>Holds the normals that the outlines of Tovra and her goods share.</summary>
public sealed class OutlinesManager : Singleton<OutlinesManager>
{
    public required OutlineCache cache;
}
