namespace Qelvane.Kestomart.UI;

/// <summary>Thanks the player for finishing the game. Whatever knows of the ending calls <c>Show</c>.</summary>
public sealed class UIEndingOverlay : ShowHideChildren
{
    public required Button okButton;

    public static event Action<UIEndingOverlay>? OnShowEnding;

    public static event Action<UIEndingOverlay>? OnHideEnding;

    protected override void Start() => okButton.OnClick.Add(Hide);

    protected override void Destroyed() => okButton.OnClick.Remove(Hide);

    protected override void AfterShow() => OnShowEnding?.Invoke(this);

    protected override void AfterHide() => OnHideEnding?.Invoke(this);
}
