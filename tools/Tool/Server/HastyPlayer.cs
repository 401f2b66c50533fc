/*
 * Plays rounds against a server for a given time, then compares the results it sent with those the
 * server counts for the account. PlayAsync signs in once and picks each round at random; rounds
 * draw their pauses from the same seeded Random and send through one Caller, which holds the
 * sign-in. Results rises as the server accepts results, so CountLostResultsAsync is meaningful
 * only once PlayAsync has ended.
 */
using System.Diagnostics;
using NimbleBridge.Protocol;

namespace NimbleBridge.Tool;

/// <summary>
/// A player who goes round Just Play and the three kinds of tournament, pausing at random up to so long between requests.
/// </summary>
internal sealed class HastyPlayer(Uri address, int seed, TimeSpan longestPause) : IDisposable
{
    private readonly Random _random = new(seed);

    public ServerCaller Caller { get; } = new(address);

    public int Results { get; private set; }

    public int Errors { get; private set; }

    public async Task PlayAsync(TimeSpan length)
    {
        var watch = Stopwatch.StartNew();
        await PauseAsync();
        await Caller.SignInAsync();
        // Time is checked only between rounds, so a round once begun runs on past the length. The
        // sign-in stands outside the try: its failure reaches whoever called, instead of adding to
        // Errors.
        while (watch.Elapsed < length)
        {
            try
            {
                // Next(4) gives 0 to 3: 0, 1 and 2 are cast to a tournament type and 3 means Just
                // Play, one chance in four each. A failed request abandons the rest of its round.
                await (_random.Next(4) is var kind and < 3 ? PlayTournamentDealAsync((TournamentType)kind) : JustPlayAsync());
            }
            catch (HttpRequestException error)
            {
                Errors++;
                Console.Error.WriteLine(error.Message);
            }
        }
    }

    public async Task<int> CountLostResultsAsync()
    {
        var stored = (await Caller.CallAsync<PageableResult<PlayedDealResult>>(HttpMethod.Get, "games/board")).TotalItems
            + (await Caller.CallAsync<AllTournamentsResponse>(HttpMethod.Get, "tournaments")).PlayedDealsCount;
        // The difference is absolute, so a surplus counts as well: 10 sent and 9 stored gives 1,
        // and so does 10 sent and 11 stored.
        return Math.Abs(Results - stored);
    }

    public void Dispose() => Caller.Dispose();

    private async Task JustPlayAsync()
    {
        await SendAsync(HttpMethod.Get, "users/current");
        var game = await Caller.CallAsync<Protocol.Game>(HttpMethod.Post, "games");
        await SendResultAsync($"games/{game.Uid}", game);
        await SendAsync(HttpMethod.Get, $"games/{game.Uid}/board");
        await SendAsync(HttpMethod.Get, "games/board");
        await SendAsync(HttpMethod.Put, "users/current/game_progress", new UserGameProgress { XP = Results });
    }

    private async Task PlayTournamentDealAsync(TournamentType type)
    {
        await SendAsync(HttpMethod.Get, "tournaments");
        var tournament = await Caller.CallAsync<TournamentResponse>(HttpMethod.Post, $"tournaments/{type.PathName()}");
        var path = $"tournaments/{type.PathName()}/{tournament.Info.Uid}";
        // Takes the first unfinished deal; with none left, the round asks for the reward instead.
        if (tournament.Games!.Find(deal => !deal.DealResult.Finished)?.Game is { } game)
        {
            var deal = $"{path}/games/{game.Uid}";
            await SendAsync(HttpMethod.Get, $"{deal}/progress");
            await SendAsync(HttpMethod.Post, $"{deal}/progress", Deals.BridgeTools.GenerateHandFromGame(game));
            await SendResultAsync(deal, game);
            await SendAsync(HttpMethod.Post, $"tournaments/{type.PathName()}");
            await SendAsync(HttpMethod.Get, $"{deal}/score");
            await SendAsync(HttpMethod.Get, $"{deal}/board?page=0");
        }
        else
        {
            await SendAsync(HttpMethod.Get, $"{path}/reward");
        }

        string[] lists = [$"{path}/board?page=0", "tournaments/_recent", "users/ranking/global"];
        await SendAsync(HttpMethod.Get, lists[_random.Next(lists.Length)]);
    }

    private async Task SendResultAsync(string path, Protocol.Game game)
    {
        await SendAsync(HttpMethod.Put, path, ServerCaller.QuickResult(game));
        // Reached only after the PUT succeeded, since a failure throws first.
        Results++;
    }

    private async Task SendAsync(HttpMethod method, string path, object? body = null)
    {
        await PauseAsync();
        await Caller.SendAsync(method, path, body);
    }

    /// <summary>
    /// NextDouble is at least 0 and below 1, so the pause stays short of the longest.
    /// </summary>
    private Task PauseAsync() => Task.Delay(longestPause * _random.NextDouble());
}
