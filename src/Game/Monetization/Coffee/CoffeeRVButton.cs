/*
 * Ties the office button's visibility to Tovra's presence and to one tutorial step. Entering the
 * office or starting the step shows it; leaving hides it unless the step is active.
 */
namespace Qelvane.Kestomart.Coffee;

/// <summary>The office coffee's button, which shows while Tovra is in the office.</summary>
public sealed class CoffeeRVButton : CoffeeButton<CoffeeRVBehaviour>
{
    /// <summary>During this step the button stays up wherever she is.</summary>
    public required Step coffeeSpawnedStep;

    public static event Action? OnButtonShow;
    public static event Action? OnButtonHide;

    protected override bool HasFreeOffer => true;

    public void HideAfterStep()
    {
        if (!coffeeSpawnedStep.IsActive)
            Hide();
    }

    protected override void Wake()
    {
        base.Wake();
        // Listens from Wake to Destroyed, unlike the office events, so the step's start is heard
        // even while the button is disabled.
        coffeeSpawnedStep.OnStart += Show;
    }

    protected override void Enable()
    {
        // Paired with Disable, so a disabled button ignores her comings and goings.
        OfficeManager.OnPlayerEnteredOffice += Show;
        OfficeManager.OnPlayerExitedOffice += HideAfterStep;
    }

    protected override void Disable()
    {
        OfficeManager.OnPlayerEnteredOffice -= Show;
        OfficeManager.OnPlayerExitedOffice -= HideAfterStep;
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        coffeeSpawnedStep.OnStart -= Show;
    }

    protected override void VisibilityChanged(bool isShown) => (isShown ? OnButtonShow : OnButtonHide)?.Invoke();
}
