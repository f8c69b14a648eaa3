namespace Qelvane.Bank;

/// <summary>Throws one of the resource's meshes from the source to the target.</summary>
public sealed class MeshTransactionEffect : TransactionEffect
{
    /// <summary>Height above the straight line, over the flight from 0 to 1.</summary>
    public Curve heightCurve = Curve.Arc();

    /// <summary>Its y is the flight's height in metres, times the height curve; x and z are not read.</summary>
    public Vector3 scale = new(1, 3, 1);

    /// <summary>Size of the object, over the flight from 0 to 1.</summary>
    public Curve scaleCurve = 1;

    /// <summary>Game seconds that a flight takes.</summary>
    public float secondsForAnimation = 1;

    /// <summary>Give each flying mesh a random rotation.</summary>
    public bool useRandomRotation;

    /// <summary>
    /// Metres by which each flight bows out along the world's x axis at most, to either side, so that a stream of them fans
    /// out.
    /// </summary>
    public float fan;

    /// <summary>Makes and takes back the flying objects; without one each is made afresh.</summary>
    public ResourceLifeMethod? resourceLifeMethod;

    public override void Play(Transform from, Transform? to, int variation, TransationEffectEndedEventHandler? onFinished) =>
        throw new InvalidOperationException("No resource!");

    public override void Play(
        Transform from,
        Transform? to,
        Resource resource,
        int variation,
        TransationEffectEndedEventHandler? onFinished
    )
    {
        if (resource.GetComponent<MeshEffectComponent>()?.meshRenderer is { Length: > 0 } templates)
            Play(from, to, templates[Math.Clamp(variation, 0, templates.Length - 1)], onFinished);
        else
            onFinished?.Invoke();
    }

    public void Play(Transform from, Transform? to, Template template, TransationEffectEndedEventHandler? onFinished)
    {
        var flier = resourceLifeMethod?.Instantiate(template, Vector3.Zero, Quaternion.Identity) ?? template.Instantiate();
        if (useRandomRotation)
            flier.Transform.Rotation = Rng.Rotation;

        var flight = flier.Get<MeshEffectBehaviour>()!;
        flight.Bow = fan > 0 ? Vector3.Right * Rng.Range(-fan, fan) : Vector3.Zero;
        flight.Play(from, to, onFinished, heightCurve, scale, scaleCurve, secondsForAnimation);
    }
}
