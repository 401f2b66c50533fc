/*
 * Builds the credits once, in the constructor: a row of robots, three credits made by Credit, and
 * two buttons whose addresses come from the game's options.
 */
namespace NimbleBridge.Menus;

/// <summary>Who and what made the game.</summary>
public sealed class CreditsPopup : BasePopup
{
    /// <summary>
    /// The order here is the order in the row, from left to right.
    /// </summary>
    private static readonly Robot[] Cast = [Robot.Zudod, Robot.Ziravuv, Robot.VezuvoRev, Robot.Davuzaru, Robot.Davaziz];

    public CreditsPopup()
    {
        Title = "Credits";
        Dismiss = () => Close();
        Frame.IsDark = true;
        // The link buttons open their page without closing this popup, unlike those in
        // FeedbackPopup, so the player comes back to the credits.
        Content = new Column(Gap.Medium)
        {
            new Row().With(row => row.AddRange(Cast.Select(robot => new Picture(CastArt.Figure(robot)).Sized(180, 270)))),
            Credit("Design, code, pictures and sound", "The Nimble Bridge team"),
            Credit("Built with", ".NET, SDL, Skia, the DDS double-dummy solver and the Open Sans typeface"),
            Credit("With thanks to", "Every teacher who has brought a new player to the table"),
            new Grid(2, Gap.Small)
            {
                Button.Secondary("Lantern", () => Sharing.OpenUrl(GameApp.Options.LanternUrl)).WithIcon("link").Small(),
                Button.Secondary("PDLX", () => Sharing.OpenUrl(GameApp.Options.PdlxUrl)).WithIcon("link").Small(),
            },
        };
    }

    private static Column Credit(string role, string who) => new() { new Caption(role).Inked(Theme.Amber), new Body(who) };
}
