namespace Qelvane.Utils;

/// <summary>A neat pile of items: rows centred on the root, then layers. It never outlives its component.</summary>
public abstract class StackLayout : Component
{
    /// <summary>What the items are parented to; this object unless set.</summary>
    public Transform? root;

    /// <summary>A marker that is kept on the next free slot.</summary>
    public Transform? nextPositionInTransform;

    /// <summary>Spaces items by their own size when the pile is laid out again.</summary>
    public bool useObjectsBounds;

    /// <summary>Metres between two neighbours along each axis, unless the objects' own bounds are used.</summary>
    public Vector3 objDistance = Vector3.One;

    /// <summary>Items per axis, at least 1 each.</summary>
    public Vector3Int limits = new(1, 1, 1);

    /// <summary>The order in which a row's layers fill: upwards first (XYZ), or outwards along z first (XZY).</summary>
    public FillDirection fillDirection;

    protected readonly List<Transform> objs = [];
    protected Vector3 nextPosition;

    public List<Transform> Objs => objs;

    public int Count => objs.Count;

    public Vector3Int Limits => limits;

    public Vector3 ObjDistance => objDistance;

    public Transform RootObj => root ?? Transform;

    public Vector3 NextLocalPosition => nextPosition;

    /// <summary>The root's rotation and scale are not applied.</summary>
    public Vector3 NextPosition => RootObj.Position + nextPosition;

    public Transform HighestStackTransform => Transform.ChildCount > 0 ? Transform.Children[^1] : Transform;

    public Vector3 GetPositionByIndex(int numberOfObjs) => GetPositionByIndex(numberOfObjs, objDistance);

    public virtual Vector3 GetPositionByIndex(int numberOfObjs, Vector3 objectDistance)
    {
        var (row, column) = Math.DivRem(numberOfObjs, limits.X);
        var isFull = Count >= limits.X * limits.Y * limits.Z;
        var upwardsFirst = fillDirection == FillDirection.XYZ || (fillDirection == FillDirection.XYZ_XZY && !isFull);
        var (y, z) = upwardsFirst ? (row % limits.Y, row / limits.Y) : (row / limits.Z, row % limits.Z);

        // Columns alternate sides, outwards from the middle.
        var distance = limits.X % 2 == 1 ? (column + 1) / 2 : column / 2 + 0.5f;
        return new Vector3(column % 2 == 1 ? distance : 0 - distance, y, z) * objectDistance;
    }

    /// <summary>The item keeps its own scale, so that a root caught in mid-squash does not deform it for good.</summary>
    public void Add(Transform newObj, bool snapToPosition = true)
    {
        objs.Add(newObj);
        Reparent(newObj, RootObj);
        newObj.Rotation = RootObj.Rotation;
        if (snapToPosition)
            newObj.LocalPosition = nextPosition;

        FindNextPosition();
    }

    public Transform Get(int index) => objs[index];

    public Transform? Get(string name) => objs.Find(item => item.Owner.Name == name);

    public Transform GetChild(int childIndex) => Transform.Children[childIndex];

    /// <summary>Gives the item back unparented, or nothing when it is destroyed here or was destroyed elsewhere.</summary>
    public Transform? RemoveAt(int index, bool organize, bool findNextPosition = true, bool destroy = false)
    {
        var item = objs[index];
        if (!item.IsAlive())
            return null;

        objs.RemoveAt(index);
        if (organize)
            Organize();

        if (findNextPosition)
            FindNextPosition();

        if (destroy)
        {
            Discard(item.Owner);
            return null;
        }

        Reparent(item, null);
        return item;
    }

    public Transform? Remove(string name, bool organize) => Remove(Get(name), organize);

    public Transform? Remove(Transform? obj, bool organize, bool destroy = false)
    {
        if (obj is not null && objs.IndexOf(obj) is >= 0 and var index)
            RemoveAt(index, organize, findNextPosition: true, destroy);

        return obj;
    }

    /// <summary>Lets go of every item without destroying it.</summary>
    public void Clear(bool organize = false)
    {
        RemoveAll(destroy: false);
        if (organize)
            Organize();

        FindNextPosition();
    }

    public void ClearAndDestroy()
    {
        RemoveAll(destroy: true);
        nextPosition = GetPositionByIndex(0);
    }

    public void ToggleStackObjects(bool setActive)
    {
        foreach (var item in objs)
            item.Owner.SetActive(setActive);
    }

    public virtual void Organize()
    {
        for (var i = 0; i < objs.Count; i++)
            objs[i].LocalPosition = GetPositionByIndex(i, useObjectsBounds ? SizeOf(objs[i]) : objDistance);
    }

    public virtual void Organize(Vector3 objectDistance)
    {
        for (var i = 0; i < objs.Count; i++)
            objs[i].LocalPosition = GetPositionByIndex(i, objectDistance);
    }

    protected abstract void Discard(SceneObject item);

    protected override void Wake() => FindNextPosition();

    protected override void Destroyed() => ClearAndDestroy();

    private static Vector3 SizeOf(Transform item) =>
        item.Owner.GetAllInChildren<Renderer>().Select(renderer => renderer.Bounds).Merged().Size;

    private static void Reparent(Transform item, Transform? parent)
    {
        var scale = item.LocalScale;
        item.SetParent(parent);
        item.LocalScale = scale;
    }

    private void RemoveAll(bool destroy)
    {
        for (var i = objs.Count - 1; i >= 0; i--)
            RemoveAt(i, organize: false, findNextPosition: false, destroy);

        objs.Clear();
    }

    private void FindNextPosition()
    {
        nextPosition = GetPositionByIndex(Count);
        nextPositionInTransform?.LocalPosition = nextPosition;
    }
}
