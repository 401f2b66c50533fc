using NimbleBridge.Desktop;
using NimbleBridge.Foundation;

namespace NimbleBridge.Driver;

/// <summary>What outlives a driven game's restarts: its files, its server and its phone.</summary>
internal sealed class Device : IDisposable
{
    /// <summary>
    /// How long a driven game waits for the server in real time. The game's own limits are real time too, while its clock stands still
    /// as each frame waits for the server: on a starved machine they would cut off answers that the game, by its own clock, had at
    /// once, and it would go on as if the server were lost.
    /// </summary>
    public static readonly TimeSpan MachinePatience = TimeSpan.FromMinutes(3);

    private const double SlowestAnswer = 4;

    private readonly GameSetup _setup;
    private readonly TemporaryFolder? _temporary;
    private readonly DataFolder _folder;
    private int _runs;

    public Device(GameSetup setup)
    {
        _setup = setup;
        var data = setup.DataPath ?? (_temporary = new TemporaryFolder()).Path;
        _folder = new DataFolder(Path.Combine(data, Installation.LocalProfile));
        Files = new DrivenDisk(_folder);
        Server = setup.SharedServer ?? new DrivenServer(Path.Combine(data, Installation.DatabaseFile), setup.Seed, setup.ConfigureServer);
        Platform = new RecordingPlatform(Server.Clock);
        Front = setup.HasFront ? new ServerFront(Server.Address) : null;
        if (setup.ServerDown)
        {
            Server.Stop();
        }
    }

    public DrivenDisk Files { get; }

    public DrivenServer Server { get; }

    public ServerFront? Front { get; }

    public RecordingPlatform Platform { get; }

    public HeadlessHost Launch(int width, int height, string? appLink)
    {
        // Each run has its own luck, or a restart would deal the same cards again.
        var host = new HeadlessHost(Files, width, height, unchecked(_setup.Seed + (7919 * _runs++)), Server.Clock);
        if (_setup.IsSlow)
        {
            var luck = new Random(_setup.Seed);
            host.World.Background.Latency = () => Math.Pow(luck.NextDouble(), 3) * SlowestAnswer;
        }

        var options = new AppOptions
        {
            Environment = _setup.Development ? BuildEnvironment.Development : BuildEnvironment.Production,
            RequestTimeout = _setup.RequestTimeout ?? MachinePatience,
            CheckTimeout = MachinePatience,
        };
        GameApp.Start(host.World, Platform.ForOneRun((ICloudServices?)Front ?? Server, options, appLink), options, _setup.Services);
        return host;
    }

    public void Dispose()
    {
        using (_temporary)
        using (_folder)
        using (Front)
        {
            if (_setup.SharedServer is null)
            {
                Server.Dispose();
            }
        }
    }
}
