using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Qelvane.Engine;

/// <summary>An object's place in the hierarchy and in space. Y is up, +Z forward and +X right.</summary>
public sealed class Transform : IMortal
{
    private readonly List<Transform> children = [];
    private Scene sceneOfRoot;
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 matrix;
    private Quaternion rotation;
    private bool stale = true;

    // Whether a child has refreshed since this one last went out of date: if none has, all of them still are.
    private bool childRefreshed;
    private int version;

    internal Transform(SceneObject owner, Transform? parent, Scene scene)
    {
        Owner = owner;
        Parent = parent;
        sceneOfRoot = scene;
        Siblings.Add(this);
    }

    public SceneObject Owner { get; }

    public bool IsDestroyed => Owner.IsDestroyed;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => children;

    public int ChildCount => children.Count;

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scales down to here, multiplied together; exact unless a turned child sits under an uneven scale.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookAlong(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>Local to world, for row vectors.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Refresh();
            return ref matrix;
        }
    }

    /// <summary>Changes whenever the world pose may have, so that caches can tell cheaply. Never 0.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return version;
        }
    }

    internal Scene Scene => Root.sceneOfRoot;

    /// <summary>The enabled colliders of the object, told when its pose goes out of date.</summary>
    internal List<ColliderProxy>? Proxies { get; set; }

    private List<Transform> Siblings => Parent?.children ?? sceneOfRoot.RootTransforms;

    /// <summary>Moves to the end of another parent's children, or to the root of its own scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || Owner.IsDying || parent is { Owner.IsDying: true })
            return;

        if (parent is not null && parent.IsChildOf(this))
            throw new InvalidOperationException($"{Owner} cannot be put under its own descendant {parent.Owner}.");

        Relink(parent, Scene, keepWorldPose);
        Runtime.Current.Stage.RefreshActivation(Owner);
    }

    /// <summary>True for the transform itself, too.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || Parent?.IsChildOf(ancestor) == true;

    /// <summary>The first descendant of that name, depth-first, active or not.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Owner.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }

        return null;
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Forward = point - Position;
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, Matrix);

    /// <summary>World to local. An axis scaled to nothing answers 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        var local = inParent - localPosition;

        // Most parts are not turned against their parent. Turning by no turn gives back the point, but for a zero's sign,
        // which adding zero clears alike.
        local = localRotation.IsIdentity ? local + Vector3.Zero : Quaternion.Conjugate(localRotation) * local;
        return localScale == Vector3.One ? local : Divide(local, localScale, Vector3.Zero);
    }

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    public override string ToString() => Parent is null ? Owner.Name : $"{Parent}/{Owner.Name}";

    internal void MoveToRootOf(Scene scene)
    {
        if (Owner.IsDying)
            return;

        Relink(null, scene, keepWorldPose: true);
        Runtime.Current.Stage.RefreshActivation(Owner);
    }

    /// <summary>Leaves the hierarchy for good, keeping the last world pose for whoever still reads it.</summary>
    internal void Detach()
    {
        Relink(null, Scene, keepWorldPose: true);
        Siblings.RemoveAt(Siblings.Count - 1);
    }

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 fallback) =>
        new(
            by.X == 0 ? fallback.X : value.X / by.X,
            by.Y == 0 ? fallback.Y : value.Y / by.Y,
            by.Z == 0 ? fallback.Z : value.Z / by.Z
        );

    private void Relink(Transform? parent, Scene scene, bool keepWorldPose)
    {
        var (position, turn, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Parent = parent;
        sceneOfRoot = scene;
        Siblings.Add(this);
        MarkStale();
        if (!keepWorldPose)
            return;

        SetPose(position, turn);
        LocalScale = parent is null ? scale : Divide(scale, parent.WorldScale, localScale);
    }

    private void Change<T>(ref T part, T value)
        where T : struct, IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        MarkStale();
    }

    private void MarkStale()
    {
        if (stale)
            return;

        stale = true;
        if (Proxies != null)
            StirProxies();

        if (!childRefreshed)
            return;

        childRefreshed = false;
        foreach (var child in CollectionsMarshal.AsSpan(children))
            child.MarkStale();
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void StirProxies()
    {
        foreach (var proxy in Proxies!)
            proxy.Stir();
    }

    private void Refresh()
    {
        if (stale)
            Recompute();
    }

    private void Recompute()
    {
        stale = false;
        version++;
        matrix = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
            matrix = Matrix4x4.CreateScale(localScale) * matrix;

        matrix.Translation = localPosition;
        rotation = localRotation;
        if (Parent is null)
            return;

        matrix *= Parent.Matrix;
        rotation = Parent.rotation * localRotation;
        Parent.childRefreshed = true;
    }
}
