namespace Qelvane.Upgrades;

/// <summary>A switch per level.</summary>
public class BoolAttribute : ListAttribute<bool>;

/// <summary>A colour per level.</summary>
public class ColorAttribute : ListAttribute<Color>;

/// <summary>A number per level.</summary>
public class FloatAttribute : ListAttribute<float>;

/// <summary>A choice of float attribute per level.</summary>
public class FloatAttributes : ListAttribute<FloatAttribute>;

/// <summary>A whole number per level.</summary>
public class IntAttribute : ListAttribute<int>;

/// <summary>A large whole number per level.</summary>
public class LongAttribute : ListAttribute<long>;

/// <summary>A template per level.</summary>
public class TemplateAttribute : ListAttribute<Template>;

/// <summary>A sprite per level.</summary>
public class SpriteAttribute : ListAttribute<Sprite>;

/// <summary>An upgrade per level, such as each market's prestige.</summary>
public class UpgradeAttribute : ListAttribute<Upgrade>;

/// <summary>A vector per level.</summary>
public class Vector3Attribute : ListAttribute<Vector3>;

/// <summary>A text per level.</summary>
public class StringAttribute : ListAttribute<string>
{
    /// <summary>Marks the values as scene names.</summary>
    public bool isSceneAttribute;

    public bool IsSceneAttribute => isSceneAttribute;
}
