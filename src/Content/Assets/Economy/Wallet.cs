namespace Qelvane.Kestomart.Content;

/// <summary>What the player pays with.</summary>
public static class Wallet
{
    /// <summary>The glyph that components put before a sum of money when nobody tells them another.</summary>
    private const int MoneyGlyph = 26;

    public static Resource Money => field ??= Currency("Money", MoneyGlyph, Flights.Flier("Bill", ProductModels.Bill));

    public static Resource Tickets => field ??= Currency("Ticket", glyph: 1);

    /// <summary>Lets rich text show the currencies. Money is both glyph 0 and glyph 26.</summary>
    internal static void RegisterGlyphs()
    {
        TextSprites.Add(0, Money.icon!);
        TextSprites.Add(Money.iconIndex, Money.icon!);
        TextSprites.Add(Tickets.iconIndex, Tickets.icon!);
    }

    private static Resource Currency(string name, int glyph, params Template<MeshEffectBehaviour>[] fliers) =>
        Assets
            .Add(
                new Resource
                {
                    Name = name,
                    icon = Icons.Named(name),
                    iconIndex = glyph,
                }
            )
            .With(new UIResourceComponent())
            .With(new MeshEffectComponent { meshRenderer = fliers });
}
