using NimbleBridge.Desktop;
using NimbleBridge.Foundation;

namespace NimbleBridge.Driver;

/// <summary>What outlives a driven game's restarts: its files, its server and its phone.</summary>
internal sealed class Device : IDisposable
{
    private readonly GameSetup _setup;
    private readonly TemporaryFolder? _temporary;
    private int _runs;

    public Device(GameSetup setup)
    {
        _setup = setup;
        var data = setup.DataPath ?? (_temporary = new TemporaryFolder()).Path;
        Files = new DataFolder(Path.Combine(data, Installation.LocalProfile));
        Server = setup.SharedServer ?? new DrivenServer(Path.Combine(data, Installation.DatabaseFile), setup.Seed, setup.ConfigureServer);
        Platform = new RecordingPlatform(Server.Clock);
        if (setup.ServerDown)
        {
            Server.Stop();
        }
    }

    public DataFolder Files { get; }

    public DrivenServer Server { get; }

    public RecordingPlatform Platform { get; }

    public HeadlessHost Launch(int width, int height, string? appLink)
    {
        // Each run has its own luck, or a restart would deal the same cards again.
        var host = new HeadlessHost(Files, width, height, unchecked(_setup.Seed + (7919 * _runs++)), Server.Clock);
        var options = new AppOptions { Environment = _setup.Development ? BuildEnvironment.Development : BuildEnvironment.Production };
        GameApp.Start(host.World, Platform.ForOneRun(Server, options, appLink), options, _setup.Services);
        return host;
    }

    public void Dispose()
    {
        using (_temporary)
        using (Files)
        {
            if (_setup.SharedServer is null)
            {
                Server.Dispose();
            }
        }
    }
}
