namespace Qelvane.Utils;

/// <summary>A developer tool that turns key presses into requests for cheats.</summary>
public sealed class HackerHelper : Component
{
    public List<HackKeyMapping> hackKeyMappings = [];
    public bool logHacks;

    public static event Action<Hack>? OnMustHack;

    protected override void Update()
    {
        foreach (var (hack, key) in hackKeyMappings)
        {
            if (!Input.WasPressed(key))
                continue;

            if (logHacks)
                Log.Info($"HackHelper: {hack}");

            OnMustHack?.Invoke(hack);
        }
    }
}

/// <summary>A cheat and the key that asks for it.</summary>
public readonly record struct HackKeyMapping(Hack Hack, Key InputKeyCode);

/// <summary>The cheats that a key can ask for.</summary>
public enum Hack
{
    MoreLives,
    MoreCurrency,
    SkipLevel,
    Win,
    Lose,
    StartTutorial,
}
