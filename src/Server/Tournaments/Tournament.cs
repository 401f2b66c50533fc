namespace NimbleBridge.Server;

/// <summary>A set of deals that several people may enter: a quick tournament, a daily one, or a knockouts round.</summary>
internal sealed class Tournament
{
    public int Id { get; set; }
    public string Uid { get; set; } = Uids.New();
    public TournamentType Type { get; set; }

    /// <summary>Who may enter: the tier of a quick tournament, the day of a daily one, or the number of a knockouts round.</summary>
    public int Bracket { get; set; }

    public long CreatedAt { get; set; }

    /// <summary>The one or two tiers that most of its computer players had, lowest first.</summary>
    public RatingTier[] SkillTiers { get; set; } = [];

    public bool IsKnockout => Type == TournamentType.KNOCKOUTS_TOURNAMENT;

    public int Round => IsKnockout ? Bracket : 0;
}
