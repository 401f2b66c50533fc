/*
 * Turns each request into an HTTP verb, a path and a response key, and passes them with the two
 * callbacks to the inherited Call. Get is the short form for a GET with an empty key. The PathOf
 * overloads build on each other, from a kind and an id to a tournament's info to one of its deals,
 * and the ids go through Segment before they enter a path.
 */
using static NimbleBridge.Backend.UrlUtils;

namespace NimbleBridge.Tournaments;

/// <summary>The server's tournaments, ratings and rankings. Every call ends in exactly one of its two callbacks.</summary>
public sealed class TournamentService : BaseService
{
    public void GetRating(Action<TournamentRatingResponse> handler, Action onFailure) =>
        Call(HttpMethod.Get, "/users/current/rating", TournamentRatingResponse.Key, handler, onFailure);

    /// <summary>Confirms that the player has been told of the new season.</summary>
    public void ResetTournaments(Action<TournamentRatingResponse> handler, Action onFailure) =>
        Call(HttpMethod.Post, "/users/current/rating/check", TournamentRatingResponse.Key, handler, onFailure);

    public void GetPlayerGlobalRankings(Action<PlayerRankingsResponse> handler, Action onFailure) =>
        Get("/users/ranking/global", handler, onFailure);

    public void GetAllTournaments(Action<AllTournamentsResponse> handler, Action onFailure) => Get("/tournaments", handler, onFailure);

    public void GetRecentTournaments(Action<RecentTournamentsResponse> handler, Action onFailure) =>
        Call(HttpMethod.Get, "/tournaments/_recent", RecentTournamentsResponse.Key, handler, onFailure);

    /// <summary>The player's current tournament of a kind, which they enter if they have none.</summary>
    public void GetTournaments(TournamentType type, Action<TournamentResponse> handler, Action onFailure) =>
        Call(HttpMethod.Post, $"/tournaments/{type.PathName()}", "", handler, onFailure);

    public void GetTournamentsById(TournamentType type, string id, Action<TournamentResponse> handler, Action onFailure) =>
        Get(PathOf(type, id), handler, onFailure);

    /// <summary>
    /// The kind in the path comes from info.Type, not from the method's name.
    /// </summary>
    public void SkipQuickTournament(TournamentInfo info, Action<BaseResponse> handler, Action onFailure) =>
        Call(HttpMethod.Post, $"{PathOf(info)}/reset", "", handler, onFailure);

    /// <summary>
    /// The pending result carries its own tournament and deal ids, so it can be sent without the
    /// tournament being held. PUT names the deal in the path, so a resend addresses the same
    /// resource again.
    /// </summary>
    public void SaveResultForGame(TournamentType type, PendingResult pending, Action<BaseResponse> handler, Action onFailure) =>
        Call(HttpMethod.Put, $"{PathOf(type, pending.TournamentId)}/games/{Segment(pending.DealId)}",
            "", handler, onFailure, pending.Result);

    /// <summary>Views a deal's score, which gives or takes its star.</summary>
    public void GetDealResult(TournamentInfo info, string? gameUid, Action<TournamentHandResultResponse> handler, Action onFailure) =>
        Call(HttpMethod.Get, $"{PathOf(info, gameUid)}/score", TournamentHandResultResponse.Key, handler, onFailure);

    public void GetDealLeaderboard(
        TournamentInfo info, string? gameUid, int page, Action<TournamentDealLeaderboardResponse> handler, Action onFailure) =>
        Get($"{PathOf(info, gameUid)}/board?page={page}", handler, onFailure);

    /// <summary>
    /// Shares its path and response type with GetDealLeaderboard; the summarized flag in the query
    /// is the only difference.
    /// </summary>
    public void GetDealLeaderboardSummary(
        TournamentInfo info, string? gameUid, int page, Action<TournamentDealLeaderboardResponse> handler, Action onFailure) =>
        Get($"{PathOf(info, gameUid)}/board?summarized=true&page={page}", handler, onFailure);

    /// <summary>
    /// The board of the whole tournament: unlike the deal boards, its path has no games part.
    /// </summary>
    public void GetWinnersLeaderboard(TournamentInfo info, int page, Action<TournamentWinnersResponse> handler, Action onFailure) =>
        Get($"{PathOf(info)}/board?page={page}", handler, onFailure);

    /// <summary>
    /// Asks the same path as GetWinnersLeaderboard, without a page, but reads the answer as a
    /// different type. The info therefore has to belong to a tournament whose board has that shape.
    /// </summary>
    public void GetKnockoutsBoard(TournamentInfo info, Action<KnockoutsBoardResponse> handler, Action onFailure) =>
        Get($"{PathOf(info)}/board", handler, onFailure);

    /// <summary>How strong the players of a deal are, on average, and how strong the player is.</summary>
    public void GetELO(TournamentInfo info, string? gameUid, Action<EloResponse> handler, Action onFailure) =>
        Get<EloResponse>($"{PathOf(info, gameUid)}/elo", answer =>
        {
            // Logged before the handler runs, so the numbers are on record even if the handler
            // throws.
            Log.Info($"Elo of the deal's players: sum {answer.Data.Sum}, count {answer.Data.Count}; the player's {answer.Elo}");
            handler(answer);
        }, onFailure);

    /// <summary>Closes the tournament. Asking again gets the same answer.</summary>
    public void GetTournamentRewards(TournamentType type, string? id, Action<TournamentRewardResponse> handler, Action onFailure) =>
        Get($"{PathOf(type, id)}/reward", handler, onFailure);

    /// <summary>
    /// PathOf begins with its own slash, so none stands between the user and the rest: user u1,
    /// tournament t1 and deal g1 give /users/u1/tournaments/, the kind, then /t1/games/g1/replay.
    /// </summary>
    public void GetTournamentGameForReplay(
        string? userUid, TournamentInfo info, string? gameUid, Action<GameReplayResponse> handler, Action onFailure) =>
        Call(HttpMethod.Get, $"/users/{Segment(userUid ?? "")}{PathOf(info, gameUid)}/replay", GameReplayResponse.Key, handler, onFailure);

    private static void Get<T>(string path, Action<T> handler, Action onFailure) where T : BaseResponse =>
        Call(HttpMethod.Get, path, "", handler, onFailure);

    /// <summary>
    /// The base of the other two overloads, so a change here moves the tournament and deal paths
    /// together. A null id is replaced by an empty string before it is made a segment.
    /// </summary>
    private static string PathOf(TournamentType type, string? id) => $"/tournaments/{type.PathName()}/{Segment(id ?? "")}";

    private static string PathOf(TournamentInfo info) => PathOf(info.Type, info.Uid);

    private static string PathOf(TournamentInfo info, string? gameUid) => $"{PathOf(info)}/games/{Segment(gameUid ?? "")}";
}
