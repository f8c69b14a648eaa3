namespace Qelvane.Kestomart;

/// <summary>In the web form, acts as soon as the keyboard selects its control.</summary>
public sealed class ClickButtonOnSelect : Component, ISelectListener
{
    public readonly SceneEvent OnSelected = new();

    public void OnSelect()
    {
        if (App.IsWeb)
            OnSelected.Invoke();
    }
}
