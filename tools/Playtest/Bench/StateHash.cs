namespace Qelvane.Kestomart.Playtest;

/// <summary>
/// A running hash of where every agent stands, faces and goes, and where every drawn thing and canvas is, taken after each
/// frame: two builds whose bench runs give the same hash played them alike to the bit, so a change meant only to cost less
/// can be shown to change nothing else. Taking it costs time, so timings of a hashed run say nothing.
/// </summary>
public sealed class StateHash
{
    private ulong hash = 14695981039346656037UL;
    private long frames;

    public void Count()
    {
        frames++;
        foreach (var agent in Scenes.FindAll<NavAgent>())
        {
            Add(agent.NextPosition);
            Add(agent.Transform.Position);
            Add(agent.Transform.Forward);
            Add(agent.Velocity);
        }

        foreach (var renderer in Scenes.FindAll<Renderer>())
        {
            if (renderer.Enabled && renderer.Owner.ActiveInHierarchy)
                Add(renderer.Transform.Position);
        }

        foreach (var canvas in Scenes.FindAll<Canvas>())
        {
            Add(canvas.Transform.Position);
            Add(canvas.Transform.WorldScale);
        }
    }

    public void PrintIf(bool wanted)
    {
        if (wanted)
            Console.WriteLine($"state_hash {hash:x16} over {frames} frames");
    }

    private void Add(Vector3 value)
    {
        Add(BitConverter.SingleToUInt32Bits(value.X));
        Add(BitConverter.SingleToUInt32Bits(value.Y));
        Add(BitConverter.SingleToUInt32Bits(value.Z));
    }

    // FNV-1a over the bits of every coordinate.
    private void Add(uint bits) => hash = (hash ^ bits) * 1099511628211UL;
}
