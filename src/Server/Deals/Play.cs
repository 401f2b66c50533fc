namespace NimbleBridge.Server;

/// <summary>One person's turn at one deal, from the moment it is handed to them.</summary>
internal sealed class Play
{
    public int Id { get; set; }
    public int DealId { get; set; }
    public required Deal Deal { get; set; }
    public int AccountId { get; set; }

    /// <summary>None in Just Play.</summary>
    public int? EntryId { get; set; }

    /// <summary>The place in the tournament, or among the player's Just Play deals, from 1.</summary>
    public int Number { get; set; }

    public PlayStatus State { get; set; }
    public Outcome Outcome { get; set; } = new();

    /// <summary>In a tournament, the score as it stood when the player was first shown it. Rewards go by this one.</summary>
    public float? Score { get; set; }

    /// <summary>The player has viewed the score, and its star has been given or taken.</summary>
    public bool IsChecked { get; set; }

    /// <summary>An interrupted tournament deal, as JSON.</summary>
    public string? Progress { get; set; }

    public string GameId => Deal.GameId(AccountId);

    /// <summary>
    /// Only a player who has played the deal may see how anybody else played it: one who skipped, gave up or ran out of time could
    /// otherwise read the deal's results, and play it knowing them on another account or in the same tournament.
    /// </summary>
    public bool HasPlayed => State == PlayStatus.Played;
}
