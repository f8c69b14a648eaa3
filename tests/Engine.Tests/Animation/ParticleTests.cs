/*
 * Checks that code outside an emitter can change its live particles, and that playing and stopping
 * a parent emitter carries over to its children.
 */
namespace Qelvane.Engine.Tests;

public sealed class ParticleTests : EngineTest
{
    [Fact]
    public void Particles_can_be_steered_and_killed_from_outside()
    {
        var emitter = Spawn(root =>
            root.Add(
                new ParticleEmitter
                {
                    Burst = 3,
                    Lifetime = 100,
                    Speed = 0,
                    PlayOnEnable = true,
                }
            )
        );

        emitter.Particles[0].RemainingLife = 0;
        emitter.Particles[1].Position = Vector3.One;
        Frames();

        // The first particle is gone and the other two keep their order; filling the gap with the
        // last one would put Zero first.
        Assert.Equal([Vector3.One, Vector3.Zero], emitter.Particles.ToArray().Select(particle => particle.Position));
    }

    [Fact]
    public void Stopping_a_parent_stops_its_children_and_lets_their_particles_finish()
    {
        var (parent, child) = Spawn(root =>
            (root.Add(new ParticleEmitter()), root.Child("Sparks").Add(new ParticleEmitter { Rate = 20, Loop = true }))
        );
        parent.Play();
        Seconds(3);

        parent.Stop();
        // Stopping removes nothing at once: about 20 particles, a second's worth at this rate, are
        // still alive. IsPlaying must turn false once they have run out.
        Assert.InRange(child.Particles.Length, 19, 21);

        Seconds(1.1f);
        Assert.False(child.IsPlaying);
    }
}
