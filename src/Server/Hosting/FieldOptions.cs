namespace NimbleBridge.Server;

/// <summary>How hard, and when, the computer players work.</summary>
public sealed record FieldOptions
{
    /// <summary>For tests: the field plays a deal only once somebody asks for its scores, and takes no time to think.</summary>
    public static FieldOptions OnDemand => new() { PlaysAhead = false, MostLayouts = 0, Stock = 0 };

    /// <summary>
    /// For the server inside the game: one thread, which starts on a deal once somebody takes one, so that the game costs nothing
    /// while the player sits at a still menu, however new its stock.
    /// </summary>
    public static FieldOptions Embedded => new() { Threads = 1, WarmsUp = false };

    /// <summary>For a server of its own: all the cores but one, which the requests keep.</summary>
    public static int ThreadsForMachine => Math.Max(2, Environment.ProcessorCount - 1);

    /// <summary>Whether a deal is played in the background from the moment it is handed out.</summary>
    public bool PlaysAhead { get; init; } = true;

    /// <summary>The most layouts that a computer player weighs for a card. With none, it plays by rule of thumb.</summary>
    public int MostLayouts { get; init; } = int.MaxValue;

    /// <summary>Two beside the game's own table, which the field must never slow.</summary>
    public int Threads { get; init; } = 2;

    /// <summary>
    /// Whether the stock that a server deals as it starts is played at once; else each of those deals is played once a player
    /// takes a deal at its dealer.
    /// </summary>
    public bool WarmsUp { get; init; } = true;

    /// <summary>How many Just Play deals at each dealer are dealt ahead of the player who has had most, for the field to play.</summary>
    public int Stock { get; init; } = 2;

    /// <summary>For tests that need a given score: the auction of each style (from 0) on a deal, in place of the robots' own.</summary>
    public Func<Hand, int, string>? Auction { get; init; }
}
