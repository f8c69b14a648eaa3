namespace Qelvane.Kestomart.Visual;

/// <summary>The icon and words of one of Tovra's thoughts.</summary>
public sealed class PlayerThoughtBubble : Component
{
    public required SceneObject iconElement;
    public required Image icon;
    public required Label bubbleText;
    public required TextSprite tovraUpgrade;
    public required TextSprite helperUpgrade;
    public required TextSprite progression;
    public required TextSprite coffeeRv;

    public void SetBubble(TextSprite thought)
    {
        iconElement.SetActive(thought.sprite != null);
        icon.Sprite = thought.sprite;
        bubbleText.Text = thought.text;
    }

    public void ChooseThought(bool showTovraUpgradeBalloon) => SetBubble(showTovraUpgradeBalloon ? tovraUpgrade : helperUpgrade);

    public void ChooseThoughtProgression() => SetBubble(progression);

    public void ChooseCoffeeThought() => SetBubble(coffeeRv);

    /// <summary>One thought; the sprite is optional.</summary>
    public sealed class TextSprite
    {
        /// <summary>The thought's words.</summary>
        public string text = "";

        public Sprite? sprite;
    }
}
