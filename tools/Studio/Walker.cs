/*
 * Builds a jointed figure with an animator, a collider and a navigation agent, then keeps it
 * wandering by giving the agent a new goal whenever it has no path.
 */
namespace Qelvane.Studio;

/// <summary>A figure that strolls from one random spot to the next.</summary>
public sealed class Walker : Component
{
    public required NavAgent agent;

    /// <summary>How far from the origin its goals lie, along each axis.</summary>
    public float range;

    /// <summary>
    /// One graph is shared by all walkers. Its part names must match the child names given in
    /// Build. The legs swing in opposition, and the body bobs twice per loop, once for each step.
    /// </summary>
    private static AnimatorGraph Walk { get; } =
        new AnimatorGraph().Always(
            Clip.Loop("Walk", 0.6f)
                .Turn("Left", x: Curve.Wave(40))
                .Turn("Right", x: Curve.Wave(-40))
                .Move("Body", y: Curve.Wave(0.04f, centre: 0.04f, cycles: 2))
        );

    public static SceneObject Build(Scene scene, Vector3 at, float range)
    {
        var figure = scene.Root("Walker", at);
        var body = figure.Child("Body");
        body.Add(new MeshRenderer(SampleModels.Shirt) { Color = Color.FromHsv(Rng.Value, 0.6f, 0.95f) });
        body.Add(new MeshRenderer(SampleModels.Head));
        figure.Child("Left", new(-0.13f, 0.45f, 0)).Add(new MeshRenderer(SampleModels.Leg));
        figure.Child("Right", new(0.13f, 0.45f, 0)).Add(new MeshRenderer(SampleModels.Leg));
        figure.Add(new Animator(Walk));
        figure.Add(new SphereCollider { Center = new(0, 0.5f, 0), Radius = 0.35f });
        figure.Add(new Walker { agent = figure.Add(new NavAgent { Speed = 2, AngularSpeed = 540 }), range = range });
        return figure;
    }

    protected override void Update()
    {
        // With a range of 7, x and z are each drawn between -7 and 7, so goals fill a square.
        if (!agent.HasPath)
            agent.SetDestination(new Vector3(Rng.Range(-range, range), 0, Rng.Range(-range, range)));
    }
}
