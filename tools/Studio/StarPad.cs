/*
 * Assembles a gold pad from a mesh, a trigger sphere and a particle emitter, and has the component
 * fire that emitter on entry.
 */
namespace Qelvane.Studio;

/// <summary>A trigger on the floor that throws stars when somebody steps on it.</summary>
public sealed class StarPad : Component
{
    public required ParticleEmitter stars;

    public static void Build(Scene scene, Vector3 at)
    {
        var gold = Color.Hex(0xFFC93C);
        var pad = scene.Root("Pad", at);
        pad.Add(new MeshRenderer(SampleModels.Pad) { Color = gold });
        pad.Add(new SphereCollider { Radius = 1.2f, IsTrigger = true });
        // The inner Add runs first and returns the emitter, so the required field is filled before
        // the pad component is attached.
        pad.Add(
            new StarPad
            {
                stars = pad.Add(
                    new ParticleEmitter
                    {
                        Mesh = SampleModels.Star,
                        StartColor = gold,
                        Cone = (5, 25),
                        Speed = (5, 7),
                        Size = (0.4f, 0.7f),
                        Gravity = 9,
                    }
                ),
            }
        );
    }

    /// <summary>
    /// Any collider that enters sets off a burst of 12, since the other one is not inspected.
    /// </summary>
    protected override void TriggerEnter(Collider other) => stars.Emit(12);
}
