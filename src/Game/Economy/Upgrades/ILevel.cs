namespace Qelvane.Upgrades;

/// <summary>Something that has a level and a maximum.</summary>
public interface ILevel
{
    int Level { get; }
    int MaxLevel { get; }
}
