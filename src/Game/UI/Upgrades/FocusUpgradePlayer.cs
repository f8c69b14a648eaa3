namespace Qelvane.Kestomart.UI;

/// <summary>Darkens the screen round the upgrades button from the start of a step until the upgrade screen opens.</summary>
public sealed class FocusUpgradePlayer : Component
{
    /// <summary>The step at whose start the screen darkens.</summary>
    public required Step upgradePlayerStep;

    /// <summary>The darkening.</summary>
    public required SceneObject focusVignette;

    public void Active() => focusVignette.SetActive(true);

    public void Deactive(UIUpgradeScreen screen) => Deactive();

    public void Deactive() => focusVignette.SetActive(false);

    protected override void Wake()
    {
        focusVignette.SetActive(false);
        upgradePlayerStep.OnStart += Active;
        upgradePlayerStep.tutorial.OnTutorialSkipped += Deactive;
        UIUpgradeScreen.OnAnyUpgradeScreenOpened += Deactive;
    }

    protected override void Destroyed()
    {
        upgradePlayerStep.OnStart -= Active;
        upgradePlayerStep.tutorial.OnTutorialSkipped -= Deactive;
        UIUpgradeScreen.OnAnyUpgradeScreenOpened -= Deactive;
    }
}
