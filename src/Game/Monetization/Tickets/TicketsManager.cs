namespace Qelvane.Kestomart.Singletons;

/// <summary>Owns the tickets, each of which replaces one rewarded video.</summary>
public sealed class TicketsManager : Singleton<TicketsManager>
{
    /// <summary>The tickets.</summary>
    public required Resource tickets;

    /// <summary>Carries the label of the placement that the ticket replaced.</summary>
    public static event Action<string>? OnTicketSpent;

    public static Resource? Tickets => Instance?.tickets;

    public static bool TrySpendTicket(string adName, int quantity = 1)
    {
        if (Tickets is not { } held || held.CurrentValue < Math.Max(1, quantity))
            return false;

        held.Spend(quantity);
        OnTicketSpent?.Invoke("RV_" + adName.Replace(' ', '_'));
        return true;
    }

    public static bool TryGainTickets(int quantity)
    {
        Tickets?.Gain(quantity);
        return InstanceIsValid;
    }
}
