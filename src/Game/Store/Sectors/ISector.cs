namespace Qelvane.Kestomart.Sectors;

/// <summary>Something that belongs to a sector.</summary>
public interface ISector
{
    Sector? Sector { get; }
}
