namespace Qelvane.Utils;

/// <summary>The singleton assets of a scene, in the order in which they are called.</summary>
public sealed class SingletonSOTable : DataAsset
{
    public List<ISingletonSO?> singletonSOs = [];

    public List<ISingletonSO?> SingletonSOs => singletonSOs;
}
