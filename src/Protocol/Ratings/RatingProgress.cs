namespace NimbleBridge.Protocol;

/// <summary>The star thresholds of a tier.</summary>
public sealed class RatingProgress
{
    [JsonProperty("has_drop_tier")]
    public bool HasDropTier { get; set; }

    [JsonProperty("has_advance_tier")]
    public bool HasAdvanceTier { get; set; }

    /// <summary>The top of the range in which the player remains.</summary>
    [JsonProperty("stars_for_remain")]
    public int StarsForRemain { get; set; }

    /// <summary>The top of the range in which the player advances when the season ends.</summary>
    [JsonProperty("stars_to_advance")]
    public int? StarsToAdvance { get; set; }

    /// <summary>The top of the range, from 0, in which the player drops when the season ends.</summary>
    [JsonProperty("stars_to_drop")]
    public int? StarsToDrop { get; set; }

    [JsonProperty("stars_to_advance_instantly")]
    public int? StarsToAdvanceInstantly { get; set; }

    [JsonProperty("drop_tier")]
    public RatingTier? DropTier { get; set; } = RatingTier.ROOKIE;

    [JsonProperty("advance_tier")]
    public RatingTier? AdvanceTier { get; set; } = RatingTier.SILVER;
}
