/*
 * Gives the player's parts the scene's parameters and the transform that turns with her facing.
 */
namespace Qelvane.Kestomart.Player;

/// <summary>A part of Tovra.</summary>
public abstract class PlayerAspect : Component
{
    public static PlayerParameters PlayerParams => SceneParameters.GetSceneParameters.PlayerParameters;

    /// <summary>
    /// Falls back to the part's own transform when there is no PlayerManager.
    /// </summary>
    public Transform RotateTransform => PlayerManager.PlayerTransform ?? Transform;
}
