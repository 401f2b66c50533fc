using NimbleBridge.Server;

namespace NimbleBridge.Desktop;

/// <summary>The game's own server, started off-thread when the game first asks for it, so that the splash never waits.</summary>
public sealed class EmbeddedServer(ServerOptions options) : ICloudServices, IDisposable
{
    private readonly Lazy<Task<ServerHost>> _host = new(() => Task.Run(() => ServerHost.StartAsync(options)));

    public async Task<Uri> PrepareAsync() => (await _host.Value.ConfigureAwait(false)).Address;

    public void Dispose()
    {
        if (_host.IsValueCreated)
        {
            Task.Run(StopAsync).GetAwaiter().GetResult();
        }
    }

    private async Task StopAsync()
    {
        // A failed start has been reported to whoever asked for the server, and leaves nothing to stop.
        await ((Task)_host.Value).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (_host.Value.IsCompletedSuccessfully)
        {
            await _host.Value.Result.DisposeAsync();
        }
    }
}
