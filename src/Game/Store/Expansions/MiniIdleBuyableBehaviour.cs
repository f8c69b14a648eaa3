namespace Qelvane.Kestomart.MiniIdles;

/// <summary>The tile that buys a machine which earns by itself.</summary>
public sealed class MiniIdleBuyableBehaviour : ExpansionBuyable
{
    public override EExpansionTypes ExpansionType => EExpansionTypes.MiniIdle;
}
