using System.Diagnostics.CodeAnalysis;

namespace Qelvane.Kestomart.Consumables;

/// <summary>Whenever the pacing placement is available, has one of the spawners under it drop its pickup.</summary>
public sealed class AdSpawners : Component
{
    public bool allowSpawning = true;

    /// <summary>Its cooldown paces the offers.</summary>
    public RewardVideoAd? rewardVideoAd;

    /// <summary>Nothing spawns until this is done.</summary>
    public Tutorial? tutorial;

    public bool showLogs;

    private ISpawn[] spawners = [];

    private bool IsGameReady =>
        tutorial is not { IsDone: false }
        && !StateMachineAnchor.IsActive<PauseState>()
        && !StateMachineAnchor.IsActive<MapState>();

    /// <summary>The first allowed spawner, counting from a random one.</summary>
    public static bool TryGetRandomSpawn(ISpawn[] spawners, [NotNullWhen(true)] out ISpawn? spawn)
    {
        var start = Rng.Range(0, spawners.Length);
        for (var i = 0; i < spawners.Length; i++)
        {
            spawn = spawners[(start + i) % spawners.Length];
            if (spawn.SpawnAllowed)
                return true;
        }

        spawn = null;
        return false;
    }

    protected override void Wake() => spawners = [.. GetAllInChildren<ISpawn>()];

    protected override void Update()
    {
        if (!allowSpawning || rewardVideoAd is not { IsAvailable: true } || !IsGameReady)
            return;

        if (TryGetRandomSpawn(spawners, out var spawner))
        {
            spawner.Spawn();
            rewardVideoAd.Offer();
        }
        else if (showLogs)
        {
            QelDebug.Log($"Spawner '{Owner.Name}': none of my spawners are allowed to spawn right now.");
        }
    }
}
