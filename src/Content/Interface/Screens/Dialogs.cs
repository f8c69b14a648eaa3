/*
 * Builds each pop-up in an area of its own on the shared canvas. The methods follow one path: a
 * Dialog gives the frame, the body and the buttons, and a screen component added to the holder
 * then receives the controls it works with. The save notices are left to SaveNotices and come
 * last.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The pop-ups that stop the game until they are answered.</summary>
internal static class Dialogs
{
    public static void Build(Canvas popups)
    {
        Comeback(popups.Area("Comeback"));
        Connection(popups.Area("Connection"));
        PostUpdate(popups.Area("PostUpdate"));
        SaveNotices.Build(popups);
    }

    private static void Comeback(UiRect holder)
    {
        var dialog = new Dialog(holder, new("comeback.title"), Theme.Orange);
        var picture = dialog.Picture(Icons.Named("MoneyStack"), 120);
        dialog.Paragraph(new("comeback.text"));
        // Built without text; the screen component below is handed this label together with the
        // money prefix.
        var amount = dialog.Body.Text("", Theme.TitleText + 4);
        // Made from a box rather than with Row, which would fit itself to its children, so that it
        // keeps the dialog's inner width.
        var choices = dialog
            .Body.Box("Choices", dialog.InnerWidth, Buttons.Height)
            .Owner.Add(new RowLayout { Spacing = Theme.Gap });
        var collect = choices.Button("Collect", Theme.Green, 210, text: new("comeback.collect")).Popping();
        // One button serves as both First and Cancel. It is created before the video button, which
        // the initialiser below adds, and so precedes it in the row.
        dialog.Modal.First = dialog.Modal.Cancel = collect;
        holder.Owner.Add(
            new UIComebackScreen
            {
                buttonNoThanks = collect,
                button_RV = choices.VideoButton("Triple", 230, new("comeback.triple")),
                dalayToShowNoThanksButton = 0.3f,
                rewardAd = Placements.Comeback,
                moneyText = amount,
                prefixMoney = Texts.Money,
                comebackReward = ServiceSettings.ComebackReward,
                gameEvent = Shots.TourEnded,
                transitionEffect = holder.Owner.Add(
                    new ResourceEffectUI
                    {
                        uiEffects = Flights.ToCounter,
                        from = picture.Transform,
                        to = holder.Box("Wallet", 0, 0).At(Anchor.TopRight, -250, -45).Transform,
                    }
                ),
            }
        );
    }

    /// <summary>
    /// The confirm button is the retry button. Unlike in the other two dialogs built here, this
    /// method sets no Cancel on the modal.
    /// </summary>
    private static void Connection(UiRect holder)
    {
        var dialog = new Dialog(holder, new("connection.title"), Theme.Red);
        dialog.Body.Icon(Icons.Named("Offline"), 110);
        dialog.Paragraph(new("connection.text"));
        holder.Owner.Add(new UIConnectionPopup { tryAgainButton = dialog.Confirm(new("connection.retry")) });
    }

    private static void PostUpdate(UiRect holder)
    {
        var dialog = new Dialog(holder, new("update.title"), Theme.Blue);
        dialog.Picture(Icons.Named("Shop"));
        dialog.Paragraph(new("update.text"), lines: 3);
        dialog.Modal.Cancel = dialog.Confirm(new("common.ok"));
        holder.Owner.Add(new UIPostUpdateScreen { onAfterCutscenesStart = Shots.IntroEnded, closeButton = dialog.Modal.Cancel });
    }
}
