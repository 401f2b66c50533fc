using Microsoft.Extensions.DependencyInjection;
using NimbleBridge.Backend;
using NimbleBridge.Server;

namespace NimbleBridge.Driver;

/// <summary>How a driven game is started. The defaults are a first start in the default window, with its own server.</summary>
public sealed record GameSetup
{
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 800;

    public int Seed { get; init; } = 1;

    /// <summary>A data folder to use and to keep; without one, a temporary folder.</summary>
    public string? DataPath { get; init; }

    public bool Development { get; init; }

    public string? AppLink { get; init; }

    /// <summary>Another game's server, whose clock this game then shares.</summary>
    public DrivenServer? SharedServer { get; init; }

    /// <summary>The server is stopped before the game starts; <see cref="DrivenServer.Start"/> brings it up.</summary>
    public bool ServerDown { get; init; }

    /// <summary>The server and the solver answer up to a few seconds late, and not in the order in which they were asked.</summary>
    public bool IsSlow { get; init; }

    public Func<ServerOptions, ServerOptions>? ConfigureServer { get; init; }

    /// <summary>
    /// How long the game waits for any one answer from the server; without one, as long as a starved machine may need. A test of the
    /// game's patience itself gives the game's own.
    /// </summary>
    public TimeSpan? RequestTimeout { get; init; }

    /// <summary>Stands between the game and its server, across restarts, when the game must meet answers that the server never gives.</summary>
    public bool HasFront { get; init; }

    /// <summary>The player has been through the onboarding, so the game opens on the main menu.</summary>
    public bool Onboarded { get; init; }

    /// <summary>Changes the player's record before the first start.</summary>
    public Action<Player>? Player { get; init; }

    /// <summary>Writes files, preferences and repositories before the first start, when no manager exists yet.</summary>
    public Action<World>? Profile { get; init; }

    /// <summary>Bindings that take the place of the game's own.</summary>
    public Action<IServiceCollection>? Services { get; init; }
}
