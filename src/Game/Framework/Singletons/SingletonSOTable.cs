namespace Qelvane.Utils;

/// <summary>The singleton assets of a scene, in the order in which they are called.</summary>
public sealed class SingletonSOTable : DataAsset
{
    public List<ISingletonSO?> singletonSOs = [];

    public List<ISingletonSO?> SingletonSOs => singletonSOs;

    /// <summary>Clears each entry whose type an earlier entry already answers for.</summary>
    public void Validate()
    {
        var seen = new List<Type>();
        for (var i = 0; i < singletonSOs.Count; i++)
        {
            if (singletonSOs[i]?.GetType() is not { } type)
                continue;

            if (seen.Exists(type.IsAssignableTo))
            {
                singletonSOs[i] = null;
                Log.Error("Can't add two SOs with the same type!");
            }

            seen.Add(type);
        }
    }
}
