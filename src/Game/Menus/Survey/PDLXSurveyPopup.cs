/*
 * Offers three answers, each of which closes the popup, logs itself to analytics and then runs
 * onComplete, where the caller gives the reward. Dismissing closes it with neither a report nor a
 * reward.
 */
namespace NimbleBridge.Menus;

/// <summary>Asks about masterpoints. Only an answer runs the completion.</summary>
public sealed class PDLXSurveyPopup : BasePopup
{
    public PDLXSurveyPopup(Action? onComplete)
    {
        // Joining the delegates runs Report before onComplete, and a null onComplete simply leaves
        // Report on its own. The id is what gets logged, so a caption can be reworded without
        // splitting the results.
        Button Answer(string caption, string id) => Button.Secondary(caption, () => Close((() => Report(id)) + onComplete));
        Title = "One quick question";
        Dismiss = () => Close();
        Content = new Column(Gap.Medium)
        {
            new Picture(CardArt.Back(nameof(CardbackId.BlackCard))).Sized(216, 304).Aligned(Align.Center),
            new Body("Would you like to earn PDLX masterpoints in Nimble Bridge? Any answer wins you this card back."),
            Answer("Yes, and I'm a member", "YesAndInPDLX"),
            Answer("Yes, but I'm not a member", "YesButNotInPDLX"),
            Answer("No, or I don't know them", "NeverHeardOrNotInterested"),
        };
    }

    /// <summary>
    /// Read when the answer is reported. Any tournament type other than the daily one counts as
    /// quick.
    /// </summary>
    private static string Whereabouts => GameManager.Instance.Mode switch
    {
        GameMode.JUST_PLAY => "JustPlay",
        GameMode.TOURNAMENT => TournamentsController.Instance.TournamentType == TournamentType.DAILY_TOURNAMENT ? "Daily" : "Quick",
        _ => "n/a",
    };

    private static void Report(string answer) => GameApp.Platform.Analytics.LogEvent("Survey Answered", new Dictionary<string, object?>
    {
        ["Survey"] = "InterestedinMasterpoints",
        ["WhereTheyAre"] = Whereabouts,
        ["Answer"] = answer,
    });
}
