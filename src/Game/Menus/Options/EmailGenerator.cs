/*
 * Composes feedback mails, bidding reports and invitations, and hands them to the platform as
 * mailto or sms links. Each public sender builds its body and passes through Open, mails by way of
 * Mail. Open also takes a readable copy of the message, which UnsentMessagePopup shows when the
 * platform reports that the link was not opened.
 */
namespace NimbleBridge.Menus;

/// <summary>Writes the messages that the game hands to the player's own programs. It sends nothing itself.</summary>
public static class EmailGenerator
{
    /// <summary>
    /// Whatever is neither Windows nor macOS is reported as Linux.
    /// </summary>
    private static readonly string Platform =
        "Platform: " + (OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux");

    /// <summary>
    /// The invariant culture keeps the decimal point in every locale. The format gives two decimals
    /// and no leading zero: 1.5 becomes 1.50, and 0.5 becomes .50.
    /// </summary>
    internal static string Version => FormattableString.Invariant($"{Config.CLIENT_VERSION:.00}");

    /// <summary>
    /// Null without a user, which leaves the place after "UserId:" empty in the messages.
    /// </summary>
    private static string? UserId => PlayerRepository.Instance.CurrentPlayer.User?.VisibleId;

    /// <summary>
    /// Needed for text inside a link, where a bare &amp; would end the field: "A &amp; B" becomes
    /// "A%20%26%20B".
    /// </summary>
    public static string Encode(string text) => Uri.EscapeDataString(text);

    /// <summary>The feedback mail.</summary>
    public static void SendEmail() => Mail(GameApp.Options.FeedbackEmail, $"Nimble Bridge Feedback: {UserId}", Lines(
        $"UserId: {UserId}",
        Platform,
        $"Game version: {Version}",
        "Please include your message below, and do not delete the information above:"));

    /// <summary>The report of an auction that the player finds wrong.</summary>
    public static void SendEmail(string dealPbn, string biddingSequence, string dealer, string vulnerability, string biddingSystem)
    {
        var lead = BridgeManager.Instance.OpeningLeadCard;
        Mail(GameApp.Options.FeedbackEmail, "Nimble Bridge Feedback: Bidding Report", Lines(
            Platform,
            $"Game version: {Version}",
            $"Bidding library version: {Config.BiddingLibraryVersion}",
            $"UserId: {UserId}",
            $"Mode: {GameManager.Instance.Mode}{DealIds()}",
            $"Bidding System: {biddingSystem}",
            $"Bidding: {biddingSequence}",
            $"Deal: {dealPbn}",
            $"Dealer: {dealer}",
            $"Vulnerability: {vulnerability}",
            $"Opening lead card: {(lead is null ? "" : $"{lead.Card} {lead.Description}")}",
            "Player comments:"));
    }

    /// <summary>
    /// The empty recipient leaves the player to choose the address in the mail program.
    /// </summary>
    public static void SendShareGameEmail(string body) => Mail("", "Invite to Nimble Bridge", body);

    public static void SendTextMessage(string body) => Open($"sms:?&body={Encode(body)}", body);

    /// <summary>
    /// Starts with a comma because it is appended to the mode. A tournament mode with no current
    /// game falls through to the empty string.
    /// </summary>
    private static string DealIds() => GameManager.Instance.Mode switch
    {
        GameMode.TOURNAMENT when TournamentsController.Instance.CurrentTournamentGame?.Game is { } game =>
            $", Id: {game.TournamentId}, Game: {game.Uid}",
        GameMode.JUST_PLAY => $", Id: {BridgeManager.Instance.SelectedHand.GUID}",
        _ => "",
    };

    /// <summary>
    /// The last line gets its line break too, so the player's own words start on a fresh line.
    /// </summary>
    private static string Lines(params string[] lines) => string.Concat(lines.Select(line => line + '\n'));

    private static void Mail(string to, string subject, string body) => Open(
        $"mailto:{to}?subject={Encode(subject)}&body={Encode(body)}",
        $"{(to.Length > 0 ? $"To: {to}\n" : "")}Subject: {subject}\n\n{body}");

    private static void Open(string link, string plainText)
    {
        if (!GameApp.Platform.Links.Open(link))
        {
            PopupManager.Instance.ShowPopup(new UnsentMessagePopup(plainText));
        }
    }
}
