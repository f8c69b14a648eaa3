namespace Qelvane.Kestomart;

/// <summary>Starts the mop tutorial at the first puddle.</summary>
public sealed class CleaningTutorialBehaviour : TutorialBehaviour
{
    /// <summary>Start when puddles become possible, and spill the first one then, instead of waiting for one.</summary>
    public bool startOnPuddleUnlock;

    public float delayToStartTutorial = 1;

    /// <summary>Seconds from the start to the spill.</summary>
    public float delayToSpawnPuddle = 1;

    public static event Action? OnStartCleaningTutorial;
    public static event Action? OnEndedCleaningTutorial;

    public static void RaiseStartCleaning() => OnStartCleaningTutorial?.Invoke();

    public static void RaiseEndCleaning() => OnEndedCleaningTutorial?.Invoke();

    protected override void SubscribeEvents()
    {
        if (startOnPuddleUnlock)
            PuddleController.OnAnyDirtUnlocked += StartTutorialDelayed;
        else
            PuddleBehaviour.OnAnyDirtSpawned += StartTutorialDelayed;
    }

    protected override void UnSubscribeEvents()
    {
        PuddleController.OnAnyDirtUnlocked -= StartTutorialDelayed;
        PuddleBehaviour.OnAnyDirtSpawned -= StartTutorialDelayed;
    }

    private void StartTutorialDelayed(PuddleBehaviour puddle)
    {
        if (tutorial.IsStarted)
            return;

        this.DoAfterTime(delayToStartTutorial, StartIfNotStarted);
        this.DoAfterTime(
            delayToStartTutorial + delayToSpawnPuddle,
            () =>
            {
                if (startOnPuddleUnlock && !tutorial.IsDone)
                    DirtSpotsManager.SpawnDirtInRandomArea();
            }
        );
    }
}
