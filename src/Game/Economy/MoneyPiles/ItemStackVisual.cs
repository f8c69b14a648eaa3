namespace Qelvane.Kestomart.MoneyPileMechanic;

/// <summary>Shows a value as a block of meshes, layer on layer, which are switched on and off one by one.</summary>
public abstract class ItemStackVisual : Component
{
    public List<MeshRenderer> listItemMeshes = [];

    /// <summary>Metres between two items of the grid along each axis.</summary>
    public Vector3 itemSize = Vector3.One;

    /// <summary>One layer: x items along z, in y rows along x.</summary>
    public Vector2Int stackArea = new(1, 1);

    /// <summary>Units of value that each shown item stands for.</summary>
    public float valuePerItem = 1;

    /// <summary>Items changed per second; at 0 changes show at once.</summary>
    public float animationSpeed = 1;

    /// <summary>A marker that is kept on top of the stack.</summary>
    public Transform? pileTop;

    /// <summary>Metres between the highest item and the pile's top marker.</summary>
    public float pileTopOffset;

    /// <summary>Items that leave jump to the player.</summary>
    public bool doAnimation;

    public float jumpAnimationDuration = 0.5f;
    public float jumpPower = 0.5f;
    public int numberOfJumps = 1;
    public Vector3 animationTargetOffset;

    private int oldValue;
    private Routine? stackRoutine;

    /// <summary>Lays the meshes below this object out in the grid, and centres the grid on the parent.</summary>
    public void UpdateItemsPositions()
    {
        listItemMeshes = GetAllInChildren<MeshRenderer>();
        if (listItemMeshes.Count == 0)
            return;

        for (var i = 0; i < listItemMeshes.Count; i++)
            listItemMeshes[i].Transform.LocalPosition = GetResourcePosition(i);

        Transform.LocalPosition = Transform.LocalPosition with
        {
            X = itemSize.X * (stackArea.Y - 1) * -0.5f,
            Z = itemSize.Z * (stackArea.X - 1) * -0.5f,
        };
    }

    public Vector3 GetResourcePosition(int resourcesCount)
    {
        float layer = stackArea.X * stackArea.Y;
        var place = resourcesCount % layer;
        return new Vector3(MathF.Floor(place / stackArea.X), MathF.Floor(resourcesCount / layer), place % stackArea.X) * itemSize;
    }

    public void UpdateStackVisual(int oldValue, int newValue) => UpdateStackVisual(newValue, instant: false);

    public void UpdateStackVisual(int newValue, bool instant)
    {
        StopRoutine(stackRoutine);
        stackRoutine = null;
        var animated = animationSpeed > 0 && !instant && Owner.ActiveInHierarchy;

        // Announced first, so that an update with nothing to animate still ends what it started.
        if (newValue < oldValue)
            StartedStackAnimation();

        oldValue = newValue;
        if (animated)
        {
            stackRoutine = StartRoutine(DelayedStackVisual(newValue));
            return;
        }

        InstantStackVisual(newValue);
        EndedStackAnimation();
    }

    public void InstantStackVisual(int newValue)
    {
        StopRoutine(stackRoutine);
        for (var i = 0; i < listItemMeshes.Count; i++)
            listItemMeshes[i].Enabled = Shows(newValue, i);

        UpdatePileTop();
    }

    public void UpdatePileTop()
    {
        var top = listItemMeshes.FindLastIndex(static item => item.Enabled);
        pileTop?.LocalPosition = pileTop.LocalPosition with { Y = GetResourcePosition(top).Y + pileTopOffset };
    }

    public void AnimateOneItemTowardsPlayer(MeshRenderer item)
    {
        if (!doAnimation || !item.IsAlive() || PlayerManager.Instance is not { } player)
            return;

        var copy = new SceneObject(item.Owner.Name);
        copy.Transform.SetPose(item.Transform.Position, item.Transform.Rotation);
        copy.Transform.LocalScale = item.Transform.WorldScale;
        copy.Add(new MeshRenderer(item.Mesh, item.Material) { Color = item.Color });
        copy.Transform.TweenJump(
                player.Transform.Position + animationTargetOffset,
                jumpPower,
                numberOfJumps,
                jumpAnimationDuration
            )
            .OnComplete(() => copy.Destroy());
    }

    protected override void Wake()
    {
        Tweens.SetCapacity(300, 150);
        UpdateItemsPositions();
        foreach (var item in listItemMeshes)
            item.Enabled = false;

        SubscribeEvents();
    }

    protected override void Destroyed() => UnsubscribeEvents();

    protected abstract void SubscribeEvents();

    protected abstract void UnsubscribeEvents();

    protected virtual void StartedStackAnimation() { }

    protected virtual void EndedStackAnimation() { }

    private bool Shows(int value, int index) => value / valuePerItem > index;

    private IEnumerator<Wait> DelayedStackVisual(int newValue)
    {
        for (var i = 0; i < listItemMeshes.Count; i++)
        {
            var item = listItemMeshes[i];
            if (!item.IsAlive() || item.Enabled == Shows(newValue, i))
                continue;

            if (item.Enabled)
                AnimateOneItemTowardsPlayer(item);

            item.Enabled = !item.Enabled;
            yield return Wait.Seconds(1 / animationSpeed);
        }

        UpdatePileTop();
        EndedStackAnimation();
    }
}
