namespace Qelvane.Kestomart.UI;

/// <summary>An overlay whose animator acts a gesture out.</summary>
public sealed class TutorialPanel : ShowHideChildren
{
    public bool IsEnableTutorial;
    public TutorialType tutorialType;

    /// <summary>Each is the name of an animator trigger.</summary>
    public enum TutorialType
    {
        Tap,
        Infinite,
        DragAndDrop,
        TapAndHold,
        SwipeHorizontal,
        SwipeVertical,
    }

    public override void Show()
    {
        IsEnableTutorial = true;
        Get<Animator>()?.SetTrigger(Animator.Hash(tutorialType.ToString()));
        base.Show();
    }

    public override void Hide()
    {
        IsEnableTutorial = false;
        base.Hide();
    }
}
