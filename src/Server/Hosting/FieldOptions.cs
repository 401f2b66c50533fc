namespace NimbleBridge.Server;

/// <summary>How hard, and when, the computer players work.</summary>
public sealed record FieldOptions
{
    /// <summary>For tests: the field plays a deal only once somebody asks for its scores, and takes no time to think.</summary>
    public static FieldOptions OnDemand => new() { PlaysAhead = false, MostLayouts = 0 };

    /// <summary>Whether a deal is played in the background from the moment it is handed out.</summary>
    public bool PlaysAhead { get; init; } = true;

    /// <summary>The most layouts that a computer player weighs for a card. With none, it plays by rule of thumb.</summary>
    public int MostLayouts { get; init; } = int.MaxValue;

    public int Threads { get; init; } = 2;

    /// <summary>For tests that need a given score: the auction of each style (from 0) on a deal, in place of the robots' own.</summary>
    public Func<Hand, int, string>? Auction { get; init; }
}
