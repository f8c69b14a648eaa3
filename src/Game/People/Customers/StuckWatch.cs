namespace Qelvane.Kestomart.Customers;

/// <summary>Removes a customer who stands too long: stopped on a path, or, where asked, with neither a path nor a reason to stand.</summary>
internal sealed class StuckWatch(CustomerMovementNavmesh walker)
{
    private float timeWithoutPath;
    private float timeStoppedWithPath;

    public void Update()
    {
        var agent = walker.navmeshAgent;
        timeStoppedWithPath =
            walker.useStoppedPathTimeout && agent is { HasPath: true, IsStopped: true } ? timeStoppedWithPath + Clock.Delta : 0;
        timeWithoutPath = walker.usePathTimeout && !agent.HasPath && !walker.HasReasonToStand ? timeWithoutPath + Clock.Delta : 0;
        if (timeStoppedWithPath > 0 && timeStoppedWithPath >= walker.stoppedPathTimeout)
            Remove($"has been stopped in a path for {timeStoppedWithPath} seconds");
        else if (timeWithoutPath > 0 && timeWithoutPath >= walker.noPathTimeout)
            Remove($"has been without a path for more than {walker.noPathTimeout} seconds");
    }

    private void Remove(string symptom)
    {
        if (walker.showLogs)
            Log.Error($"{walker.Owner.Name} {symptom}. Since it must be stuck, we'll destroy it.");

        walker.Owner.Destroy();
    }
}
