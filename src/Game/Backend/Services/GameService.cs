using System.Net;
using static NimbleBridge.Backend.UrlUtils;

namespace NimbleBridge.Backend;

/// <summary>Fetches deals from the server and sends it their results.</summary>
public sealed class GameService : BaseService
{
    /// <summary>Shows the connecting overlay, which the caller closes once it has the deal. A failure closes it here.</summary>
    public void GetGame(Action<GameResponse> handler, Action? requestFailureHandler) => Fetch("/games", handler, requestFailureHandler);

    /// <summary>Like <see cref="GetGame"/>, for a fresh deal in place of the given one.</summary>
    public void ResetGame(string gameUid, Action<GameResponse> handler, Action? requestFailureHandler) =>
        Fetch($"/games/{Segment(gameUid)}/reset", handler, requestFailureHandler);

    /// <summary>The failure is told the reply's status, so that a result which the server refuses need not be kept for ever.</summary>
    public void SendGameResult(string uid, GameResult gameResult, Action<GameResultResponse>? handler,
        Action<HttpStatusCode?>? requestFailureHandler) =>
        Connection.CallTellingStatus("_gameResults", GetCallUrl($"/games/{Segment(uid)}"), gameResult, HttpMethod.Put, handler, requestFailureHandler);

    private static void Fetch(string path, Action<GameResponse> handler, Action? onFailure)
    {
        PopupManager.Instance.ShowConnectingToServerPopup(true);
        Call(HttpMethod.Post, path, GameResponse.Key, handler, () =>
        {
            PopupManager.Instance.CloseConnectingToServerPopup();
            onFailure?.Invoke();
        });
    }
}
