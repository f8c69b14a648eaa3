namespace Qelvane.Kestomart.Visual;

/// <summary>The icon and words of one of Tovra's thoughts.</summary>
public sealed class PlayerThoughtBubble : Component
{
    /// <summary>Holds the icon, shown only with one.</summary>
    public required SceneObject iconElement;

    /// <summary>The icon.</summary>
    public required Image icon;

    /// <summary>The words.</summary>
    public required Label bubbleText;

    /// <summary>The thought of an upgrade for Tovra.</summary>
    public required TextSprite tovraUpgrade;

    /// <summary>The thought of an upgrade for the helpers.</summary>
    public required TextSprite helperUpgrade;

    /// <summary>The thought of what to buy next.</summary>
    public required TextSprite progression;

    /// <summary>The thought of a coffee.</summary>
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

        /// <summary>The thought's icon, if it has one.</summary>
        public Sprite? sprite;
    }
}
