namespace Qelvane.Kestomart.Content;

/// <summary>Sums of money that float up from where they were earned.</summary>
public static class CoinTexts
{
    private static AnimatorGraph Rising =>
        field ??= new AnimatorGraph().OneShot(
            "Show",
            Clip.Once("Rise", 1.2f)
                .Show("Sum")
                .Move("Sum", y: Curve.Eased(0, 1.1f, Ease.OutCubic))
                .Scale("Sum", Curve.Smooth((0, 0.2f), (0.15f, 1.2f), (0.3f, 1), (0.85f, 1), (1, 0.05f))),
            additive: false
        );

    /// <summary>Shows what the nearest <see cref="IAnimatedCoinText"/> above it pays.</summary>
    public static CoinTextAnimated CoinText(this SceneObject payer, Vector3 at)
    {
        var (root, label) = RisingSum(payer, at);
        return root.Add(new CoinTextAnimated { coinText = label, textPrefix = "+" });
    }

    /// <summary>An animated object whose "Show" trigger floats the label up.</summary>
    public static (SceneObject Root, Label Label) RisingSum(SceneObject parent, Vector3 at)
    {
        var root = parent.Child("Coin text", at);
        root.Add(new Animator(Rising));
        var row = root.Child("Sum").Inactive().FloatingCanvas("Canvas", default).Row("Sum", 4);
        row.Owner.Add<KeptInSight>();
        row.Read();
        row.Icon(Wallet.Money.Icon, 56);
        return (root, row.Text("", 54));
    }
}
