namespace Qelvane.Engine;

/// <summary>An invisible rectangle that takes pointer input.</summary>
public class PointerCatcher : Graphic
{
    public PointerCatcher() => CatchesPointer = true;
}
