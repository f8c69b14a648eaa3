/*
 * Queues load and unload requests as SceneLoad entries, each carrying the closure that does its
 * work. Update advances only the head by one frame, so a load that may not activate yet holds up
 * those behind it. The stage opens and closes the scenes, and the teardown empties those that
 * close.
 */
namespace Qelvane.Engine;

/// <summary>The queue of scene requests behind <see cref="Scenes"/>.</summary>
internal sealed class SceneLoader(IReadOnlyList<SceneDefinition> definitions, Stage stage, Teardown teardown)
{
    private readonly Queue<SceneLoad> requests = new();

    public event Action<Scene>? OnLoaded;

    public bool IsBusy => requests.Count > 0;

    public string NameAt(int buildIndex) => definitions[buildIndex].Name;

    public SceneLoad RequestLoad(string name, bool additive, int frames) => Request(frames, () => Load(name, additive));

    public SceneLoad RequestUnload(string name)
    {
        // Hand over now, or what the remaining scenes create meanwhile would vanish with this one.
        if (Scenes.Named(name) is { } leaving)
            stage.Dismiss(leaving);

        return Request(
            frames: 1,
            () =>
            {
                // Looked up again by name, since a request ahead of this one may have unloaded the
                // scene already.
                if (Scenes.Named(name) is { } scene)
                    Unload(scene);
            }
        );
    }

    public void Update()
    {
        // Dequeued before it finishes, so IsBusy no longer counts it while its handlers run.
        if (requests.TryPeek(out var request) && request.Advance())
            requests.Dequeue().Finish();
    }

    public void Load(string name, bool additive)
    {
        var index = definitions.Select(definition => definition.Name).ToList().IndexOf(name);
        // Resolved before anything unloads, so an unknown name leaves the loaded scenes in place.
        if (index < 0)
        {
            Log.Error($"There is no scene named \"{name}\".");
            return;
        }

        if (!additive)
            UnloadAll();

        var scene = new Scene(name, index);
        stage.Open(scene, definitions[index].Build);
        OnLoaded?.Invoke(scene);
    }

    public void UnloadAll()
    {
        // Newest first; the loop ends because Close takes each scene off the list.
        while (stage.Loaded is [.., var last])
            Unload(last);
    }

    private SceneLoad Request(int frames, Action finish)
    {
        var request = new SceneLoad(frames, finish);
        requests.Enqueue(request);
        return request;
    }

    private void Unload(Scene scene) => stage.Close(scene, teardown.Empty);
}
