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

    public void SendGameResult(string uid, GameResult gameResult, Action<GameResultResponse>? handler, Action? requestFailureHandler) =>
        Call(HttpMethod.Put, $"/games/{Segment(uid)}", "_gameResults", handler, requestFailureHandler, gameResult);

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
