namespace Qelvane.Kestomart.Playtest;

/// <summary>A folder of pictures from the real renderer.</summary>
public sealed class Album : IDisposable
{
    private readonly OffscreenRenderer renderer = new();
    private readonly string folder;

    public Album(string folder) => this.folder = Directory.CreateDirectory(folder).FullName;

    public void Save(string name) => renderer.Capture().SavePng(Path.Combine(folder, name + ".png"));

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
