/*
 * Defines the fixed set of people as Look values: three single ones and three lists. Each Look is
 * made once, when the class is initialised, and every read hands out that same instance. This
 * matters because a Look builds its meshes on first read and keeps them, so a property that made a
 * new Look each time would build them again. Staff fills in the shared uniform for helpers and
 * cashiers, while the other entries spell out their own clothes. Whatever an entry leaves out
 * falls back to the defaults in Look.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The cast. Tovra alone has red hair and wears yellow; the staff share her shop's green apron.</summary>
public static class Looks
{
    /// <summary>
    /// Skin tones. Static initialisers run from top to bottom, so every colour here must stay above
    /// the properties that use it. A colour moved below Customers, say, would still hold its
    /// default value when the customers are made, and the compiler would not complain.
    /// </summary>
    private static readonly Color Fair = Color.Hex(0xFFD9BA);
    private static readonly Color Peach = Color.Hex(0xF7C49C);
    private static readonly Color Olive = Color.Hex(0xDDA877);
    private static readonly Color Tan = Color.Hex(0xBC7F52);
    private static readonly Color Deep = Color.Hex(0x8A5737);

    /// <summary>
    /// Hair colours, though two of them are also worn: Black is the concierge's trousers and
    /// Chestnut is one customer's jacket. Changing either shade changes those clothes too.
    /// </summary>
    private static readonly Color Black = Color.Hex(0x352B38);
    private static readonly Color Brown = Color.Hex(0x6E4228);
    private static readonly Color Chestnut = Color.Hex(0x9A6234);
    private static readonly Color Blond = Color.Hex(0xEBC46A);
    private static readonly Color Silver = Color.Hex(0xDAD9E3);

    /// <summary>
    /// Clothing colours, shared freely between people and between garments, so one edit here can
    /// recolour several looks.
    /// </summary>
    private static readonly Color Cream = Color.Hex(0xFFF6E4);
    /// <summary>
    /// Reaches people through Staff alone, as both the hat colour and the apron, so this one value
    /// recolours all the helpers and cashiers together.
    /// </summary>
    private static readonly Color Uniform = Color.Hex(0x22A86B);
    private static readonly Color Navy = Color.Hex(0x33456E);
    private static readonly Color Denim = Color.Hex(0x4A7CC2);
    private static readonly Color Sky = Color.Hex(0x62BDF0);
    private static readonly Color Rose = Color.Hex(0xF582AE);
    /// <summary>
    /// Serves as the concierge's suit and hat, and among the customers as tops, shoes, a cap, a tie
    /// colour and a pair of trousers.
    /// </summary>
    private static readonly Color Berry = Color.Hex(0xD9435F);
    private static readonly Color Lilac = Color.Hex(0xA583E0);
    private static readonly Color Orange = Color.Hex(0xF58F3D);
    private static readonly Color Sand = Color.Hex(0xD9B98A);
    private static readonly Color Slate = Color.Hex(0x66708A);
    private static readonly Color Gold = Color.Hex(0xFFC93C);

    /// <summary>
    /// Built by hand rather than through Staff, because her top, apron, headband and shoes have
    /// colours of their own. Her Size of 1.1 makes her a tenth larger than the staff, who keep the
    /// default of 1.
    /// </summary>
    public static Look Tovra { get; } =
        new()
        {
            Skin = Fair,
            Hair = Color.Hex(0xEE5A24),
            HairStyle = HairStyle.Ponytail,
            Features = Features.Lashes | Features.Freckles,
            Hat = Hat.Headband,
            HatColor = Color.Hex(0x19C2B4),
            Outfit = Outfit.Apron,
            Top = Color.Hex(0xFFD23F),
            Trim = Color.Hex(0x19B5A8),
            Legs = Navy,
            Shoes = Color.Hex(0xE8443A),
            Size = 1.1f,
        };

    /// <summary>
    /// Arguments left out take Staff's defaults: the first helper gets no features, a cap and a
    /// girth of 1. The third names girth in order to skip the hat, and so keeps the cap.
    /// </summary>
    public static IReadOnlyList<Look> Helpers { get; } =
    [
        Staff(Olive, Black, HairStyle.Short),
        Staff(Peach, Blond, HairStyle.Pigtails, Features.Lashes),
        Staff(Deep, Black, HairStyle.Short, Features.Moustache, girth: 1.15f),
        Staff(Tan, Brown, HairStyle.Long, Features.Lashes),
        Staff(Fair, Chestnut, HairStyle.Short, Features.Glasses),
    ];

    /// <summary>
    /// The first two pass a headband in place of the default cap. The bearded one passes no hat and
    /// so wears the cap, like the helpers.
    /// </summary>
    public static IReadOnlyList<Look> Cashiers { get; } =
    [
        Staff(Tan, Black, HairStyle.Bun, Features.Lashes, Hat.Headband),
        Staff(Fair, Brown, HairStyle.Bob, Features.Lashes | Features.Glasses, Hat.Headband),
        Staff(Deep, Black, HairStyle.Short, Features.Beard),
    ];

    /// <summary>
    /// HairStyle is not set, so it is Short, the enum's zero value. Size and Shoes also come from
    /// the defaults in Look.
    /// </summary>
    public static Look Concierge { get; } =
        new()
        {
            Skin = Peach,
            Hair = Silver,
            Features = Features.Moustache,
            Hat = Hat.Pillbox,
            HatColor = Berry,
            Outfit = Outfit.Suit,
            Top = Berry,
            Trim = Gold,
            Legs = Black,
            Girth = 1.1f,
        };

    /// <summary>
    /// Has the largest Girth and Size of the whole cast, 1.3 and 1.12. This look is kept out of
    /// Customers, so a pick from that list cannot return it.
    /// </summary>
    public static Look RichCustomer { get; } =
        new()
        {
            Skin = Peach,
            Hair = Silver,
            HairStyle = HairStyle.Balding,
            Features = Features.Moustache | Features.Sunglasses,
            Hat = Hat.TopHat,
            HatColor = Color.Hex(0x4B2E83),
            Outfit = Outfit.Suit,
            Top = Color.Hex(0x6A3FB8),
            Trim = Gold,
            Legs = Color.Hex(0x4B2E83),
            Shoes = Gold,
            Girth = 1.3f,
            Size = 1.12f,
        };

    /// <summary>
    /// Sizes here run from 0.84 to 1.05 and girths from 0.92 to 1.25. An entry with no Outfit wears
    /// a plain Shirt, and one with no Hat goes bareheaded, since those are the zero values of their
    /// enums.
    /// </summary>
    public static IReadOnlyList<Look> Customers { get; } =
    [
        new()
        {
            // Skin, Hair and Top are required members, so an entry without one of them does not
            // compile. This one sets no Trim or Shoes, so it gets white trim and the default dark
            // shoes.
            Skin = Peach,
            Hair = Brown,
            HairStyle = HairStyle.Quiff,
            Outfit = Outfit.Jacket,
            Top = Denim,
            Legs = Sand,
        },
        new()
        {
            Skin = Deep,
            Hair = Black,
            HairStyle = HairStyle.Curls,
            Features = Features.Lashes,
            Outfit = Outfit.Dress,
            Top = Orange,
            Trim = Cream,
            Shoes = Berry,
        },
        new()
        {
            Skin = Fair,
            Hair = Silver,
            HairStyle = HairStyle.Bun,
            Features = Features.Glasses,
            Outfit = Outfit.Dress,
            Top = Lilac,
            Trim = Cream,
            Girth = 1.12f,
            Size = 0.92f,
        },
        new()
        {
            Skin = Olive,
            Hair = Black,
            Features = Features.Beard,
            Outfit = Outfit.Stripes,
            Top = Berry,
            Girth = 1.25f,
        },
        new()
        {
            Skin = Fair,
            Hair = Blond,
            HairStyle = HairStyle.Long,
            Features = Features.Lashes,
            Top = Rose,
            Legs = Denim,
            Shoes = Cream,
            Girth = 0.92f,
        },
        new()
        {
            Skin = Tan,
            Hair = Black,
            Hat = Hat.Cap,
            HatColor = Berry,
            Top = Sky,
            Legs = Navy,
            Shoes = Orange,
            Size = 0.86f,
        },
        new()
        {
            Skin = Peach,
            Hair = Silver,
            HairStyle = HairStyle.Balding,
            Features = Features.Moustache | Features.Glasses,
            Outfit = Outfit.Jacket,
            Top = Chestnut,
            Trim = Cream,
            Legs = Slate,
            Girth = 1.15f,
            Size = 0.95f,
        },
        new()
        {
            Skin = Olive,
            Hair = Black,
            HairStyle = HairStyle.Bob,
            Features = Features.Lashes,
            Outfit = Outfit.Stripes,
            Top = Navy,
            Legs = Berry,
            Girth = 0.92f,
            Size = 0.96f,
        },
        new()
        {
            Skin = Deep,
            Hair = Black,
            Features = Features.Glasses,
            Outfit = Outfit.Suit,
            Top = Slate,
            Trim = Berry,
            Legs = Slate,
            Size = 1.05f,
        },
        new()
        {
            Skin = Peach,
            Hair = Chestnut,
            HairStyle = HairStyle.Pigtails,
            Features = Features.Freckles | Features.Lashes,
            Outfit = Outfit.Dungarees,
            Top = Rose,
            Trim = Rose,
            Legs = Denim,
            Shoes = Berry,
            Size = 0.84f,
        },
        new()
        {
            Skin = Fair,
            Hair = Chestnut,
            Features = Features.Beard,
            Hat = Hat.Beanie,
            HatColor = Denim,
            Outfit = Outfit.Jacket,
            Top = Orange,
            Trim = Navy,
            Legs = Navy,
            Size = 1.04f,
        },
        new()
        {
            Skin = Tan,
            Hair = Brown,
            HairStyle = HairStyle.Long,
            Features = Features.Sunglasses,
            Hat = Hat.SunHat,
            HatColor = Color.Hex(0xF3DDA4),
            Outfit = Outfit.Dress,
            Top = Sky,
            Shoes = Cream,
        },
        new()
        {
            Skin = Tan,
            Hair = Brown,
            HairStyle = HairStyle.Curls,
            Top = Lilac,
            Trim = Gold,
            Legs = Slate,
            Shoes = Cream,
        },
        new()
        {
            Skin = Fair,
            Hair = Blond,
            HairStyle = HairStyle.Quiff,
            Outfit = Outfit.Dungarees,
            Top = Berry,
            Legs = Navy,
            Girth = 1.2f,
        },
    ];

    /// <summary>
    /// Makes a new Look on each call, varying the person and fixing the uniform. It runs while the
    /// lists above are being initialised, so Uniform, Cream and Navy must already have their values
    /// by then. There is no size parameter, so all staff stand at the default size.
    /// </summary>
    private static Look Staff(
        Color skin,
        Color hair,
        HairStyle style,
        Features features = Features.None,
        Hat hat = Hat.Cap,
        float girth = 1
    ) =>
        new()
        {
            Skin = skin,
            Hair = hair,
            HairStyle = style,
            Features = features,
            Hat = hat,
            HatColor = Uniform,
            Outfit = Outfit.Apron,
            Top = Cream,
            Trim = Uniform,
            Legs = Navy,
            Girth = girth,
        };
}
