/*
 * Decides which components get each frame hook. A component enabled for the first time waits in a
 * queue; its StartOnce then joins it to the lists of the phases it overrides, and later enabling
 * joins it directly. Run drains the queue, compacts the phase's list and calls the hook in joining
 * order.
 */
using System.Runtime.CompilerServices;

namespace Qelvane.Engine;

/// <summary>The components that are due a start, a fixed update, an update or a late update.</summary>
internal sealed class FramePhases
{
    /// <summary>
    /// Matches the first three Hook values, which serve directly as indexes here and in Slots.
    /// </summary>
    public const int Count = 3;

    private readonly Queue<Component> awaitingStart = new();
    private readonly Dictionary<Type, Hook[]> phasesOfType = [];
    private readonly List<Component?>[] members =
    [
        [],
        [],
        [],
    ];
    private readonly bool[] hasGaps = new bool[Count];

    public void AwaitStart(Component component) => awaitingStart.Enqueue(component);

    public void Join(Component component)
    {
        foreach (var phase in PhasesOf(component))
        {
            var list = members[(int)phase];
            list.Add(component);
            component.Slots[(int)phase] = list.Count;
        }
    }

    public void Leave(Component component)
    {
        for (var phase = 0; phase < Count; phase++)
        {
            if (component.Slots[phase] == 0)
                continue;

            // Nulled rather than removed, so that leaving in mid-phase shifts no one under the
            // loop in Run.
            members[phase][component.Slots[phase] - 1] = null;
            component.Slots[phase] = 0;
            hasGaps[phase] = true;
        }
    }

    public void RunStarts()
    {
        // Components queued by a Start run in this same pass. StartOnce skips one that was
        // disabled meanwhile or queued twice.
        while (awaitingStart.TryDequeue(out var component))
            component.StartOnce();
    }

    public void Run(Hook phase)
    {
        RunStarts();
        CloseGaps((int)phase);

        // Those that join during the phase wait for its next turn.
        var list = members[(int)phase];
        for (int i = 0, count = list.Count; i < count; i++)
            list[i]?.Call(phase);
    }

    private Hook[] PhasesOf(Component component)
    {
        if (!phasesOfType.TryGetValue(component.GetType(), out var phases))
        {
            Hook[] all = [Hook.FixedUpdate, Hook.Update, Hook.LateUpdate];
            phasesOfType[component.GetType()] = phases = Array.FindAll(all, component.Overrides);
        }

        return phases;
    }

    private void CloseGaps(int phase)
    {
        if (!hasGaps[phase])
            return;

        hasGaps[phase] = false;
        var list = members[phase];
        // Order is kept but places shift: in A, null, C the slot of C goes from 3 to 2.
        list.RemoveAll(static component => component is null);
        for (var i = 0; i < list.Count; i++)
            list[i]!.Slots[phase] = i + 1;
    }
}

/// <summary>A component's place in each phase's list, counted from 1; 0 when it is not listed.</summary>
[InlineArray(FramePhases.Count)]
internal struct PhaseSlots
{
    private int first;
}
