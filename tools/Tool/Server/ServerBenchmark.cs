using NimbleBridge.Server;

namespace NimbleBridge.Tool;

/// <summary>
/// Players on one server over loopback, its field bidding and playing for real with as many threads as it takes when started with no
/// options: how long each waits for a Just Play deal's board after sending the result, first forty at once, then two hundred who all
/// finish within two minutes.
/// </summary>
internal sealed class ServerBenchmark : IBenchmark
{
    private const int Crowd = 40;
    private const int PlayerCount = 200;
    private const int LeastComputerScores = 3;
    private static readonly TimeSpan Length = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan LongestAtTable = TimeSpan.FromSeconds(20);

    public string Name => "server";

    public IEnumerable<Figure> Run() => MeasureAsync().GetAwaiter().GetResult();

    private static async Task<List<Figure>> MeasureAsync()
    {
        using var folder = new TemporaryFolder();
        // Loopback is not rationed by default, so that all the players may sign up from this machine.
        var options = new ServerOptions
        {
            DatabasePath = Path.Combine(folder.Path, "db"),
            Field = new FieldOptions { Threads = FieldOptions.ThreadsForMachine },
        };
        await using var server = await ServerHost.StartAsync(options);

        // The first use of each address compiles its queries, and the first deal's field must be ready once.
        var everyone = new List<JustPlayer> { new(server.Address) };
        await everyone[0].SignInAsync();
        await everyone[0].PlayAsync(TimeSpan.Zero);

        var crowd = await SignInAsync(server.Address, Crowd);
        await Task.WhenAll(crowd.Select(player => player.PlayAsync(TimeSpan.Zero)));

        var random = new Random(1);
        var rush = await SignInAsync(server.Address, PlayerCount);
        await Task.WhenAll(rush.Select(player => ArriveAsync(player, random.NextDouble(), random.NextDouble())));
        everyone.AddRange([.. crowd, .. rush]);

        var reads = Figure.Percentile(rush.SelectMany(player => player.Caller.Reads), 99);
        var kept = await Task.WhenAll(everyone.Select(player => player.IsResultKeptAsync()));
        var figures = new List<Figure>
        {
            Figure.Under("The first board on a new server, while its first deals are played",
                everyone[0].BoardWait?.TotalSeconds ?? double.PositiveInfinity, 30, "s"),
        };
        figures.AddRange(Waits($"{Crowd} players at once", crowd).Concat(Waits($"{PlayerCount} players in two minutes", rush)));
        var boards = everyone.Where(player => player.BoardWait is not null).ToList();
        var computers = await Task.WhenAll(boards.Select(player => ComputerScoresAsync(player, everyone)));
        figures.AddRange(
        [
            Figure.AtLeast($"Boards with {LeastComputerScores} or more computer players' scores, of {everyone.Count}",
                computers.Count(count => count >= LeastComputerScores), everyone.Count, ""),
            Figure.Under($"Players who met an error, of {everyone.Count}", everyone.Count(player => player.Failed), 1, ""),
            Figure.Under($"Results lost, of {everyone.Count(player => player.HasSentResult)}", kept.Count(isKept => !isKept), 1, ""),
            Figure.Under($"{PlayerCount} players: a read, 99th percentile", reads, 50, "ms"),
        ]);
        everyone.ForEach(player => player.Dispose());
        return figures;
    }

    private static async Task<List<JustPlayer>> SignInAsync(Uri address, int count)
    {
        var players = Enumerable.Range(0, count).Select(_ => new JustPlayer(address)).ToList();
        await Task.WhenAll(players.Select(player => player.SignInAsync()));
        return players;
    }

    /// <summary>Takes the deal at some moment, and finishes it a little later, within the two minutes.</summary>
    private static async Task ArriveAsync(JustPlayer player, double arrival, double stay)
    {
        var atTable = LongestAtTable * stay;
        await Task.Delay((Length - LongestAtTable) * arrival);
        await player.PlayAsync(atTable);
    }

    /// <summary>The board's results less the people's: those of the computer players, which a board shows only when all are in.</summary>
    private static async Task<int> ComputerScoresAsync(JustPlayer player, List<JustPlayer> everyone) =>
        await player.CountOnBoardAsync() - everyone.Count(other => other.DealUid == player.DealUid && other.HasSentResult);

    private static IEnumerable<Figure> Waits(string who, List<JustPlayer> players)
    {
        var waits = players.Select(player => player.BoardWait?.TotalSeconds ?? double.PositiveInfinity).ToList();
        yield return Figure.Under($"{who}: the board's wait after the result, 95th percentile", Figure.Percentile(waits, 95), 5, "s");
        yield return Figure.Under($"{who}: the board's wait, slowest", waits.Max(), 30, "s");
    }
}
