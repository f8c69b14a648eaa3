/*
 * Keeps the selector's index, the label's text and the background's width in step with the
 * tickets. It refreshes at start and whenever the resource reports a change, reading the current
 * count rather than the totals passed in. SelectNext steps the selector without regard to the
 * tickets, and the next refresh overrides that step.
 */
namespace Qelvane.Kestomart;

/// <summary>Switches the selector on its object from the video variant (0) to the ticket one (1) while tickets last.</summary>
public sealed class RVIconSelector : RequiresComponent<ActiveObjectSelector>
{
    /// <summary>The tickets.</summary>
    public required Resource tickets;

    public bool willAlsoChangeText = true;
    public LocalString textWithRv = LocalString.Empty;
    public LocalString textWithTicket = LocalString.Empty;
    public Label? textToChange;
    public bool willAlsoChangeBgSize;
    public float widthWithRv;
    public float widthWithTicket;
    public UiRect? bgToChange;

    public bool HasTickets => tickets.CurrentValue > 0;

    public void UpdateVisual()
    {
        RequiredComponent.SelectObject(HasTickets ? 1 : 0);
        Dress(HasTickets);
    }

    public void SelectNext()
    {
        RequiredComponent.SelectNext();
        // Goes by the index the selector landed on: with two objects and RepeatsAfterMax, a step
        // from 1 wraps to 0 and gives the video look.
        Dress(RequiredComponent.SelectedObject == 1);
    }

    protected override void Wake() => tickets.OnUpdateResource += UpdateVisual;

    protected override void Start() => UpdateVisual();

    protected override void Destroyed() => tickets.OnUpdateResource -= UpdateVisual;

    private void UpdateVisual(int oldTotal, int newTotal) => UpdateVisual();

    private void Dress(bool withTicket)
    {
        if (willAlsoChangeText)
            textToChange?.Localized = withTicket ? textWithTicket : textWithRv;

        if (willAlsoChangeBgSize)
            bgToChange?.Width = withTicket ? widthWithTicket : widthWithRv;
    }
}
