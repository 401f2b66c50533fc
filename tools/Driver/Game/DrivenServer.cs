using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using NimbleBridge.Foundation;
using NimbleBridge.Server;

namespace NimbleBridge.Driver;

/// <summary>The real server on a virtual clock. It can be stopped, and started again at the same address.</summary>
public sealed class DrivenServer : ICloudServices, IDisposable
{
    private readonly ConcurrentQueue<string> _faults = new();
    private ServerHost? _host;

    // Holds a stopped server's port, bound but not listening, so that a game still finds nobody there (its connections are refused)
    // and no other program on this machine is handed the same port. It is bound before the server lets go of the port and kept until
    // the next server has it, so that the port is never free in between.
    private Socket? _placeholder;

    public DrivenServer(string databasePath, int seed, Func<ServerOptions, ServerOptions>? configure = null)
    {
        var options = new ServerOptions
        {
            DatabasePath = databasePath,
            Clock = Clock,
            Seed = seed,
            Field = FieldOptions.OnDemand,
            Log = _faults.Enqueue,
            SharesAddress = true,
        };
        Options = configure?.Invoke(options) ?? options;
        Start();
        Address = _host!.Address;
        Options = Options with { Url = Address.AbsoluteUri };
    }

    public VirtualClock Clock { get; } = new();

    public Uri Address { get; }

    /// <summary>A change takes effect at the next <see cref="Start"/>.</summary>
    public ServerOptions Options { get; set; }

    public void Start()
    {
        if (_host is null)
        {
            _host = ServerHost.StartAsync(Options).GetAwaiter().GetResult();
            _placeholder?.Dispose();
            _placeholder = null;
        }
    }

    /// <summary>Stops the server, hands its database file to <paramref name="change"/>, and starts it again.</summary>
    public void WhileStopped(Action<string> change)
    {
        Stop();
        change(Options.DatabasePath);
        Start();
    }

    /// <summary>The database goes with its journal, as when a player deletes or loses the file.</summary>
    public void LoseDatabase() => WhileStopped(path => Array.ForEach(["", "-wal", "-shm"], end => File.Delete(path + end)));

    public void Stop()
    {
        if (_host is null)
        {
            return;
        }

        _placeholder = HoldPort(_host.Address);
        _host.DisposeAsync().AsTask().GetAwaiter().GetResult();
        _host = null;
    }

    /// <summary>The faults that the server has met so far, which then no longer fail <see cref="Dispose"/>.</summary>
    public List<string> TakeFaults()
    {
        var faults = new List<string>();
        while (_faults.TryDequeue(out var fault))
        {
            faults.Add(fault);
        }

        return faults;
    }

    /// <exception cref="DriverException">The server met a fault while it ran.</exception>
    public void Dispose()
    {
        _host?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        _host = null;
        _placeholder?.Dispose();
        if (_faults.TryDequeue(out var fault))
        {
            throw new DriverException($"The server failed: {fault}");
        }
    }

    Task<Uri> ICloudServices.PrepareAsync() => Task.FromResult(Address);

    private static Socket HoldPort(Uri address)
    {
        var endPoint = new IPEndPoint(IPAddress.Parse(address.Host.Trim('[', ']')), address.Port);
        var socket = new Socket(endPoint.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
        try
        {
            socket.Bind(endPoint);
            return socket;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
