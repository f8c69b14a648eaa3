namespace Qelvane.Kestomart.Visual;

/// <summary>Shows its children when its tile is bought.</summary>
public sealed class BuyableShelfTextPopup : RequiresParent<ExpansionBuyable>
{
    /// <summary>Leaves the tile first, which is about to be hidden.</summary>
    public bool unparentOnPlayAnimation;

    /// <summary>Remove the pop-up a while after it shows.</summary>
    public bool destroyAfterShowing;

    /// <summary>Game seconds from being shown to being removed.</summary>
    public float destroyTimer = 1;

    protected override void Start() => this.DoNextFrame(Listen);

    protected override void Destroyed() => ParentComponent?.OnAboutToExpand -= Show;

    private void Listen()
    {
        if (ParentComponent?.HasBoughtExpansion == true)
            Owner.Destroy();
        else
            ParentComponent?.OnAboutToExpand += Show;
    }

    private void Show()
    {
        if (unparentOnPlayAnimation)
            Transform.SetParent(null);

        foreach (var child in Transform.Children)
            child.Owner.SetActive(true);

        if (destroyAfterShowing)
            Owner.Destroy(destroyTimer);
    }
}
