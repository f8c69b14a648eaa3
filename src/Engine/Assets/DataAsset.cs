namespace Qelvane.Engine;

/// <summary>A shared, mutable, named piece of data that lives for the whole run. Names need not be unique.</summary>
public abstract class DataAsset
{
    public string Name { get; set; } = "";

    /// <summary>A shallow, unlisted copy: lists and other assets are shared with the original.</summary>
    public DataAsset Copy() => (DataAsset)MemberwiseClone();

    public override string ToString() => $"{Name} ({GetType().Name})";

    /// <summary>Called once, by <see cref="Assets.Add"/>, with the authored fields set.</summary>
    protected internal virtual void Loaded() { }
}
