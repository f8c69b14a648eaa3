namespace Qelvane.Kestomart.Content;

/// <summary>The names by which scenes are loaded.</summary>
public static class SceneNames
{
    public const string Services = "InitServices";
    public const string Splash = "SplashScreen";
    public const string Loading = "Loading";
    public const string MarketA = "Market A";
    public const string MarketB = "Market B";
    public const string MarketC = "Market C";
    public const string Map = "World Map";
}
