namespace NimbleBridge.Bridge;

/// <summary>How the robots of a <see cref="RobotTable"/> bid and play.</summary>
public sealed record RobotTableOptions
{
    public BiddingSystem System { get; init; }
    public IReadOnlyCollection<BiddingConventionOptionType> Conventions { get; init; } = BiddingConventionOption.Defaults;

    /// <summary>How much the robots overbid, from -2 to 2.</summary>
    public int Boldness { get; init; }

    /// <summary>
    /// The layouts solved for each card besides the real one. With none, the robots see all the hands from the first lead.
    /// </summary>
    public int Layouts { get; init; }

    /// <summary>The same seed gives the same play.</summary>
    public int Seed { get; init; }

    /// <summary>How many layouts are solved at once.</summary>
    public int Parallelism { get; init; } = 1;

    public SolverPriority Priority { get; init; } = SolverPriority.Background;
}
