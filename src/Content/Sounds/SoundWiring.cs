namespace Qelvane.Kestomart.Content;

/// <summary>Gives a mechanic its sound, in the expression that builds it. The names are those of <see cref="Sfx"/>.</summary>
public static class SoundWiring
{
    public static T SoundOnCollect<T>(this T collector, string sound, float volume = 1)
        where T : Collector
    {
        collector.Owner.Add(
            new CollectorSoundEvents
            {
                collector = collector,
                collectSound = sound,
                volume = volume,
            }
        );
        return collector;
    }

    public static T SoundOnDelivery<T>(this T deliverer, string sound, float volume = 1)
        where T : Deliverer
    {
        deliverer.Owner.Add(
            new DelivererSoundEvents
            {
                deliverer = deliverer,
                collectSound = sound,
                volume = volume,
            }
        );
        return deliverer;
    }

    /// <summary>Sounds at the object whenever it is switched on.</summary>
    public static SceneObject SoundOnActivation(this SceneObject source, string sound)
    {
        source.Add(new ActivationSound { sound = sound });
        return source;
    }

    private sealed class ActivationSound : Component
    {
        public required string sound;

        protected override void Enable() => Sounds.PlayAt(sound, Transform.Position);
    }
}
