namespace Qelvane.Kestomart.Content;

public enum HairStyle
{
    Short,
    Quiff,
    Bob,
    Long,
    Ponytail,
    Pigtails,
    Bun,
    Curls,
    Balding,
}

public enum Hat
{
    None,
    Cap,
    Beanie,
    SunHat,
    TopHat,
    Pillbox,
    Headband,
}

public enum Outfit
{
    Shirt,
    Stripes,
    Dress,
    Jacket,
    Dungarees,
    Apron,
    Suit,
}

[Flags]
public enum Features
{
    None = 0,
    Glasses = 1,
    Sunglasses = 2,
    Moustache = 4,
    Beard = 8,
    Lashes = 16,
    Freckles = 32,
}

/// <summary>What one person looks like. Its meshes are made once and shared by every figure that wears it.</summary>
public sealed class Look
{
    public required Color Skin { get; init; }

    public required Color Hair { get; init; }

    public HairStyle HairStyle { get; init; }

    public Hat Hat { get; init; }

    public Features Features { get; init; }

    public Outfit Outfit { get; init; }

    public required Color Top { get; init; }

    /// <summary>The second colour of the outfit: its stripes, apron, belt or tie.</summary>
    public Color Trim { get; init; } = Color.White;

    public Color HatColor { get; init; } = Color.White;

    public Color Legs { get; init; } = Color.Hex(0x3D5A8F);

    public Color Shoes { get; init; } = Color.Hex(0x4A3B47);

    /// <summary>Multiplies the width of the body.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>Multiplies the size of the whole figure.</summary>
    public float Size { get; init; } = 1;

    public Mesh Head => field ??= HeadModel.Build(this);

    public Mesh Eyes => field ??= HeadModel.BuildEyes(this);

    public Mesh Torso => field ??= BodyModel.Torso(this);

    public Mesh Arm => field ??= BodyModel.Arm(this);

    public Mesh Leg => field ??= BodyModel.Leg(this);
}
