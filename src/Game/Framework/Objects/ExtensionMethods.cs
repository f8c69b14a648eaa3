namespace Qelvane.Kestomart;

/// <summary>The game's small operations on scene objects.</summary>
public static class ExtensionMethods
{
    private const float RayOvershoot = 0.05f;

    /// <summary>Shrinks the components' objects to next to nothing, faster towards the end.</summary>
    public static IEnumerator<Wait> ShrinkList<T>(this IEnumerable<T> list, float afterDelay, float timeToShrink)
        where T : Component => Shrink([.. list.Select(component => component.Transform)], afterDelay, timeToShrink);

    public static IEnumerator<Wait> ShrinkAndDestroyMe(this Component component, float afterDelay, float timeToShrink) =>
        ThenDestroy(component, () => Shrink([component.Transform], afterDelay, timeToShrink));

    public static IEnumerator<Wait> ShrinkChildrenThenDestroyMe(this Component component, float afterDelay, float timeToShrink) =>
        ThenDestroy(component, () => Shrink([.. component.Transform.Children], afterDelay, timeToShrink));

    public static IEnumerator<Wait> ShrinkRigidbodiesThenDestroyMe(
        this Component component,
        float afterDelay,
        float timeToShrink
    ) => ThenDestroy(component, () => component.GetAllInChildren<Body>().ShrinkList(afterDelay, timeToShrink));

    /// <summary>Ends near the scale, not exactly on it.</summary>
    public static IEnumerator<Wait> LerpScale(this Component component, Vector3 toScale, float duration) =>
        Approach([component.Transform], toScale, duration);

    public static bool IsVisibleFrom(this Renderer renderer, Camera camera) => camera.Sees(renderer.Bounds);

    /// <summary>Whether the point is in view, with nothing on the sight-blocking layers in front of it.</summary>
    public static bool IsPointInCameraView(this Camera? camera, Vector3 point)
    {
        if (!camera.IsAlive() || camera.WorldToViewportPoint(point) is not { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 })
            return false;

        var sight = point - camera.Transform.Position;
        var ray = new Ray(camera.Transform.Position, sight);
        return !Physics.Raycast(ray, out var hit, sight.Length() + RayOvershoot, LayerMask.Of(0), triggers: false)
            || Vector3.DistanceSquared(hit.Point, point) < 1e-6f;
    }

    public static bool Contains(this int mask, int layer) => new LayerMask(mask).Contains(layer);

    public static bool DoesNotContain(this int mask, int layer) => !mask.Contains(layer);

    /// <summary>The direct children, read as the walk goes.</summary>
    public static IEnumerable<Transform> GetChildren(this Transform t)
    {
        for (var i = 0; i < t.ChildCount; i++)
            yield return t.Children[i];
    }

    public static void SetActiveAndDirty(this SceneObject sceneObject, bool active) => sceneObject.SetActive(active);

    /// <summary>Splits a total into nearly equal parts, the larger first. With a divider of 0 there is a single 0.</summary>
    public static IEnumerable<int> DistributeInteger(this int total, int divider)
    {
        if (divider == 0)
            yield return 0;

        for (var i = 0; i < divider; i++)
            yield return total / divider + (i < total % divider ? 1 : 0);
    }

    /// <summary>The children are still there until the frame ends.</summary>
    public static void DestroyChildren(this Transform transform)
    {
        for (var i = transform.ChildCount - 1; i >= 0; i--)
            transform.Children[i].Owner.Destroy();
    }

    public static SceneObject InstantiateObject(this Template objectToInstantiate) => objectToInstantiate.Instantiate();

    private static IEnumerator<Wait> ThenDestroy(Component component, Func<IEnumerator<Wait>> shrink)
    {
        yield return Wait.For(shrink());

        component.Owner.Destroy();
    }

    private static IEnumerator<Wait> Shrink(Transform[] transforms, float afterDelay, float timeToShrink)
    {
        yield return Wait.For(GenericRoutines.WaitForSecondsRoutine(afterDelay));
        yield return Wait.For(Approach(transforms, new Vector3(0.01f), timeToShrink));
    }

    /// <summary>Each frame covers a growing share of the way that is left.</summary>
    private static IEnumerator<Wait> Approach(Transform[] transforms, Vector3 scale, float duration)
    {
        for (var lerp = 0f; lerp < 1; lerp += Clock.Delta / duration)
        {
            foreach (var transform in transforms)
                transform.LocalScale = Maths.Lerp(transform.LocalScale, scale, lerp);

            yield return Wait.Frame;
        }
    }
}
