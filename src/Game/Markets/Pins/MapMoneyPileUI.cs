namespace Qelvane.Kestomart.Maps;

/// <summary>The card over a money pile on the map. The pile fills it in.</summary>
public sealed class MapMoneyPileUI : Component
{
    /// <summary>Shown while the market is filling.</summary>
    public required SceneObject fill;

    /// <summary>Fills towards the next addition.</summary>
    public required Image fillTimer;

    /// <summary>Shows while the pile is full.</summary>
    public required SceneObject fullBalloon;

    public SceneObject Fill => fill;

    public Image FillTimer => fillTimer;

    public SceneObject FullBalloon => fullBalloon;
}
