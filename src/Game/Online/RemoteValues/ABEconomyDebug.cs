namespace Qelvane.Kestomart;

/// <summary>Shows one remote number once it has arrived, to check the remote set-up.</summary>
public sealed class ABEconomyDebug : Singleton<ABEconomyDebug>
{
    /// <summary>Writes the value to the log instead of the frame counter.</summary>
    public bool hideUI;

    public required ABSetter ABSetter;
    public required DoubleAB testAB;

    private bool hasAddedAdditionalInfo;

    protected override void Update()
    {
        if (hasAddedAdditionalInfo || !ABSetter.GotRemoteConfig)
            return;

        var text = $"AB debug: Value = {(float)testAB.Value}";
        if (hideUI)
            Log.Info(text);
        else
            FPSCounter.AddAdditionalInfo($" | {text}");

        hasAddedAdditionalInfo = true;
    }
}
