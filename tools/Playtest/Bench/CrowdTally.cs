using Qelvane.Kestomart.Cashier;
using Qelvane.Kestomart.TrolleyCart;

namespace Qelvane.Kestomart.Playtest;

/// <summary>
/// Counts, frame by frame, the people who stand inside one another: an agent is inside another when their centres are closer
/// than half their two radii added together. Also counts the customers whom a line sends to a place that another customer
/// of the same line has been given.
/// </summary>
public sealed class CrowdTally
{
    /// <summary>Two places closer than this are one.</summary>
    private const float SamePlace = 0.05f;

    private readonly List<Vector3> places = [];
    private long agentFrames;
    private long overlappingFrames;

    /// <summary>The share of agent-frames, in per cent, in which the agent stood inside another.</summary>
    public double OverlapShare => agentFrames == 0 ? 0 : 100.0 * overlappingFrames / agentFrames;

    /// <summary>The most customers at once who were sent to a place of their line that somebody else also had.</summary>
    public int MostSharingAPlace { get; private set; }

    /// <summary>Where the overlaps were, by what the two people were doing and the square metre they met in.</summary>
    public Dictionary<string, int> Where { get; } = [];

    public void Count()
    {
        var agents = Scenes.FindAll<NavAgent>().Where(agent => agent.Radius > 0 && agent.Get<Trolley>() == null).ToList();
        foreach (var agent in agents)
        {
            agentFrames++;
            var position = agent.NextPosition.XZ;
            foreach (var other in agents)
            {
                if (other == agent || Vector2.Distance(other.NextPosition.XZ, position) >= (agent.Radius + other.Radius) / 2)
                    continue;

                overlappingFrames++;
                var key = Describe(agent) + " / " + Describe(other) + $" at ({position.X:0},{position.Y:0})";
                Where[key] = Where.GetValueOrDefault(key) + 1;
                break;
            }
        }

        var customers = Scenes.FindAll<Customer>();
        var sharing = 0;
        foreach (var desk in Scenes.FindAll<CashierBehavior>())
            sharing += Sharing(customers, desk.GetCustomersPositionOnQueue);

        foreach (var line in Scenes.FindAll<TrolleyDepositQueue>())
            sharing += Sharing(customers, line.GetCustomersPositionOnQueue);

        MostSharingAPlace = Math.Max(MostSharingAPlace, sharing);
    }

    private int Sharing(List<Customer> customers, Func<Customer, Vector3?> placeOf)
    {
        places.Clear();
        foreach (var customer in customers)
        {
            if (placeOf(customer) is { } place)
                places.Add(place);
        }

        return places.Count(place => places.Count(other => Vector3.Distance(other, place) < SamePlace) > 1);
    }

    private static string Describe(NavAgent agent)
    {
        if (agent.GetInParent<Customer>() is not { } customer)
            return agent.Owner.Name;

        var movement = customer.GetInChildren<CustomerMovementNavmesh>()!;
        var state = movement.IsMoving ? "walking" : "standing";
        return movement.IsTrolling ? state + " with a trolley" : state;
    }
}
