namespace Qelvane.Kestomart;

/// <summary>Fills the image on its object while the player grabs the box that it sits on.</summary>
public sealed class GrabImageFill : RequiresComponent<Image>
{
    private IGrabbable? grabbableParent;

    public static float TimeToGrab => SceneParameters.GetSceneParameters.playerParameters.timeToGrab;

    public void OnTimeToGrabChanged(float time, IGrabbable? grabbable)
    {
        if (grabbable != grabbableParent)
            return;

        // With a grab time of 2, a time of 0.5 fills a quarter of the image. At 0 and at 1 the
        // image is switched off, so it shows only during a grab.
        var fraction = time / TimeToGrab;
        RequiredComponent.FillAmount = fraction;
        RequiredComponent.Enabled = fraction is > 0 and < 1;
    }

    protected override void Wake()
    {
        grabbableParent = GetInParent<IGrabbable>();
        if (grabbableParent is null)
            Enabled = false;
        else
            PlayerGrab.OnTimeToGrabChanged += OnTimeToGrabChanged;

        // Starts with the image hidden. Without a grabbable parent, null equals null in the check,
        // so the image is hidden then too.
        OnTimeToGrabChanged(0, grabbableParent);
    }

    protected override void Destroyed() => PlayerGrab.OnTimeToGrabChanged -= OnTimeToGrabChanged;
}
