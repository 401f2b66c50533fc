/*
 * Fills a fresh server's SQLite database over HTTP, then measures its size on disk and how long
 * two checks of its pages take. MeasureAsync first signs everybody up, because the uploads need
 * the tokens that this returns, and InTurnsAsync limits how many players are served at once. The
 * server is disposed before the files are measured and opened directly. ProgressOf supplies both
 * the uploaded bodies and the size from which the target is worked out, so changing it moves both.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json;
using NimbleBridge.Protocol;
using NimbleBridge.Server;

namespace NimbleBridge.Tool;

/// <summary>
/// What a server's database weighs after ten thousand sign-ups and a hundred uploads from each of a thousand players, beside a target
/// that follows from what their progress weighs: every upload must replace the account's progress, never add to it.
/// </summary>
internal sealed class StorageBenchmark : IBenchmark
{
    private const int SignUps = 10_000, Players = 1_000, Uploads = 100, AtOnce = 16;

    /// <summary>Runs of each check of the pages, of which the median is told.</summary>
    private const int Checks = 21;

    /// <summary>An account and its sign-in, with their indexes, hold ids, hashes and times: a few hundred bytes, rounded up.</summary>
    private const int AccountBytes = 1024;

    public string Name => "storage";

    public IEnumerable<Figure> Run() => MeasureAsync().GetAwaiter().GetResult();

    private static async Task<List<Figure>> MeasureAsync()
    {
        using var folder = new TemporaryFolder();
        var options = new ServerOptions { DatabasePath = Path.Combine(folder.Path, "server.db"), Field = FieldOptions.OnDemand, Log = _ => { } };
        // Measured with the same serializer that SendAsync uses. Any upload from 1 to 100 would
        // do: XP runs from 1030 to 4000 and NimblePoints from 4001 to 4100, so the number of
        // digits never changes.
        var progressBytes = System.Text.Encoding.UTF8.GetByteCount(JsonConvert.SerializeObject(ProgressOf(Uploads)));
        // The block's end disposes the server, so that it has stopped before the file sizes are
        // read below.
        await using (var server = await ServerHost.StartAsync(options))
        {
            // One client for everybody, since each player's own would hold a connection of its own open.
            using var http = new HttpClient { BaseAddress = new Uri(server.Address, "api/") };
            // Each player writes only the element at their own index, so the concurrent sign-ups
            // need no lock. The first thousand tokens are used again for the uploads.
            var tokens = new string[SignUps];
            await InTurnsAsync(Enumerable.Range(0, SignUps), async player =>
                tokens[player] = JsonConvert.DeserializeObject<AnonymousSignIn>(await SendAsync(http, HttpMethod.Post, "../" + AnonymousSignIn.Path))!
                    .Token);
            await InTurnsAsync(Enumerable.Range(0, Players), async player =>
            {
                // One player's uploads follow one another within a single turn, so they reach the
                // server in order; only different players overlap.
                for (var upload = 1; upload <= Uploads; upload++)
                {
                    await SendAsync(http, HttpMethod.Put, "users/current/game_progress", ProgressOf(upload), tokens[player]);
                }
            });
        }

        // SQLite may keep data in the write-ahead log and its shared-memory file beside the
        // database, so these are added where they exist.
        var bytes = new[] { "", "-wal", "-shm" }.Select(end => new FileInfo(options.DatabasePath + end))
            .Where(file => file.Exists).Sum(file => file.Length);
        // Twice the expected content, in megabytes. With a progress of 5,000 bytes, 5,000,000 for
        // players and 10,240,000 for accounts give a target of 30.48 MB, while keeping all hundred
        // uploads would take 500 MB for progress alone.
        var target = 2.0 * (Players * progressBytes + SignUps * AccountBytes) / 1e6;
        return
        [
            Figure.Under($"One player's progress, as uploaded", progressBytes / 1e3, 16, "kB"),
            Figure.Under($"The database after {SignUps:N0} sign-ups and {Uploads} uploads from each of {Players:N0}", bytes / 1e6, target, "MB"),
            Figure.Under($"The health check's read of each table and index, once in {PageSurvey.StandsFor.TotalSeconds:0} s",
                MedianMilliseconds(options.DatabasePath, connection => new PageSurvey(TimeProvider.System).Run(connection)), 5, "ms"),
            Figure.Under("Reading all its pages, as at start", MedianMilliseconds(options.DatabasePath, QuickCheck), 1000, "ms"),
        ];
    }

    private static double MedianMilliseconds(string database, Action<SqliteConnection> check)
    {
        // Without pooling, disposing the connection really closes the file, which would otherwise
        // stay open when the temporary folder is removed. Opening comes before the stopwatch, so
        // it is not part of any run's time.
        using var connection = new SqliteConnection($"Data Source={database};Pooling=False");
        connection.Open();
        // All runs share one connection, so later ones may find pages already cached; the median
        // keeps a slow first run from deciding the figure.
        return Figure.Percentile(Enumerable.Range(0, Checks).Select(_ =>
        {
            var watch = Stopwatch.StartNew();
            check(connection);
            return watch.Elapsed.TotalMilliseconds;
        }), 50);
    }

    private static void QuickCheck(SqliteConnection connection) => new SqliteCommand("PRAGMA quick_check", connection).ExecuteScalar();

    private static async Task<string> SendAsync(HttpClient http, HttpMethod method, string path, object? body = null, string? token = null)
    {
        using var request = new HttpRequestMessage(method, path);
        // The token goes on the request rather than on the client's default headers, because
        // players share the client at the same time. Sign-ups pass none.
        request.Headers.Authorization = token is null ? null : new System.Net.Http.Headers.AuthenticationHeaderValue("Bearer", token);
        request.Content = body is null ? null : new StringContent(JsonConvert.SerializeObject(body));
        using var response = await http.SendAsync(request);
        // An unsuccessful status throws, which ends the benchmark instead of leaving a smaller
        // database to be measured.
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    }

    private static async Task InTurnsAsync(IEnumerable<int> players, Func<int, Task> work)
    {
        using var turns = new SemaphoreSlim(AtOnce);
        // WhenAll starts a task for each player straight away, but only 16 get past the semaphore
        // together. Awaiting it here also keeps the semaphore from being disposed while tasks
        // still use it.
        await Task.WhenAll(players.Select(async player =>
        {
            await turns.WaitAsync();
            try
            {
                await work(player);
            }
            finally
            {
                // Released even when the work throws: otherwise each failure would use up a turn
                // for good, and after 16 the waiting players would never finish.
                turns.Release();
            }
        }));
    }

    /// <summary>A keen player's progress: most lessons and achievements, a dozen designs in pieces, every bid on its way to mastery.</summary>
    private static UserGameProgress ProgressOf(int upload) => new()
    {
        XP = 1000 + upload * 30,
        Level = 12,
        NimblePoints = 4000 + upload,
        CompletedLessons = [.. Enumerable.Range(0, 50)],
        FinishedLessonCount = 50,
        FinishedTutorials = [.. Enumerable.Range(0, 30)],
        CompletedAchievements = [.. Enumerable.Range(0, 60).Select(number => $"Achievement{number}")],
        AcquiredBorders = ["Default", "BronzeVictor", "SilverVictor"],
        AcquiredTableTops = ["NimbleBridge", "RedClub", "Tempo"],
        CollectedCardBacks = [.. Enumerable.Range(0, 12).Select(number => new CollectedCardBack
        {
            CardBackId = $"Back{number}", IsCollected = number % 2 == 0, Pieces = [new() { Position = Bridge.Direction.NORTH }],
        })],
        CollectedCardFaces = [.. Enumerable.Range(0, 12).Select(number => new CollectedCardFace { CardFaceId = $"Face{number}" })],
        MasteryBidProgresses = [.. Enumerable.Range(0, 40).Select(number => new MasteryBidProgress { BidName = $"Bid{number}", Progress = 0.5 })],
    };
}
