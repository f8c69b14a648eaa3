using System.Text;

namespace Qelvane.Engine;

/// <summary>A file shipped with the game.</summary>
public sealed class TextAsset : DataAsset
{
    public byte[] Bytes { get; init; } = [];

    public string Text
    {
        get => Encoding.UTF8.GetString(Bytes);
        init => Bytes = Encoding.UTF8.GetBytes(value);
    }
}
