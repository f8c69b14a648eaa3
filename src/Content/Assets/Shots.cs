namespace Qelvane.Kestomart.Content;

/// <summary>The camera events of a market. Each has its camera in <see cref="CameraRig"/>.</summary>
public static class Shots
{
    /// <summary>A glance at a tile that has just opened.</summary>
    public static SequencedCameraEvent Tile =>
        field ??= Assets.Add(
            new SequencedCameraEvent
            {
                Name = "Tile",
                disablePlayerMovement = true,
                shouldBeQueuedTogether = true,
                delayToStartEachElement = 0.35f,
                duration = 1.35f,
                skipWhenInView = true,
            }
        );

    /// <summary>The close-up in which Tovra celebrates.</summary>
    public static SequencedCameraEvent Celebration =>
        field ??= Assets.Add(
            new SequencedCameraEvent
            {
                Name = "Celebration",
                disablePlayerMovement = true,
                duration = 1.6f,
            }
        );

    /// <summary>A new sector, while its pop-up shows.</summary>
    public static ViewCameraEvent Sector =>
        field ??= Assets.Add(
            new ViewCameraEvent
            {
                Name = "Sector",
                disableSequenceWhenStart = true,
                followTarget = true,
            }
        );

    /// <summary>The office, while new props appear in it.</summary>
    public static ViewCameraEvent Office =>
        field ??= Assets.Add(
            new ViewCameraEvent
            {
                Name = "Office",
                disablePlayerMovement = true,
                disableSequenceWhenStart = true,
                followTarget = true,
                priorityWhenShowing = 110,
            }
        );

    /// <summary>A closer view while she is in the office.</summary>
    public static ViewCameraEvent InsideOffice => field ??= Closer("Inside office");

    /// <summary>A closer view while she unloads a tall stack.</summary>
    public static ViewCameraEvent Stocking => field ??= Closer("Stocking");

    public static GameEvent IntroEnded => field ??= Assets.Add(new GameEvent { Name = "Intro ended" });

    /// <summary>A returning player has been shown the tiles that are open.</summary>
    public static GameEvent TourEnded => field ??= Assets.Add(new GameEvent { Name = "Tour ended" });

    private static ViewCameraEvent Closer(string name) =>
        Assets.Add(
            new ViewCameraEvent
            {
                Name = name,
                followPlayer = true,
                priorityWhenShowing = 60,
            }
        );
}
