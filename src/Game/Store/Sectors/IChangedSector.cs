namespace Qelvane.Kestomart.Sectors;

/// <summary>Something that wants to be told which sector it stands in.</summary>
public interface IChangedSector
{
    void OnChangedSector(Sector? newSector);
}
