namespace NimbleBridge.Server;

/// <summary>One person's part in one tournament.</summary>
internal sealed class Entry
{
    public int Id { get; set; }
    public int TournamentId { get; set; }
    public required Tournament Tournament { get; set; }
    public int AccountId { get; set; }
    public long EnteredAt { get; set; }

    /// <summary>None for a quick tournament, which never runs out.</summary>
    public long? EndsAt { get; set; }

    public EntryState State { get; set; }

    /// <summary>The answer with which the reward was paid, kept for a game that asks again.</summary>
    public string? RewardJson { get; set; }

    public List<Play> Plays { get; set; } = [];

    /// <summary>Every deal has its score.</summary>
    public bool IsComplete => Plays.TrueForAll(play => play.Score is not null);

    /// <summary>The sum of the IMPs in knockouts, else the mean percentage.</summary>
    public float Total => Tournament.IsKnockout ? Plays.Sum(play => play.Score ?? 0) : Plays.Average(play => play.Score) ?? 0;

    /// <summary>The player's own turn at the deal.</summary>
    public Play Own(string gameId) => Plays.Find(play => play.GameId == gameId) ?? throw Refusal.NotFound("deal");

    /// <summary>The player's turn at the deal that has this id for them or for anybody else.</summary>
    public Play On(string gameId) => Plays.Find(play => play.Deal.Uid == Deal.UidOf(gameId)) ?? throw Refusal.NotFound("deal");
}
