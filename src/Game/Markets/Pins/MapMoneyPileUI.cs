namespace Qelvane.Kestomart.Maps;

/// <summary>The card over a money pile on the map. The pile fills it in.</summary>
public sealed class MapMoneyPileUI : Component
{
    /// <summary>Shown while the market is filling.</summary>
    public required SceneObject fill;

    public required Image fillTimer;
    public required SceneObject fullBalloon;

    public SceneObject Fill => fill;

    public Image FillTimer => fillTimer;

    public SceneObject FullBalloon => fullBalloon;
}
