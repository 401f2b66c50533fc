namespace NimbleBridge.Protocol;

/// <summary>The header of a tournament or of a knockouts round.</summary>
public sealed class TournamentInfo : BaseEntity
{
    [JsonProperty("finished_players_count")]
    public int FinishedPlayersCount { get; set; }

    [JsonProperty("players_count")]
    public int PlayersCount { get; set; }

    /// <summary>0 while the player has no position.</summary>
    [JsonProperty("position")]
    public int Position { get; set; }

    [JsonProperty("instance_count")]
    public int InstanceCount { get; set; }

    /// <summary>One ladder for each tier, or in knockouts one for each round.</summary>
    [JsonProperty("rewards")]
    public List<TournamentRatingTierRewards> Rewards { get; set; } = [];

    [JsonProperty("skill_tiers")]
    public List<RatingTier> SkillTiers { get; set; } = [];

    [JsonProperty("state")]
    public TournamentState State { get; set; }

    [JsonProperty("type")]
    public TournamentType Type { get; set; }

    [JsonProperty("start_date")]
    public long StartDate { get; set; }

    [JsonProperty("end_date")]
    public long EndDate { get; set; }

    [JsonProperty("rewards_collected")]
    public bool RewardsCollected { get; set; }

    [JsonProperty("round")]
    public int Round { get; set; }
}
