namespace Qelvane.Engine;

/// <summary>Which number of a part a track animates. The first ten are also offsets into the part's slots of a pose.</summary>
internal enum ChannelKind
{
    MoveX,
    MoveY,
    MoveZ,
    TurnX,
    TurnY,
    TurnZ,
    ScaleX,
    ScaleY,
    ScaleZ,
    Active,
    Custom,
}

/// <summary>One animated number of one named part.</summary>
internal sealed record Channel(string Part, ChannelKind Kind, string Property = "", float Rest = 0)
{
    /// <summary>For a custom channel: gives the setter for a part, or null when the part cannot take it.</summary>
    public Func<SceneObject, Action<float>?>? Bind { get; init; }

    public (string, ChannelKind, string) Key => (Part, Kind, Property);
}
