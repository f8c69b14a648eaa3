/*
 * Turns a flat pose into changes on scene objects. The constructor looks up an object for each
 * part name in the layout, records its local transform and binds the setters of the custom
 * channels. Apply then takes a pose with the same slot order and compares it with the values last
 * applied, held in one array that the constructor seeds and Apply updates. Move, turn and scale
 * values are relative to the recorded transform, not absolute.
 */
namespace Qelvane.Engine;

/// <summary>The objects that one animator moves, and the pose they were built in. It writes only what changed.</summary>
internal sealed class Rig
{
    private readonly PoseLayout layout;
    private readonly Part[] parts;
    private readonly Action<float>?[] setters;
    private readonly float[] written;

    public Rig(PoseLayout layout, Transform root)
    {
        this.layout = layout;
        // Keeps the order of the layout's parts, so index i here owns the slots from i *
        // SlotsPerPart; with ten slots each, part 2 starts at slot 20.
        parts = [.. layout.Parts.Select(name => Part.Of(name == Clip.Self ? root : Find(root, name)))];
        setters = new Action<float>?[layout.Custom.Length];
        RestPose = new float[layout.Size];

        for (var i = 0; i < parts.Length; i++)
        {
            // Move and turn slots stay at 0, meaning no offset, while scale is a factor and so
            // rests at 1. A missing part rests as inactive.
            var slots = RestPose.AsSpan(i * PoseLayout.SlotsPerPart);
            slots.Slice((int)ChannelKind.ScaleX, 3).Fill(1);
            slots[(int)ChannelKind.Active] = parts[i].Transform?.Owner.ActiveSelf == true ? 1 : 0;
        }

        // Parts already stand in their rest pose, so a first Apply of that pose writes nothing to
        // them.
        written = [.. RestPose];
        for (var i = 0; i < setters.Length; i++)
        {
            var channel = layout.Custom[i];
            if (parts[Array.IndexOf(layout.Parts, channel.Part)].Transform is { } transform)
                setters[i] = channel.Bind!(transform.Owner);

            RestPose[layout.FirstCustomSlot + i] = channel.Rest;
            // NaN equals no number, so the first Apply calls every bound setter, even with the
            // rest value.
            written[layout.FirstCustomSlot + i] = float.NaN;
        }
    }

    public float[] RestPose { get; }

    public void Apply(ReadOnlySpan<float> pose)
    {
        for (var i = 0; i < parts.Length; i++)
        {
            ref readonly var part = ref parts[i];
            if (part.Transform is null)
                continue;

            var first = i * PoseLayout.SlotsPerPart;
            if (Changed(pose, first + (int)ChannelKind.MoveX, out var move))
                part.Transform.LocalPosition = part.Position + move;

            if (Changed(pose, first + (int)ChannelKind.TurnX, out var turn))
                part.Transform.LocalRotation = part.Rotation * Quaternion.Euler(turn);

            if (Changed(pose, first + (int)ChannelKind.ScaleX, out var scale))
                part.Transform.LocalScale = part.Scale * scale;

            var active = first + (int)ChannelKind.Active;
            // Blending gives fractions, so 0.5 is the threshold: going from 1 to 0.6 changes
            // nothing, and 0.4 then deactivates the object. The comparison is with the last pose,
            // not the object's actual state.
            var wasActive = written[active] >= 0.5f;
            written[active] = pose[active];
            if (wasActive != pose[active] >= 0.5f)
                part.Transform.Owner.SetActive(!wasActive);
        }

        for (var i = 0; i < setters.Length; i++)
        {
            var slot = layout.FirstCustomSlot + i;
            if (written[slot] == pose[slot])
                continue;

            written[slot] = pose[slot];
            setters[i]?.Invoke(pose[slot]);
        }
    }

    /// <summary>
    /// The shallowest object of that name, so that a carried prop's own "Body" never stands in for its carrier's.
    /// </summary>
    private static Transform? Find(Transform root, string name)
    {
        // A queue searches level by level, starting below the root, so the root's own name is not
        // matched.
        var open = new Queue<Transform>(root.Children);
        while (open.TryDequeue(out var next))
        {
            if (next.Owner.Name == name)
                return next;

            foreach (var child in next.Children)
                open.Enqueue(child);
        }

        return null;
    }

    private bool Changed(ReadOnlySpan<float> pose, int slot, out Vector3 value)
    {
        // Reads three slots in a row, so the X, Y and Z kinds must stay adjacent in ChannelKind.
        value = new Vector3(pose[slot..]);
        if (value == new Vector3(written.AsSpan(slot)))
            return false;

        value.CopyTo(written, slot);
        return true;
    }

    // Kept in line in the rig's array, as a pose writes to every part each frame. A part that the figure lacks has no
    // transform.
    private readonly record struct Part(Transform? Transform, Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        /// <summary>
        /// Captured once at construction; later poses build on these values, so offsets don't
        /// accumulate.
        /// </summary>
        public static Part Of(Transform? found) =>
            found == null ? default : new Part(found, found.LocalPosition, found.LocalRotation, found.LocalScale);
    }
}
