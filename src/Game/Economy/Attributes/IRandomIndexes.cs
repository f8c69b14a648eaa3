namespace Qelvane.Upgrades.Utils;

/// <summary>A shuffled order of list positions that holds until it is cleared.</summary>
public interface IRandomIndexes
{
    int Count { get; set; }

    int GetIndex(int index, int amount);

    void Clear();
}
