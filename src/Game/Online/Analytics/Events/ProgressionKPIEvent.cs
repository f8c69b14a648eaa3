namespace Qelvane.KPI;

/// <summary>The start or the end of a numbered level.</summary>
public class ProgressionKPIEvent : KPIEvent
{
    public enum LevelAction
    {
        Start = 0,
        Complete = 1,
        Failed = 2,
    }

    public LevelAction Action { get; private set; }

    public int CurrentLevel { get; private set; }

    public void LevelStart(int level) => Fire(LevelAction.Start, level);

    public void LevelComplete(int level) => Fire(LevelAction.Complete, level);

    public void LevelFailed(int level) => Fire(LevelAction.Failed, level);

    private void Fire(LevelAction action, int level)
    {
        Action = action;
        CurrentLevel = level;
        Trigger(KPIValue.Snake("action", action), KPIValue.Snake("level_id", level));
    }
}
