using System.Diagnostics;
using NimbleBridge.Protocol;

namespace NimbleBridge.Tool;

/// <summary>A player who signs in, takes one Just Play deal, sends its result and asks how the others did, as the game does.</summary>
internal sealed class JustPlayer(Uri address) : IDisposable
{
    private string _gameUid = "";

    public ServerCaller Caller { get; } = new(address);

    /// <summary>The deal's part of the game id, which every player of the deal shares.</summary>
    public string DealUid { get; private set; } = "";

    /// <summary>From sending the result until the board came back.</summary>
    public TimeSpan? BoardWait { get; private set; }

    public bool HasSentResult { get; private set; }

    public bool Failed { get; private set; }

    public Task SignInAsync() => Caller.SignInAsync();

    /// <param name="atTable">How long the player takes over the deal.</param>
    public async Task PlayAsync(TimeSpan atTable)
    {
        try
        {
            await Caller.SendAsync(HttpMethod.Get, "users/current");
            var game = await Caller.CallAsync<Protocol.Game>(HttpMethod.Post, "games");
            (_gameUid, DealUid) = (game.Uid, game.Uid.Split('-')[0]);
            await Task.Delay(atTable);
            var watch = Stopwatch.StartNew();
            await Caller.SendAsync(HttpMethod.Put, $"games/{game.Uid}", ServerCaller.QuickResult(game));
            HasSentResult = true;
            await Caller.SendAsync(HttpMethod.Get, $"games/{game.Uid}/board");
            BoardWait = watch.Elapsed;
            await Caller.SendAsync(HttpMethod.Get, "games/board");
            await Caller.SendAsync(HttpMethod.Put, "users/current/game_progress", new UserGameProgress { XP = 1 });
        }
        catch (HttpRequestException error)
        {
            Failed = true;
            Console.Error.WriteLine(error.Message);
        }
    }

    /// <summary>How many results the deal's board counts by now.</summary>
    public async Task<int> CountOnBoardAsync()
    {
        var board = await Caller.CallAsync<PageableResult<PlayedDealResult>>(HttpMethod.Get, $"games/{_gameUid}/board");
        return board.Items.Sum(row => row.PlayerCount);
    }

    /// <summary>Whether the server has the result that it took, once.</summary>
    public async Task<bool> IsResultKeptAsync() =>
        !HasSentResult || (await Caller.CallAsync<PageableResult<PlayedDealResult>>(HttpMethod.Get, "games/board")).TotalItems == 1;

    public void Dispose() => Caller.Dispose();
}
