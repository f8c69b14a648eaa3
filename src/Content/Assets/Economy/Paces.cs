namespace Qelvane.Kestomart.Content;

/// <summary>How fast goods and money change hands.</summary>
public static class Paces
{
    /// <summary>Tovra at pallets and shelves, following her upgrade.</summary>
    public static TransactionMethod Tovra =>
        field ??= Assets.Add(
            new BasicMethodWithUpgrades
            {
                Name = "Tovra",
                marketsUpgrade = Markets.Current,
                playerRowList = Markets.TovraRows,
                cooldownForBuy = 0,
                stackSpeedOnCoffeeRV = 0.05f,
            }
        );

    public static TransactionMethod Helper => field ??= Every(0.22f);

    public static TransactionMethod Customer => field ??= Every(0.45f);

    /// <summary>Stock areas filling pallets, machines, the trash and loose pickups.</summary>
    public static TransactionMethod Steady => field ??= Every(0.1f);

    /// <summary>Empties a pile of any size in a moment. The collector must bypass transactions.</summary>
    public static TransactionMethod Pile =>
        field ??= Assets.Add(
            new IncreaseValueTransactionMethod
            {
                Name = "Pile",
                cooldownForBuy = 0.04f,
                rebuyValueFactor = 1.35f,
            }
        );

    /// <summary>Pays a tile of any price in the same time, whatever the frame rate.</summary>
    public static TransactionMethod Tile =>
        field ??= Assets.Add(new ShareTransactionMethod { Name = "Tile", cooldownForBuy = 0.05f });

    private static TransactionMethod Every(float seconds, [System.Runtime.CompilerServices.CallerMemberName] string name = "") =>
        Assets.Add(new BasicTransactionMethod { Name = name, cooldownForBuy = seconds });

    private sealed class ShareTransactionMethod : TransactionMethod
    {
        private const float Instalments = 20;

        public override int GetValueSpentPerInteraction(int idealValueForInteraction, int totalCost) =>
            Math.Max(1, Maths.CeilToInt(totalCost / Instalments));
    }
}
