namespace Qelvane.Bank;

/// <summary>Extra data attached to a resource.</summary>
public class ResourceComponent : DataAsset
{
    public Resource? resource;

    public Resource? Resource => resource;

    public void Initialize(Resource resource) => this.resource = resource;
}
