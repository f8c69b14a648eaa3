namespace Qelvane.Kestomart.Content;

/// <summary>The names by which scenes are loaded. A market's is its <see cref="MarketEconomy.SceneName"/>.</summary>
public static class SceneNames
{
    public const string Services = "InitServices";
    public const string Splash = "SplashScreen";
    public const string Loading = "Loading";
    public const string Map = "World Map";
}
