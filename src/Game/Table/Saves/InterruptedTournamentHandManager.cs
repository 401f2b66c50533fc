/*
 * Saves and fetches a tournament deal through coroutines that wait for the server's answer. Saving
 * writes the player's record first and then posts the deal; fetching starts from the record's
 * copy, asks the server for its own, and leaves the one with more progress in InterruptedHand. The
 * caller must run the sequence to its end before reading the outcome of a fetch.
 */
namespace NimbleBridge.Table;

/// <summary>Keeps a tournament deal in progress, both in the player's record and on the server.</summary>
public sealed class InterruptedTournamentHandManager : IInterruptedTournamentHandManager
{
    public Hand? InterruptedHand { get; set; }

    /// <summary>More played cards win, then more calls, then the server's copy.</summary>
    public static Hand? GetMoreCompleteInterruptedHand(Hand? serverHand, Hand? localHand) =>
        serverHand is null || Progress(localHand).CompareTo(Progress(serverHand)) > 0 ? localHand : serverHand;

    public IEnumerator<Wait> SendSaveInterruptedTournamentHandRequest(
        string tournamentUid, string gameUid, TournamentType type, Hand interruptedHand)
    {
        Trace(nameof(SendSaveInterruptedTournamentHandRequest), tournamentUid, gameUid, type, interruptedHand);
        var hand = InterruptedHand = interruptedHand;
        hand.TournamentID = tournamentUid;
        // The record is saved before the server is called, so the deal is kept on this side even
        // when the call fails.
        PlayerRepository.Instance.CurrentPlayer.AddTournamentInterruptedHand(
            gameUid, type, hand, hand.Bids, hand.MadeTricks, hand.NSTricks, hand.EWTricks);
        PlayerRepository.Instance.Save();

        var isAnswered = false;
        // Failure sets the flag as success does; otherwise the wait would never end.
        Connection.Call<BaseResponse>(
            null, Url(tournamentUid, gameUid, type), hand, HttpMethod.Post, _ => isAnswered = true, () => isAnswered = true);
        yield return Wait.Until(() => isAnswered);
    }

    public IEnumerator<Wait> SendGetInterruptedTournamentHandRequest(string tournamentUid, string gameUid, TournamentType type)
    {
        // Until the answer comes, InterruptedHand holds the local copy, or null if the record has
        // none.
        var localHand = InterruptedHand = PlayerRepository.Instance.CurrentPlayer.GetInterruptedHandById(gameUid, type);
        Trace(nameof(SendGetInterruptedTournamentHandRequest), tournamentUid, gameUid, type, localHand);

        (Hand? Hand, bool IsAnswered) server = default;
        // The flag is kept apart from the deal because an answer may carry no deal, and a failed
        // call counts as an answer with none.
        Connection.Call<InterruptedHandResponse>(InterruptedHandResponse.Key, Url(tournamentUid, gameUid, type), null, HttpMethod.Get,
            response => server = (response.InterruptedHand, true), () => server = (null, true));
        yield return Wait.Until(() => server.IsAnswered);

        Trace($"Response {nameof(SendGetInterruptedTournamentHandRequest)}", tournamentUid, gameUid, type, server.Hand);
        // A server copy with no cards and no calls counts as absent, so the local copy is taken,
        // even if it is null.
        InterruptedHand = GetMoreCompleteInterruptedHand(Progress(server.Hand) == (0, 0) ? null : server.Hand, localHand);
        if (localHand is not null && InterruptedHand == localHand)
        {
            Trace("Local hand chosen");
        }
    }

    /// <summary>
    /// Tuples compare cards first and calls only on a tie: 5 cards and 9 calls beat 4 cards and 12
    /// calls. A missing deal or list counts as 0.
    /// </summary>
    private static (int Cards, int Calls) Progress(Hand? hand) => (hand?.PlayedCards?.Count ?? 0, hand?.Bids?.Count ?? 0);

    /// <summary>
    /// Saving and fetching share this address and differ only in the HTTP method.
    /// </summary>
    private static string Url(string tournamentUid, string gameUid, TournamentType type) =>
        UrlUtils.GetCallUrl($"/tournaments/{type.PathName()}/{UrlUtils.Segment(tournamentUid)}/games/{UrlUtils.Segment(gameUid)}/progress");

    private static void Trace(string step, string tournamentUid, string gameUid, TournamentType type, Hand? hand) => Trace(
        $"{step} - {{ tournamentUid: {tournamentUid}, gameUid: {gameUid}, type: {type}, "
        + $"NS: {hand?.NSTricks}, EW: {hand?.EWTricks}, MadeTricks: {hand?.MadeTricks}}}");

    private static void Trace(string text) => Log.InfoColor(text, nameof(InterruptedTournamentHandManager), LogColor.Magenta);
}
