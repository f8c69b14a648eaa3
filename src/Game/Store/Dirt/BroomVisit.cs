namespace Qelvane.Kestomart.Dirt;

/// <summary>Tovra's visit to a patch of dirt. She cleans only with the broom, and may put it away while she is there.</summary>
internal sealed class BroomVisit
{
    public enum Arrival
    {
        NotHer,
        WithoutBroom,
        WithBroom,
    }

    /// <summary>Her transform, while she sweeps here.</summary>
    public Transform? Sweeper { get; private set; }

    /// <summary>Between the start and the stop of the cleaning events.</summary>
    public bool IsCleaning { get; private set; }

    public Arrival Enter(Collider other)
    {
        if (other.Owner.Tag != "Player")
            return Arrival.NotHer;

        if (!PlayerManager.PlayerHasBroom)
            return Arrival.WithoutBroom;

        Sweeper ??= other.Transform;
        IsCleaning = true;
        return Arrival.WithBroom;
    }

    /// <summary>Returns whether she sweeps on.</summary>
    public bool Stay(Collider other)
    {
        if (other.Owner.Tag != "Player" || !PlayerManager.PlayerHasBroom)
            return false;

        Sweeper ??= other.Transform;
        return true;
    }

    /// <summary>Returns whether she has stopped cleaning here.</summary>
    public bool Leave(Collider other)
    {
        // She may have put the broom away in here.
        if (other.Owner.Tag != "Player" || !(IsCleaning || PlayerManager.PlayerHasBroom))
            return false;

        Release();
        return true;
    }

    /// <summary>Forgets her, for a patch that goes without an exit. Returns whether she had been cleaning.</summary>
    public bool Release()
    {
        var wasCleaning = IsCleaning;
        (Sweeper, IsCleaning) = (null, false);
        return wasCleaning;
    }
}
