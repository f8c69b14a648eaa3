namespace Qelvane.Engine;

/// <summary>The enabled virtual cameras, latest last, and the directors that choose among them.</summary>
internal sealed class CameraSystem
{
    public static CameraSystem Current => Runtime.Current.Cameras;

    public List<VirtualCamera> Enabled { get; } = [];

    public List<CameraDirector> Directors { get; } = [];

    public void Update()
    {
        foreach (var director in Directors)
            director.Direct(Enabled);
    }
}
