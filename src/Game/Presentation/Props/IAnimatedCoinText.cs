namespace Qelvane.Kestomart;

/// <summary>Something that earns money in sight of the player, which a floating text then shows.</summary>
public interface IAnimatedCoinText
{
    event Action<int>? OnPlayCoinText;
}
