namespace Qelvane.Kestomart.UtillityComponents;

/// <summary>Lets a scene or animation event destroy its object.</summary>
public sealed class DestroyMe : Component
{
    public void DestroyMeNow() => Owner.Destroy();
}
