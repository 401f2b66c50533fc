namespace NimbleBridge.Server;

/// <summary>How hard, and when, the computer players work.</summary>
public sealed record FieldOptions
{
    /// <summary>For tests: the field plays a deal only once somebody asks for its scores, and takes no time to think.</summary>
    public static FieldOptions OnDemand => new() { PlaysAhead = false, MostLayouts = 0, Stock = 0 };

    /// <summary>
    /// For the server inside the game: nothing is played before a player takes a deal, and the stock on one thread, so that a still
    /// menu costs next to nothing; but the deal at the table and the player's next one on three, the background indices that the
    /// solver leaves beside the table, so that the board is ready when the deal ends.
    /// </summary>
    public static FieldOptions Embedded => new() { Threads = 3, QuietThreads = 1, WarmsUp = false };

    /// <summary>For a server of its own: all the cores but one, which the requests keep.</summary>
    public static int ThreadsForMachine => Math.Max(2, Environment.ProcessorCount - 1);

    /// <summary>Whether a deal is played in the background from the moment it is handed out.</summary>
    public bool PlaysAhead { get; init; } = true;

    /// <summary>The most layouts that a computer player weighs for a card. With none, it plays by rule of thumb.</summary>
    public int MostLayouts { get; init; } = int.MaxValue;

    /// <summary>Two beside the game's own table, which the field must never slow.</summary>
    public int Threads { get; init; } = 2;

    /// <summary>
    /// Of the <see cref="Threads"/>, how many also play the stock; the others play only the deals that somebody is playing, waits
    /// for or will play next. All of them by default.
    /// </summary>
    public int QuietThreads { get; init; } = int.MaxValue;

    /// <summary>
    /// How long a request waits for the field before it answers that the results are on their way and when to ask again, so that
    /// no caller, proxy or load balancer gives up on a request that is only waiting.
    /// </summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(10);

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
