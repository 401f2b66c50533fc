/*
 * Lists the three systems as BiddingSystemToggle rows, with the stored system switched on.
 * Clicking a row's choice passes it to the service at once, so closing the popup has nothing left
 * to save and only runs onClose.
 */
namespace NimbleBridge.Menus;

/// <summary>Chooses the system that the player and the robots bid. The choice is stored as it is made.</summary>
public sealed class BiddingSystemPopup : BasePopup
{
    private static readonly BiddingSystem[] Systems =
        [BiddingSystem.SimpleSayc, BiddingSystem.SaycStandard, BiddingSystem.TwoOverOneStandard];

    public BiddingSystemPopup(bool showInfo, Action? onClose)
    {
        var service = GameApp.Resolve<IBiddingSystemService>();
        var rows = Systems.ToDictionary(system => system, system => new BiddingSystemToggle(system));
        foreach (var (system, row) in rows)
        {
            row.SelectToggle.IsOn = system == service.GetBiddingSystem();
            // Every row gets the same set of choices, its own included, which makes them
            // alternatives.
            row.SelectToggle.Group = [.. rows.Values.Select(other => other.SelectToggle)];
            row.SelectToggle.Clicked += () => service.SetBiddingSystem(system, saveInPreferences: true);
            // Opens the description of the current system only, and only if the caller asked for
            // it.
            row.IsInfoShown = showInfo && row.SelectToggle.IsOn;
        }

        Title = "Bidding System";
        Dismiss = () => Close(onClose);
        Frame.PanelWidth = PopupFrame.Wide;
        Content = new Column(Gap.Medium)
        {
            new Body("Your partner and your opponents bid the system that you choose."),
            new ScrollView(new Column(Gap.Small).With(list => list.AddRange(rows.Values))) { MaxHeight = 1300 },
        };
    }
}
