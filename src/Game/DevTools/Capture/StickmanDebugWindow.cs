namespace Qelvane.Kestomart.UA;

/// <summary>Changes who is filmed: the stick figure, Tovra's outline and what she wears.</summary>
public sealed class StickmanDebugWindow : DebugWindow
{
    /// <summary>Gives Tovra a black outline.</summary>
    public required Button outlineButtonBlack;

    /// <summary>Gives Tovra a white outline.</summary>
    public required Button outlineButtonWhite;

    /// <summary>Takes Tovra's outline away.</summary>
    public required Button outlineButtonNone;

    /// <summary>The channel of the white outline.</summary>
    public required OutlineUAEvent outlineWhiteEvent;

    /// <summary>The channel of the black outline.</summary>
    public required OutlineUAEvent outlineBlackEvent;

    /// <summary>The channel of no outline.</summary>
    public required OutlineUAEvent outlineNoneEvent;

    /// <summary>Sets the stick figure's size.</summary>
    public required Slider stickmanSlider;

    /// <summary>Shows the stick figure in Tovra's place, or not.</summary>
    public required Toggle stickamanToggle;

    /// <summary>Puts the face mask on, or takes it off.</summary>
    public required Toggle maskToggle;

    /// <summary>Puts the business clothes on, or takes them off.</summary>
    public required Toggle businessToggle;

    /// <summary>The stick figure's channel: its size and whether it shows.</summary>
    public required StickmanUAData stickmanData;

    /// <summary>The channel that shows the face mask.</summary>
    public required ObjectUAEvent maskObjectUAEvent;

    /// <summary>The channel that shows the business clothes.</summary>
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
