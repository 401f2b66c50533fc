using System.Net;

namespace NimbleBridge.Backend;

/// <summary>
/// Sends the Just Play results that are kept on the device, one after another. The server keeps the first result of a deal, so one sent
/// twice counts once; one that it refuses belongs to a deal that it no longer has, and could never be taken.
/// </summary>
public static class UnsentResultSender
{
    private static UnsentResultRepository Unsent => UnsentResultRepository.Instance;

    /// <summary>The player has played this deal, in this run or with a result that the server is still to take.</summary>
    public static bool IsPlayed(string gameId) => DealResultRepository.Instance.HasResult(gameId) || Unsent.Has(gameId);

    /// <summary>Sends all that it can; <paramref name="then"/> follows once none is left or the server can't be reached.</summary>
    public static void Send(Action? then = null)
    {
        if (Unsent.First is not { } next)
        {
            then?.Invoke();
            return;
        }

        Basalt.Instance.GameService.SendGameResult(next.GameId, next.Result, _ => Done(), status =>
        {
            if (IsRefusal(status))
            {
                Log.Info($"The server refused the result of {next.GameId} ({(int)status!}), which is dropped");
                Done();
            }
            else
            {
                then?.Invoke();
            }
        });

        void Done()
        {
            Unsent.Remove(next.GameId);
            Send(then);
        }
    }

    /// <summary>A sign-in that was refused is mended by the next call, and a busy server answers later.</summary>
    private static bool IsRefusal(HttpStatusCode? status) =>
        (int?)status is >= 400 and < 500 && status is not (HttpStatusCode.Unauthorized or HttpStatusCode.RequestTimeout
            or HttpStatusCode.TooManyRequests);
}
