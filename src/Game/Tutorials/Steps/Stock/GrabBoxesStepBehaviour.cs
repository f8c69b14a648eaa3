namespace Qelvane.Kestomart.Tutorials;

/// <summary>Passes its step once Tovra carries enough stock.</summary>
public sealed class GrabBoxesStepBehaviour : ListeningStepBehaviour
{
    /// <summary>Boxes to carry, or units where stock is loose.</summary>
    public int grabXBoxes = 1;

    private Inventory? hands;

    protected override void Listen()
    {
        hands = PlayerManager.PlayerInventory;
        hands?.OnAdd += Grabbed;
        Grabbed(null, 0);
    }

    protected override void StopListening() => hands?.OnAdd -= Grabbed;

    private void Grabbed(Resource? resource, int amount)
    {
        var parameters = SceneParameters.GetSceneParameters;
        var unitsPerBox = parameters.stockParameters.useBoxes ? parameters.boxParameters.amountOfProductInBoxes : 1;
        if (hands?.Amount / unitsPerBox >= grabXBoxes)
            Next();
    }
}
