/*
 * Carries one copy of a player's progress as JSON, with no logic of its own. ProgressParts groups
 * the members into parts and gives each a rule for joining, rebasing and reporting gains. A new
 * member needs an entry there, or a join simply keeps the upload's value and a rebase the
 * account's. ProgressJoins.Clone copies through this same JSON, so a member hidden from it would
 * be lost.
 */
namespace NimbleBridge.Protocol;

/// <summary>A player's progress as the server keeps it.</summary>
public sealed class UserGameProgress : BaseEntity
{
    /// <summary>The server's copy must replace the device's.</summary>
    [JsonProperty("force_update")]
    public bool IsForceUpdate { get; set; }

    /// <summary>
    /// A preference: the device's value wins a rebase only if it changed since its last copy, and
    /// it does not count as earned progress.
    /// </summary>
    [JsonProperty("bridge_level")]
    public SkillLevelEnum ExperienceLevel { get; set; }

    /// <summary>
    /// The standard border may be listed, but it is left out when gains are counted.
    /// </summary>
    [JsonProperty("acquired_borders", NullValueHandling = NullValueHandling.Ignore)]
    public string[]? AcquiredBorders { get; set; }

    [JsonProperty("acquired_table_tops", NullValueHandling = NullValueHandling.Ignore)]
    public string[]? AcquiredTableTops { get; set; }

    [JsonProperty("completed_achievements", NullValueHandling = NullValueHandling.Ignore)]
    public string[]? CompletedAchievements { get; set; }

    [JsonProperty("collected_card_backs", NullValueHandling = NullValueHandling.Ignore)]
    public CollectedCardBack[]? CollectedCardBacks { get; set; }

    [JsonProperty("collected_card_faces", NullValueHandling = NullValueHandling.Ignore)]
    public CollectedCardFace[]? CollectedCardFaces { get; set; }

    /// <summary>
    /// A new player starts at 1, not 0. Joins take the larger level and the larger XP separately.
    /// </summary>
    [JsonProperty("current_xp_level")]
    public int Level { get; set; }

    [JsonProperty("total_xp_points")]
    public int XP { get; set; }

    /// <summary>
    /// Rebased by difference: with a last copy of 100, a device at 70 and an account at 150, the
    /// result is 120. It stops at zero.
    /// </summary>
    [JsonProperty("nimble_points")]
    public int NimblePoints { get; set; }

    [JsonProperty("mystery_pack")]
    public int MysteryPacks { get; set; }

    [JsonProperty("experts_pack")]
    public int ExpertsPacks { get; set; }

    [JsonProperty("directors_pack")]
    public int DirectorsPacks { get; set; }

    /// <summary>
    /// After a join this is at least the length of CompletedLessons, and may exceed it when an
    /// upload had no list.
    /// </summary>
    [JsonProperty("completed_unique_lessons_count")]
    public int FinishedLessonCount { get; set; }

    /// <summary>Which lessons are done, where the count alone would bring back the first so many. Absent from older games' uploads.</summary>
    [JsonProperty("completed_lessons", NullValueHandling = NullValueHandling.Ignore)]
    public int[]? CompletedLessons { get; set; }

    [JsonProperty("finished_just_play_games_count")]
    public int FinishedJustPlayGamesCount { get; set; }

    [JsonProperty("finished_quick_tournaments_count")]
    public int FinishedQuickTournamentsCount { get; set; }

    [JsonProperty("finished_daily_tournaments_count")]
    public int FinishedDailyTournamentsCount { get; set; }

    [JsonProperty("finished_knockouts_tournaments_count")]
    public int FinishedKnockoutsTournamentsCount { get; set; }

    [JsonProperty("practice_deals_completed")]
    public int FinishedPracticeDealsCount { get; set; }

    [JsonProperty("highest_tournament_score")]
    public float HighestTournamentScore { get; set; }

    [JsonProperty("highest_quick_tournament_score")]
    public float HighestQuickTournamentScore { get; set; }

    [JsonProperty("highest_knockout_tournament_round")]
    public int HighestKnockoutRoundFinished { get; set; }

    [JsonProperty("finished_in_top_1000_count")]
    public int FinishedInTop1000Count { get; set; }

    [JsonProperty("finished_tutorials")]
    public int[]? FinishedTutorials { get; set; }

    [JsonProperty("user_id", NullValueHandling = NullValueHandling.Ignore)]
    public string? UserId { get; set; }

    [JsonProperty("mastery_bonus")]
    public double MasteryBonus { get; set; }

    [JsonProperty("mastery_bids", NullValueHandling = NullValueHandling.Ignore)]
    public List<MasteryBidProgress>? MasteryBidProgresses { get; set; }

    /// <summary>
    /// Rebased like a preference, but true counts as progress beyond a new player's start.
    /// </summary>
    [JsonProperty("tournaments_monthly_pack_collected")]
    public bool IsTournamentsMonthlyPackCollected { get; set; }
}
