namespace Qelvane.Kestomart.Playtest;

/// <summary>A folder of pictures from the real renderer.</summary>
public sealed class Album : IDisposable
{
    private readonly OffscreenRenderer renderer = new();
    private readonly string folder;
    private readonly CoverCheck? covers;

    /// <param name="covers">Looks at each picture for what it covers that the player must read.</param>
    public Album(string folder, CoverCheck? covers = null)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        this.covers = covers;
    }

    public void Save(string name)
    {
        renderer.Capture().SavePng(Path.Combine(folder, name + ".png"));
        covers?.Look(name);
    }

    /// <summary>Takes a picture every so many seconds, named for its time.</summary>
    public void Film(GameSession session, float every)
    {
        var next = every;
        session.OnFrame += () =>
        {
            if (session.Seconds < next)
                return;

            Save($"{next:00000}");
            next += every;
        };
    }

    public void Dispose() => renderer.Dispose();
}
