namespace Qelvane.Kestomart;

/// <summary>A scroll view that only its scrollbar and the wheel can move.</summary>
public sealed class NoDragScrollRect : ScrollView
{
    public override void OnDrag(PointerEvent pointer) { }
}
