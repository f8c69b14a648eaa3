namespace Qelvane.Utils;

/// <summary>A sample record with one field of each plain kind.</summary>
public sealed class JsonData
{
    public int number;
    public List<int> numbers = [];
    public Vector3 vector;
    public bool isBool;
    public string str = "";
}
