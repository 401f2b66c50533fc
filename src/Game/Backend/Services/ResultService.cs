/*
 * Builds the server paths for boards and replays and passes them to the base's Call, where the
 * handler gets the reply. Both board methods go through GetBoard and choose their path by the
 * game's mode at the moment of the call. In a tournament the path starts with TournamentPath,
 * which is read afresh from TournamentsController each time.
 */
using static NimbleBridge.Backend.UrlUtils;

namespace NimbleBridge.Backend;

/// <summary>Fetches boards, which compare everybody's results, and stored deals to replay.</summary>
public sealed class ResultService : BaseService
{
    private static bool IsInTournament => GameManager.Instance.Mode == GameMode.TOURNAMENT;

    private static string TournamentPath
    {
        get
        {
            var tournaments = TournamentsController.Instance;
            return $"/tournaments/{tournaments.TournamentType.PathName()}/{Segment(tournaments.CurrentInfo?.Uid ?? "")}";
        }
    }

    public void GetPlayedDealResults(Action<PageableResponse<PlayedDealResult>> requestCompleted, Action? requestFailureHandler) =>
        GetBoard(IsInTournament ? $"{TournamentPath}/score" : "/games/board", requestCompleted, requestFailureHandler);

    /// <summary>
    /// For a deal "7" the path is /games/7/board, and in a tournament that same piece follows
    /// TournamentPath and gains ?summarized=true.
    /// </summary>
    public void GetSpecificPlayedDealResults(string gameUid, Action<PageableResponse<PlayedDealResult>> requestCompleted,
        Action? requestFailureHandler)
    {
        var board = $"/games/{Segment(gameUid)}/board";
        GetBoard(IsInTournament ? $"{TournamentPath}{board}?summarized=true" : board, requestCompleted, requestFailureHandler);
    }

    public void GetGameForReplay(string userUid, string gameUid, Action<GameReplayResponse> requestCompleted,
        Action? requestFailureHandler) =>
        Call(HttpMethod.Get, $"/users/{Segment(userUid)}/games/{Segment(gameUid)}/replay", GameReplayResponse.Key, requestCompleted,
            requestFailureHandler);

    private static void GetBoard(string path, Action<PageableResponse<PlayedDealResult>> handler, Action? onFailure) =>
        Call(HttpMethod.Get, path, PageableResponse<PlayedDealResult>.Key, handler, onFailure);
}
