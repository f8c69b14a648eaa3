using System.Globalization;

namespace Qelvane.Kestomart.Bank;

/// <summary>Pays what a generator would have made while the game was minimised or closed.</summary>
public sealed class GenerationPersistent : Component
{
    /// <summary>The generator whose missed income is paid.</summary>
    public required Generator generator;

    /// <summary>Holds the moment up to which the generator has been paid.</summary>
    public required PersistentStringBehaviour persistent;

    public PersistentStringBehaviour OfflineEarningsPersistent => persistent;

    public void CheckEarnings(bool isSave)
    {
        var now = (Clock.Now - DateTime.MinValue).TotalSeconds;
        var nowText = now.ToString(CultureInfo.InvariantCulture);

        if (!isSave && double.TryParse(persistent.Load(nowText), CultureInfo.InvariantCulture, out var then) && then < now)
            generator.inventory.Add((int)((float)(now - then) / generator.cooldownTimer.MaxTime * generator.gain));

        persistent.Save(nowText);
    }

    protected override void Start() => CheckEarnings(isSave: false);

    protected override void AppPaused(bool paused) => CheckEarnings(paused);
}
