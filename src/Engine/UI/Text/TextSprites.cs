using System.Globalization;

namespace Qelvane.Engine;

/// <summary>The icons that rich text can show, by number or by name.</summary>
public static class TextSprites
{
    public static void Add(int index, Sprite sprite) => Add(index.ToString(CultureInfo.InvariantCulture), sprite);

    public static void Add(string name, Sprite sprite) => UiSystem.Current.TextSprites[name] = sprite;

    public static Sprite? Find(string nameOrIndex) => UiSystem.Current.TextSprites.GetValueOrDefault(nameOrIndex);
}
