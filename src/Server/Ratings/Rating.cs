namespace NimbleBridge.Server;

/// <summary>A player's tier and stars, and the rules by which they move.</summary>
internal sealed class Rating
{
    private const float StarFrom = 54, NoLossFrom = 46;
    private const float AverageElo = 1500, EloPerDeal = 16;

    public RatingTier Tier { get; set; }
    public RatingTier? OldTier { get; set; }
    public RatingTier HighestTier { get; set; }
    public int Stars { get; set; }

    /// <summary>Strength against the average player. It separates players with the same tier and stars.</summary>
    public float Elo { get; set; } = AverageElo;

    public int PointsWon { get; set; }
    public int PortraitSteps { get; set; }

    /// <summary>Tournament deals played this season.</summary>
    public int SeasonDeals { get; set; }

    /// <summary>The place in the last season; 0 for somebody who didn't play in it.</summary>
    public int LastPosition { get; set; }

    /// <summary>A season has ended, and the player has not been told yet.</summary>
    public bool IsReset { get; set; }

    /// <summary>Gives or takes the star for one deal's score: a percentage, or IMPs in knockouts.</summary>
    public void ApplyDeal(TournamentType type, float score)
    {
        var isImps = type == TournamentType.KNOCKOUTS_TOURNAMENT;
        var share = isImps ? (Math.Sign(score) + 1) / 2f : score / 100;
        Elo += EloPerDeal * (share - 1 / (1 + MathF.Pow(10, (AverageElo - Elo) / 400)));
        if (isImps ? score > 0 : score >= StarFrom)
        {
            AddStars(1);
        }
        else if (score < (isImps ? 0 : NoLossFrom) && Tier >= RatingTier.BRONZE)
        {
            Stars = Math.Max(0, Stars - 1);
        }
    }

    /// <summary>Stars beyond those that a promotion takes count in the new tier.</summary>
    public void AddStars(int count)
    {
        Stars += count;
        if (TierRules.Of(Tier).Instant is not { } needed || Stars < needed)
        {
            return;
        }

        MoveTo(Tier + 1);
        Stars = Math.Min(Stars - needed, needed);
    }

    public void AddPortraitStep() => PortraitSteps = Math.Min(PortraitSteps + 1, PortraitStar.Steps);

    public void EndSeason(int position, bool mayDrop)
    {
        var rules = TierRules.Of(Tier);
        MoveTo(rules.Instant is not null && Stars > rules.Remain ? Tier + 1 : mayDrop && Stars <= rules.Drop ? Tier - 1 : Tier);
        (Stars, SeasonDeals, LastPosition, IsReset) = (0, 0, position, true);
    }

    private void MoveTo(RatingTier tier)
    {
        (OldTier, Tier) = (Tier, tier);
        HighestTier = tier > HighestTier ? tier : HighestTier;
    }
}
