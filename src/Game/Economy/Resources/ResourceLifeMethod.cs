namespace Qelvane.Bank;

/// <summary>How effects create and release their objects. This one makes a new copy every time.</summary>
public class ResourceLifeMethod : DataAsset
{
    public virtual SceneObject Instantiate(Template go, Vector3 pos, Quaternion rot) => go.Instantiate(pos, rot);

    public virtual void Destroy(SceneObject go) => go.Destroy();
}
