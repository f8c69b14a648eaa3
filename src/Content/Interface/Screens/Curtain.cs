/*
 * Builds a blue cloth with a striped top and a pulsing shop icon. Build puts it on the transition
 * canvas, beside a TransitionCurtain that starts hidden; Cloth needs nothing but a canvas, so it
 * can dress another one in the same look.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The striped awning that comes down over a change of scene.</summary>
internal static class Curtain
{
    private const int Stripes = 12;

    public static void Build(SceneObject parent)
    {
        var canvas = parent.ScreenCanvas("Curtain", CanvasOrder.Transition);
        canvas.Owner.Add<UiGroup>();
        canvas.Owner.Add(
            new TransitionCurtain
            {
                startsHidden = true,
                showDuration = 0.3f,
                hideDuration = 0.3f,
            }
        );
        Cloth(canvas);
    }

    /// <summary>Covers the canvas, and takes every click.</summary>
    public static void Cloth(Canvas canvas)
    {
        var cloth = canvas.Patch("Cloth", Theme.Blue, radius: 0).Fill();
        (cloth.Shade, cloth.CatchesPointer) = (0.2f, true);
        // Each stripe is anchored along the top edge to its own twelfth of the width, the first
        // from 0 to 1/12, so the stripes follow the width of the cloth.
        for (var i = 0; i < Stripes; i++)
        {
            var stripe = cloth.Panel("Stripe", i % 2 == 0 ? Theme.Red : Color.White);
            stripe.Radius = 999;
            (stripe.Rect.AnchorMin, stripe.Rect.AnchorMax) = (
                new Vector2((float)i / Stripes, 1),
                new Vector2((i + 1f) / Stripes, 1)
            );
            // With the anchors apart, this width is added to the twelfth: 3 units more, so that
            // the outlines of neighbours overlap.
            stripe.Rect.SizeDelta = new Vector2(Theme.Outline, 260);
        }

        cloth.Icon(Icons.Named("Shop"), 190).Pulsing();
    }
}
