namespace Qelvane.Kestomart;

/// <summary>An image with a hole: it shows everywhere except inside the mask that it is under.</summary>
public sealed class MaskUi : Image
{
    public override bool InvertsMask => true;
}
