namespace Qelvane.Engine;

/// <summary>A number drawn at random between two ends. Written as <c>(1, 2)</c>, or as one number for no spread.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Least, float Most) ends) => new(ends.Least, ends.Most);

    internal float Draw(Random random) => Least + (Most - Least) * random.NextSingle();
}
