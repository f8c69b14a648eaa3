namespace Qelvane.Engine;

/// <summary>A file shipped with the game.</summary>
public sealed class TextAsset : DataAsset
{
    public byte[] Bytes { get; init; } = [];
}
