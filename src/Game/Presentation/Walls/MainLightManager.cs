/*
 * Looks the light up on the manager's own object when the stored one is unset or no longer alive,
 * then keeps it.
 */
namespace Qelvane.Kestomart.Singletons;

/// <summary>Makes the scene's sun reachable from anywhere.</summary>
public sealed class MainLightManager : Singleton<MainLightManager>
{
    /// <summary>The sun.</summary>
    public Light? mainLight;

    public static Light? MainLight
    {
        get
        {
            if (Instance is { } manager && !manager.mainLight.IsAlive())
                manager.mainLight = manager.Get<Light>();

            return Instance?.mainLight;
        }
    }

    public static ShadowMode MainShadows
    {
        // Without a light, reading gives None and writing does nothing.
        get => MainLight?.Shadows ?? ShadowMode.None;
        set => MainLight?.Shadows = value;
    }
}
