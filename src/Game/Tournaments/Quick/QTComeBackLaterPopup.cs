namespace NimbleBridge.Tournaments;

/// <summary>Says that the final scores are not in yet, and offers another tournament meanwhile.</summary>
public sealed class QTComeBackLaterPopup : BasePopup
{
    public QTComeBackLaterPopup(Action closeAction, Action newTournamentsAction)
    {
        (Title, Dismiss) = ("Come back later", () => Close(closeAction));
        Content = new Column(Gap.Large)
        {
            new DialogText("Other players are still at the table. Your final scores will be waiting for you."),
            Button.Primary("New Tournament", () => Close(newTournamentsAction)).Aligned(Align.Center),
        };
    }
}
