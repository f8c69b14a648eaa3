namespace Qelvane.Kestomart.UA;

/// <summary>Changes who is filmed: the stick figure, Tovra's outline and what she wears.</summary>
public sealed class StickmanDebugWindow : DebugWindow
{
    public required Button outlineButtonBlack;
    public required Button outlineButtonWhite;
    public required Button outlineButtonNone;
    public required OutlineUAEvent outlineWhiteEvent;
    public required OutlineUAEvent outlineBlackEvent;
    public required OutlineUAEvent outlineNoneEvent;
    public required Slider stickmanSlider;
    public required Toggle stickamanToggle;
    public required Toggle maskToggle;
    public required Toggle businessToggle;
    public required StickmanUAData stickmanData;
    public required ObjectUAEvent maskObjectUAEvent;
    public required ObjectUAEvent businessObjectUAEvent;

    public void ToggleCovidMask(bool value) => maskObjectUAEvent.RequestToggle(value);

    public void ToggleBusiness(bool value) => businessObjectUAEvent.RequestToggle(value);

    protected override void Wake()
    {
        (stickmanSlider.Min, stickmanSlider.Max) = (stickmanData.minSize, stickmanData.maxSize);
        outlineButtonBlack.OnClick.Add(outlineBlackEvent.RequestChangeColor);
        outlineButtonWhite.OnClick.Add(outlineWhiteEvent.RequestChangeColor);
        outlineButtonNone.OnClick.Add(outlineNoneEvent.RequestChangeColor);
        stickmanSlider.OnValueChanged += stickmanData.ChangeSize;
        stickamanToggle.OnValueChanged += stickmanData.ToggleAppearance;
        maskToggle.OnValueChanged += ToggleCovidMask;
        businessToggle.OnValueChanged += ToggleBusiness;
    }
}
