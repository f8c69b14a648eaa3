/*
 * Keeps a tile's cost label current, and switches on the open animation and the effect when the
 * tile is about to expand. A payment event brings the remaining cost with it, while Start and a
 * cost change read it from the tile. Both ways end in ShowCost, which looks for missing labels
 * before it writes.
 */
namespace Qelvane.Kestomart.Visual;

/// <summary>Shows what a floor tile still costs, and celebrates when it is paid.</summary>
public sealed class ExpansionVisual : TypedAnimatorVisualBase<ExpansionBuyable>
{
    /// <summary>The celebration when it is paid.</summary>
    public SceneObject? expansionVfx;

    /// <summary>When set, missing texts are the first two labels under its current object.</summary>
    public ActiveObjectSelector? selector;

    public string coinTextPrefix = "";
    public string coinTextSuffix = "";
    public bool hasTagText;
    public LocalString tagString = LocalString.Empty;

    /// <summary>Shows what the tile still costs.</summary>
    public Label? expansionCoinText;

    public Label? expansionTagText;

    protected override void Wake()
    {
        base.Wake();
        ParentComponent?.OnAboutToExpand += Open;
        ParentComponent?.OnMoneySpentChanged += ShowPayment;
        ParentComponent?.OnCostUpdated += ShowRemainingCost;
    }

    protected override void Start() => ShowRemainingCost();

    protected override void Destroyed()
    {
        ParentComponent?.OnAboutToExpand -= Open;
        ParentComponent?.OnMoneySpentChanged -= ShowPayment;
        ParentComponent?.OnCostUpdated -= ShowRemainingCost;
    }

    private void Open()
    {
        Animator.SetBool(OpenHash, true);
        expansionVfx?.SetActive(true);
    }

    private void ShowPayment(int moneySpent, int costRemaining) => ShowCost(costRemaining);

    private void ShowRemainingCost() => ShowCost(ParentComponent!.CostRemaining);

    private void ShowCost(int cost)
    {
        // The search repeats at each update while a needed label is missing, so a selector that is
        // empty at first can still supply one later. A missing tag label matters only when
        // hasTagText is set.
        if ((expansionCoinText == null || (hasTagText && expansionTagText == null)) && selector is { ObjectCount: > 0 })
        {
            var labels = selector.CurrentSelectedObject.GetAllInChildren<Label>(includeInactive: true);
            // Labels already assigned are kept. With a single label found, the tag label stays
            // null.
            expansionCoinText ??= labels.ElementAtOrDefault(0);
            expansionTagText ??= labels.ElementAtOrDefault(1);
        }

        expansionCoinText?.Text = coinTextPrefix + cost.KiloFormat() + coinTextSuffix;
        if (hasTagText)
            expansionTagText?.Text = tagString.Text;
    }
}
