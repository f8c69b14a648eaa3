namespace Qelvane.Kestomart.Tutorials;

/// <summary>Passes its step when any tile has been built.</summary>
public sealed class ExpandMarketStepBehaviour : ListeningStepBehaviour
{
    protected override void Listen() => ExpansionBuyable.OnAnyExpansion += Expanded;

    protected override void StopListening() => ExpansionBuyable.OnAnyExpansion -= Expanded;

    private void Expanded(ExpansionBuyable expansion) => Next();
}
