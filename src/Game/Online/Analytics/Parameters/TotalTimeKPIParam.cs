namespace Qelvane.KPI;

/// <summary>The player's total play time in whole seconds.</summary>
public sealed class TotalTimeKPIParam : PersistentIntKPIParam
{
    /// <summary>Game seconds gathered before they are added.</summary>
    public float playedTimeAdditionInterval = 60;

    private float playedTimeAddition;

    public int TimeInMinutes => Value / 60;

    public override void OnUpdateParam()
    {
        playedTimeAddition += Clock.Delta;
        if (playedTimeAddition <= playedTimeAdditionInterval)
            return;

        Value += (int)playedTimeAddition;
        playedTimeAddition = 0;
    }
}
