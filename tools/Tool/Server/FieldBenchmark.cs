using System.Diagnostics;
using NimbleBridge.Protocol;
using NimbleBridge.Server;

namespace NimbleBridge.Tool;

/// <summary>
/// How soon the computer players have played a deal, on the game's two threads, and how much their results differ. Nothing is dealt
/// ahead, so each deal is timed from the moment it is handed out.
/// </summary>
internal sealed class FieldBenchmark : IBenchmark
{
    private const int DealCount = 50;

    public string Name => "field";

    public IEnumerable<Figure> Run() => MeasureAsync().GetAwaiter().GetResult();

    /// <summary>
    /// Keeps a server's field playing one deal after another, while <paramref name="goOn"/> says so of the number played.
    /// </summary>
    public static async Task<List<(double Seconds, int Scores)>> PlayDealsAsync(Func<int, bool> goOn)
    {
        using var folder = new TemporaryFolder();
        await using var server =
            await ServerHost.StartAsync(new ServerOptions
            {
                DatabasePath = Path.Combine(folder.Path, "db"),
                Seed = 1,
                Field = new FieldOptions { Stock = 0 },
            });
        using var player = new ServerCaller(server.Address);
        await player.SignInAsync();
        var deals = new List<(double Seconds, int Scores)>();
        while (goOn(deals.Count))
        {
            deals.Add(await PlayAsync(player));
        }

        return deals;
    }

    private static async Task<Figure[]> MeasureAsync()
    {
        var deals = await PlayDealsAsync(played => played < DealCount);
        return
        [
            Figure.Under("A deal's field is ready on two threads, median",
                Figure.Percentile(deals.Select(deal => deal.Seconds), 50), 20, "s"),
            Figure.Under("A deal's field is ready on two threads, slowest", deals.Max(deal => deal.Seconds), 20, "s"),
            Figure.AtLeast($"Boards of {DealCount} on which the field has three or more scores",
                deals.Count(deal => deal.Scores >= 3), 35, ""),
        ];
    }

    private static async Task<(double Seconds, int Scores)> PlayAsync(ServerCaller player)
    {
        var watch = Stopwatch.StartNew();
        var game = await player.CallAsync<Protocol.Game>(HttpMethod.Post, "games");
        await player.SendAsync(HttpMethod.Put, $"games/{game.Uid}", ServerCaller.QuickResult(game));
        var board = await player.CallAsync<PageableResult<PlayedDealResult>>(HttpMethod.Get, $"games/{game.Uid}/board");
        var field = board.Items.Where(row => row.GameResult.GameUid != game.Uid || row.PlayerCount > 1);
        return (watch.Elapsed.TotalSeconds, field.DistinctBy(row => row.GameResult.Points).Count());
    }
}
