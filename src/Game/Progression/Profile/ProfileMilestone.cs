namespace NimbleBridge.Progression;

/// <summary>A badge on the profile, and the rule that lights it.</summary>
/// <param name="Text">What it is for.</param>
/// <param name="Medal">Its picture when lit.</param>
/// <param name="Icon">The sign on it.</param>
/// <param name="IsReached">Whether a player has it.</param>
public sealed record ProfileMilestone(string Text, string Medal, string Icon, Func<ProfileFacts, bool> IsReached)
{
    public static readonly ProfileMilestone FinishedTop1000 =
        new("Finish a season in the top 1000", "diamond", "chart", facts => facts.Progress.FinishedInTop1000Count > 0);

    public static readonly IReadOnlyList<ProfileMilestone> All =
    [
        FinishedTop1000,
        new("Win a Knockouts tournament", "gold", "trophy", facts =>
            facts.Progress.HighestKnockoutRoundFinished == TournamentKind.KnockoutRounds),
        new("Complete lesson 37", "bronze", "book", facts => facts.Progress.FinishedLessonCount >= 37),
        new("Play Nimble Bridge for a year", "silver", "calendar", facts => facts.DaysPlayed >= 365),
        new("Play Nimble Bridge for two years", "platinum", "crown", facts => facts.DaysPlayed >= 730),
        new("Find every card back that comes in packs", "gold", "cards", facts =>
            GameManager.Instance.CardBackRegistry.GetAll(DesignType.Core).TrueForAll(back => facts.CardBacks.Contains(back.Key))),
    ];
}
