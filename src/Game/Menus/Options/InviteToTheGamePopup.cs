/*
 * Offers two ways to invite a friend; both go through Invite, which closes the popup and then
 * hands the shared Invitation text to the chosen sender in EmailGenerator.
 */
namespace NimbleBridge.Menus;

/// <summary>Asks the player to invite a friend.</summary>
public sealed class InviteToTheGamePopup : BasePopup
{
    /// <summary>
    /// Shared with FeedbackPopup, whose Share button logs under the same name.
    /// </summary>
    internal const string ShareEvent = "Share the Game";
    private static readonly Robot[] Friends = [Robot.Zuvidi, Robot.VezuvoRev, Robot.Davaziz];

    public InviteToTheGamePopup()
    {
        Title = "Invite a friend";
        Dismiss = () => Close();
        Content = new Column(Gap.Medium)
        {
            new Row(Gap.Small).With(row => row.AddRange(
                Friends.Select(robot => new Picture(CastArt.Portrait(robot, Expression.Excited)).Sized(220)))),
            new Body("Bridge is better with friends. Do you know someone who would enjoy it too?"),
            new Grid(2, Gap.Small)
            {
                Button.Secondary("Text Message", () => Invite(EmailGenerator.SendTextMessage)),
                Button.Primary("Email", () => Invite(EmailGenerator.SendShareGameEmail)).WithIcon("mail"),
            },
            Button.Quiet("Maybe Later", Dismiss),
        };
    }

    internal static string Invitation => $"I think you'd enjoy Nimble Bridge! {GameApp.Options.StoreUrl}";

    /// <summary>
    /// The event records the player's choice, not a delivery: it is logged before the send, whose
    /// outcome is not returned.
    /// </summary>
    private void Invite(Action<string> send) => Close(() =>
    {
        AnalyticsManager.Instance.LogEvent(ShareEvent);
        send(Invitation);
    });
}
