namespace Qelvane.Kestomart;

/// <summary>Marks a machine that earns a little by itself.</summary>
public sealed class MiniIdle : Component
{
    public MinidIdleType minidIdleType;

    public enum MinidIdleType
    {
        BubbleGum,
        Gacha,
        StuffedAnimal,
        VendingMachine,
    }
}
