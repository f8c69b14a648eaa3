namespace Qelvane.Utils;

/// <summary>Shows the progress of an <see cref="IFill"/> on a filled image.</summary>
public sealed class RadialFill : Component
{
    public bool updateDuringPlaytime = true;
    public bool disableWhenFull;

    /// <summary>Each axis above 0 follows the filler's rotation angle.</summary>
    public Vector3Int rotateOnAxis;

    /// <summary>The filled image.</summary>
    public Image? radialImage;

    /// <summary>Shown and hidden with the image.</summary>
    public SceneObject? visualParent;

    /// <summary>The filler, or any component on its object.</summary>
    public Component? fillerComponent;

    private IFill? filler;

    public void UpdateRadialImage(float fill)
    {
        if (radialImage is null)
            return;

        var visible = fill > 0 && (!disableWhenFull || fill < 1);
        radialImage.Enabled = visible;
        radialImage.FillAmount = fill;
        visualParent?.SetActive(visible);
        radialImage.Transform.LocalScale = new Vector3(filler?.SizeMultiplier ?? 1);
        if (filler is not { RotationAngle: >= 0 and var angle })
            return;

        var turn = radialImage.Transform.LocalEulerAngles;
        radialImage.Transform.LocalEulerAngles = new Vector3(
            rotateOnAxis.X > 0 ? angle : turn.X,
            rotateOnAxis.Y > 0 ? angle : turn.Y,
            rotateOnAxis.Z > 0 ? angle : turn.Z
        );
    }

    protected override void Wake() => filler = fillerComponent as IFill ?? fillerComponent?.Get<IFill>();

    protected override void Update()
    {
        if (updateDuringPlaytime && filler is not null)
            UpdateRadialImage(filler.NormalizedFill);
    }
}
