namespace Qelvane.Engine;

/// <summary>A clipboard of this run's own. A window replaces it with the system's.</summary>
public class Clipboard
{
    public virtual string Text { get; set; } = "";
}
