using System.Runtime.InteropServices;

namespace NimbleBridge.Menus;

/// <summary>Opens the player's mail program on a prepared message.</summary>
public static class EmailGenerator
{
    private static string PlatformLine => $"Platform: {RuntimeInformation.OSDescription}";

    private static string VersionLine => $"Game version: {Config.CLIENT_VERSION:.00}";

    private static string UserId => PlayerRepository.Instance.CurrentPlayer.User?.VisibleId ?? "";

    /// <summary>General feedback.</summary>
    public static void SendEmail() => SendFeedback(
        UserId, $"UserId: {UserId}", PlatformLine, VersionLine, "Please include your message below, and do not delete the information above:");

    /// <summary>A report of the robots' bidding or play on one deal.</summary>
    public static void SendEmail(string dealPbn, string biddingSequence, string dealer, string vulnerability, string biddingSystem) =>
        SendFeedback(
            "Bidding Report",
            PlatformLine,
            VersionLine,
            $"Bidding library version: {Config.BiddingLibraryVersion}",
            $"UserId: {UserId}",
            $"Mode: {GameManager.Instance.Mode}{DealIds()}",
            $"Bidding System: {biddingSystem}",
            $"Bidding: {biddingSequence}",
            $"Deal: {dealPbn}",
            $"Dealer: {dealer}",
            $"Vulnerability: {vulnerability}",
            $"Opening lead card: {(BridgeManager.Instance.OpeningLeadCard is { } lead ? $"{lead.Card} {lead.Description}" : "")}",
            "Player comments:");

    public static void SendShareGameEmail(string body) => Open("", "Invite to Nimble Bridge", body);

    private static string DealIds() => GameManager.Instance.Mode switch
    {
        GameMode.TOURNAMENT when TournamentsController.Instance.CurrentTournamentGame?.Game is { } game =>
            $", Id: {game.TournamentId}, Game: {game.Uid}",
        GameMode.JUST_PLAY => $", Id: {BridgeManager.Instance.SelectedHand.GUID}",
        _ => "",
    };

    private static void SendFeedback(string topic, params string[] lines) =>
        Open(GameApp.Options.FeedbackEmail, $"Nimble Bridge Feedback: {topic}", string.Concat(lines.Select(line => line + "\n")));

    private static void Open(string to, string subject, string body) =>
        Sharing.OpenUrl($"mailto:{to}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
}
