namespace Qelvane.Kestomart.UI;

/// <summary>Throws its children up from the middle of its rectangle and lets them flutter down, each time it is enabled.</summary>
public sealed class ConfettiShower : UiComponent
{
    /// <summary>Canvas units a second.</summary>
    public float speed = 1500;

    public float gravity = 620;
    public float drag = 2.6f;

    private readonly List<(UiRect Piece, Vector2 Velocity, float Spin)> flights = [];
    private float thrownAt;

    protected override void Enable()
    {
        flights.Clear();
        thrownAt = Clock.UnscaledTime;
        foreach (var child in Transform.Children)
            flights.Add(
                (child.Owner.Get<UiRect>()!, (Rng.InsideUnitCircle + new Vector2(0, 0.45f)) * speed, Rng.Range(-400f, 400f))
            );
    }

    protected override void Update()
    {
        var age = Clock.UnscaledTime - thrownAt;
        var coast = (1 - MathF.Exp(-drag * age)) / drag;
        var fall = new Vector2(0, gravity / drag * (age - coast));
        foreach (var (piece, velocity, spin) in flights)
        {
            piece.AnchoredPosition = (velocity * coast) - fall;
            piece.Transform.LocalRotation = Quaternion.Euler(spin * age, 0, (spin * age / 2) + spin);
        }
    }
}
