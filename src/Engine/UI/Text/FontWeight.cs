namespace Qelvane.Engine;

/// <summary>The weights of the interface's one typeface.</summary>
public enum FontWeight
{
    Medium,
    Bold,
    Heavy,
}
