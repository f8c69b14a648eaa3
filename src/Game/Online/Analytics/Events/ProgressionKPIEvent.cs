/*
 * Reports levels through Fire, which stores the action and the number before it triggers, because
 * ByteBrewKpi reads both from the properties and not from the parameters.
 */
namespace Qelvane.KPI;

/// <summary>The start or the end of a numbered level.</summary>
public class ProgressionKPIEvent : KPIEvent
{
    /// <summary>
    /// ByteBrewKpi casts these numbers to its own ProgressionType, so the two enums must stay
    /// aligned: Complete is 1 and becomes Completed.
    /// </summary>
    public enum LevelAction
    {
        Start = 0,
        Complete = 1,
        Failed = 2,
    }

    public LevelActionKPIParam Action { get; private set; } = new(LevelAction.Start);

    public LevelIDKPIParam CurrentLevel { get; private set; } = new(0);

    public void LevelStart(int level) => Fire(LevelAction.Start, level);

    public void LevelComplete(int level) => Fire(LevelAction.Complete, level);

    public void LevelFailed(int level) => Fire(LevelAction.Failed, level);

    private void Fire(LevelAction action, int level)
    {
        Action = new(action);
        CurrentLevel = new(level);
        Trigger(Action, CurrentLevel);
    }

    public sealed record LevelActionKPIParam(LevelAction Value) : SnakeKPIValue<LevelAction>("action", Value);

    public sealed record LevelIDKPIParam(int Value) : SnakeKPIValue<int>("level_id", Value);
}
