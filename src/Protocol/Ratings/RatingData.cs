namespace NimbleBridge.Protocol;

/// <summary>A player's tournament rating.</summary>
public sealed class RatingData
{
    [JsonProperty("old_tier")]
    public RatingTier? OldTier { get; set; }

    [JsonProperty("highest_tier")]
    public RatingTier? HighestTier { get; set; }

    [JsonProperty("elo")]
    public float Elo { get; set; }

    /// <summary>The global position, 1 being first.</summary>
    [JsonProperty("ranking")]
    public float Rank { get; set; }

    /// <summary>A new season has begun, and the player has not been told yet.</summary>
    [JsonProperty("reseted")]
    public bool IsReset { get; set; }

    /// <summary>A rating that names none is at the bottom, so that a short answer grants no tier that was not reached.</summary>
    [JsonProperty("tier")]
    public RatingTier Tier { get; set; } = RatingTier.ROOKIE;

    [JsonProperty("trophy_count")]
    public int StarsCount { get; set; }

    [JsonProperty("nimble_points")]
    public int NimblePoints { get; set; }

    [JsonProperty("user_id")]
    public string? UserId { get; set; }

    [JsonProperty("portrait_star_progress")]
    public int PortraitStarProgress { get; set; }

    [JsonProperty("old_ranking")]
    public int LastSeasonGlobalPosition { get; set; }

    [JsonProperty("progress")]
    public RatingProgress? Progress { get; set; }

    [JsonIgnore]
    public bool HasDropTier => Progress?.HasDropTier ?? false;

    [JsonIgnore]
    public bool HasAdvanceTier => Progress?.HasAdvanceTier ?? false;

    [JsonIgnore]
    public int StarsForRemain => Progress?.StarsForRemain ?? 0;

    [JsonIgnore]
    public int StarsToAdvance => Progress?.StarsToAdvance ?? 0;

    [JsonIgnore]
    public int StarsToDrop => Progress?.StarsToDrop ?? 0;

    [JsonIgnore]
    public int StarsToAdvanceInstantly => Progress?.StarsToAdvanceInstantly ?? 0;

    [JsonIgnore]
    public RatingTier DropTier => Progress?.DropTier ?? RatingTier.ROOKIE;

    [JsonIgnore]
    public RatingTier AdvanceTier => Progress?.AdvanceTier ?? RatingTier.ROOKIE;

    /// <summary>Takes over the values of <paramref name="data"/> in place, so that every holder of this object sees them.</summary>
    public void UpdateFieldsByData(RatingData data)
    {
        OldTier = data.OldTier;
        HighestTier = data.HighestTier;
        Elo = data.Elo;
        Rank = data.Rank;
        IsReset = data.IsReset;
        Tier = data.Tier;
        StarsCount = data.StarsCount;
        NimblePoints = data.NimblePoints;
        UserId = data.UserId;
        PortraitStarProgress = data.PortraitStarProgress;
        LastSeasonGlobalPosition = data.LastSeasonGlobalPosition;
        var progress = Progress ?? new RatingProgress();
        progress.HasDropTier = data.HasDropTier;
        progress.HasAdvanceTier = data.HasAdvanceTier;
        progress.StarsForRemain = data.StarsForRemain;
        progress.StarsToAdvance = data.StarsToAdvance;
        progress.StarsToDrop = data.StarsToDrop;
        progress.StarsToAdvanceInstantly = data.StarsToAdvanceInstantly;
        progress.DropTier = data.DropTier;
        progress.AdvanceTier = data.AdvanceTier;
        Progress = progress;
    }
}
