using System.Globalization;

namespace Qelvane.Utils;

/// <summary>Paths, identifiers and small waits for scene objects.</summary>
public static class QelObjectExtensions
{
    /// <summary>The names from the root down to the object, joined with slashes.</summary>
    public static string GetPath(this SceneObject obj) =>
        obj.Transform.Parent is { } parent ? $"{parent.Owner.GetPath()}/{obj.Name}" : obj.Name;

    /// <summary>
    /// A short text made of the object's path and world position. It goes into save keys, so the arithmetic must not change,
    /// and neither may the object's name, parents or place.
    /// </summary>
    public static string GetUniqueID(this SceneObject obj)
    {
        var path = obj.GetPath();
        var letters = 0f;
        foreach (var letter in path)
            letters += letter;

        var at = obj.Transform.Position;
        var total = (letters + (at.X * 100 + at.Y * 1000 + at.Z * 10000)).ToString("G7", CultureInfo.InvariantCulture);
        return path.Length == 0 ? total : $"{total}{path[0]}{path[^1]}";
    }

    public static AppPlatform CurrentPlatform(this Component? obj) => App.Platform;

    /// <summary>Waits that many game seconds, whatever their sign.</summary>
    public static IEnumerator<Wait> WaitForSeconds(this Component? obj, float seconds) =>
        GenericRoutines.WaitForSecondsRoutine(MathF.Abs(seconds));

    /// <inheritdoc cref="WaitForSeconds"/>
    public static IEnumerator<Wait> WaitForSecondsLite(this Component? obj, float seconds) => obj.WaitForSeconds(seconds);

    /// <summary>Switches the object now or after a delay in game time. Without a live host nothing happens.</summary>
    public static void SetActiveDelayed(
        this SceneObject sceneObject,
        bool setActive,
        float delay,
        Component? host,
        Action<SceneObject>? callback = null
    )
    {
        if (!host.IsAlive())
            return;

        if (delay > 0)
            host.DoAfterTime(delay, Switch);
        else
            Switch();

        void Switch()
        {
            sceneObject.SetActive(setActive);
            callback?.Invoke(sceneObject);
        }
    }
}
