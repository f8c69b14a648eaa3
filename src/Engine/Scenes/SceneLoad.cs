namespace Qelvane.Engine;

/// <summary>A requested load or unload of a scene.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a scene is ready, and waits only for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    private readonly int frames;
    private readonly Action finish;
    private int framesPassed;
    private Action? completed;

    internal SceneLoad(int frames, Action finish)
    {
        this.frames = frames;
        this.finish = finish;
    }

    /// <summary>A handler added after the end is called at once.</summary>
    public event Action? OnCompleted
    {
        add
        {
            if (IsDone)
                value?.Invoke();
            else
                completed += value;
        }
        remove => completed -= value;
    }

    public float Progress => Ready * framesPassed / frames;

    public bool IsDone { get; private set; }

    /// <summary>While false the load stays at <see cref="Ready"/>, and holds up those behind it.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>Advances by a frame, and answers whether the request is due.</summary>
    internal bool Advance()
    {
        framesPassed = Math.Min(framesPassed + 1, frames);
        return framesPassed == frames && AllowActivation;
    }

    internal void Finish()
    {
        Log.Guard(finish);
        IsDone = true;
        Log.Guard(completed);
        completed = null;
    }
}
