using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;

namespace NimbleBridge.Server;

/// <summary>A running server. Disposing of it stops the field, finishes the requests under way and closes the database.</summary>
public sealed class ServerHost : IAsyncDisposable
{
    private readonly WebApplication _app;
    private int _isStopped;

    private ServerHost(WebApplication app)
    {
        _app = app;
        Address = new Uri(app.Urls.First());
    }

    /// <summary>The root address, ending in a slash.</summary>
    public Uri Address { get; }

    internal IServiceProvider Services => _app.Services;

    /// <summary>Starts a server. It throws when the database can't be opened or the address is taken.</summary>
    /// <remarks>Nothing continues on the caller's thread, so a caller with a frame loop of its own may block on the task.</remarks>
    public static Task<ServerHost> StartAsync(ServerOptions options) => Task.Run(async () =>
    {
        var app = Build(options);
        try
        {
            app.Services.GetRequiredService<Database>().Migrate();
            await app.Services.GetRequiredService<SeasonKeeper>().CatchUpAsync();
            await app.Services.GetRequiredService<IdleAccountKeeper>().CatchUpAsync();
            app.Services.GetRequiredService<Field>().Resume();
            await app.Services.GetRequiredService<Database>().WriteAsync((DealStock stock) => stock.Fill());
            await app.StartAsync();
            return new ServerHost(app);
        }
        catch
        {
            await app.DisposeAsync();
            throw;
        }
    });

    public ValueTask DisposeAsync() => Interlocked.Exchange(ref _isStopped, 1) == 1 ? default : new(Task.Run(StopAsync));

    private async Task StopAsync()
    {
        // The field goes first, so that no request is left waiting for it.
        await _app.Services.GetRequiredService<Field>().DisposeAsync();
        await _app.StopAsync();
        await _app.DisposeAsync();
    }

    private static WebApplication Build(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseKestrelHttpsConfiguration().UseUrls(options.Url).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.ConfigureHttpsDefaults(https => https.ServerCertificate = options.Certificate);
        });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>().AddServerServices(options)
            .AddClientLimits(options.Limits);
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(3));
        if (options.SharesAddress)
        {
            builder.Services.Configure<SocketTransportOptions>(sockets => sockets.CreateBoundListenSocket = BindSharing);
        }

        var app = builder.Build();
        app.UseRateLimiter();
        Routes.Map(app);
        return app;
    }

    // The option lets another socket of the same user bind beside this one while it listens, and the listener alone takes connections.
    private static Socket BindSharing(EndPoint endPoint)
    {
        var socket = new Socket(endPoint.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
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
