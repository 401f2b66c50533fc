using System.Linq.Expressions;

namespace NimbleBridge.Protocol;

/// <summary>
/// Every part of the progress record with the rule that keeps it across devices. The server joins uploads by it, a device rebases its
/// own changes on it, and the player is told from it what came from another device, so that no part can be kept by one and forgotten
/// by another.
/// </summary>
public static class ProgressParts
{
    public static IReadOnlyList<ProgressPart> All { get; } =
    [
        ProgressPart.Joined(ProgressJoins.Lessons, (has, lacks) =>
        [
            new(Math.Max(ProgressJoins.New(has.CompletedLessons, lacks.CompletedLessons), has.FinishedLessonCount - lacks.FinishedLessonCount),
                "a lesson", "lessons"),
        ], Member(progress => progress.CompletedLessons), Member(progress => progress.FinishedLessonCount)),
        ProgressPart.Joined((into, held) => into.FinishedTutorials = ProgressJoins.Union(into.FinishedTutorials, held.FinishedTutorials),
            (has, lacks) => [new(ProgressJoins.New(has.FinishedTutorials, lacks.FinishedTutorials), "a tutorial", "tutorials")],
            Member(progress => progress.FinishedTutorials)),
        ProgressPart.Joined(
            (into, held) => into.CompletedAchievements = ProgressJoins.Union(into.CompletedAchievements, held.CompletedAchievements),
            (has, lacks) => [new(ProgressJoins.New(has.CompletedAchievements, lacks.CompletedAchievements), "an achievement", "achievements")],
            Member(progress => progress.CompletedAchievements)),
        ProgressPart.Joined((into, held) => into.CollectedCardBacks = ProgressJoins.Backs(into.CollectedCardBacks, held.CollectedCardBacks),
            (has, lacks) => ProgressJoins.DesignsBeyond(ProgressJoins.Designs(has.CollectedCardBacks),
                ProgressJoins.Designs(lacks.CollectedCardBacks), "card back"),
            Member(progress => progress.CollectedCardBacks)),
        ProgressPart.Joined((into, held) => into.CollectedCardFaces = ProgressJoins.Faces(into.CollectedCardFaces, held.CollectedCardFaces),
            (has, lacks) => ProgressJoins.DesignsBeyond(ProgressJoins.Designs(has.CollectedCardFaces),
                ProgressJoins.Designs(lacks.CollectedCardFaces), "card face"),
            Member(progress => progress.CollectedCardFaces)),
        ProgressPart.Joined((into, held) => into.AcquiredBorders = ProgressJoins.Union(into.AcquiredBorders, held.AcquiredBorders),
            (has, lacks) =>
                [new(ProgressJoins.New(has.AcquiredBorders?.Except([ProgressContent.StandardBorder]), lacks.AcquiredBorders), "a border", "borders")],
            Member(progress => progress.AcquiredBorders)),
        ProgressPart.Joined((into, held) => into.AcquiredTableTops = ProgressJoins.Union(into.AcquiredTableTops, held.AcquiredTableTops),
            (has, lacks) => [new(ProgressJoins.New(has.AcquiredTableTops?.Except([ProgressContent.StandardDesign]), lacks.AcquiredTableTops),
                "a table top", "table tops")],
            Member(progress => progress.AcquiredTableTops)),
        ProgressPart.Joined((into, held) => (into.XP, into.Level) = (Math.Max(into.XP, held.XP), Math.Max(into.Level, held.Level)),
            (has, lacks) => [new(has.XP - lacks.XP, "an experience point", "experience points"), new(has.Level - lacks.Level, "a level", "levels")],
            Member(progress => progress.XP), Member(progress => progress.Level)),
        ProgressPart.Joined(
            (into, held) => into.FinishedPracticeDealsCount = Math.Max(into.FinishedPracticeDealsCount, held.FinishedPracticeDealsCount),
            (has, lacks) => [new(has.FinishedPracticeDealsCount - lacks.FinishedPracticeDealsCount, "a practice deal", "practice deals")],
            Member(progress => progress.FinishedPracticeDealsCount)),
        ProgressPart.Joined(ProgressJoins.Mastery, ProgressJoins.MasteryBeyond,
            Member(progress => progress.MasteryBidProgresses), Member(progress => progress.MasteryBonus)),
        ProgressPart.Counter(progress => progress.NimblePoints, "a Nimble Point", "Nimble Points"),
        ProgressPart.Counter(progress => progress.MysteryPacks, "a Mystery Pack", "Mystery Packs"),
        ProgressPart.Counter(progress => progress.ExpertsPacks, "an Experts Pack", "Experts Packs"),
        ProgressPart.Counter(progress => progress.DirectorsPacks, "a Directors Pack", "Directors Packs"),
        ProgressPart.Choice(progress => progress.ExperienceLevel, isEarned: false),
        ProgressPart.Choice(progress => progress.IsTournamentsMonthlyPackCollected, isEarned: true),
        ProgressPart.Kept(ProgressRule.ServersOwn,
            Member(progress => progress.FinishedJustPlayGamesCount), Member(progress => progress.FinishedQuickTournamentsCount),
            Member(progress => progress.FinishedDailyTournamentsCount), Member(progress => progress.FinishedKnockoutsTournamentsCount),
            Member(progress => progress.HighestTournamentScore), Member(progress => progress.HighestQuickTournamentScore),
            Member(progress => progress.HighestKnockoutRoundFinished), Member(progress => progress.FinishedInTop1000Count)),
        ProgressPart.Kept(ProgressRule.Exchange,
            Member(progress => progress.IsForceUpdate), Member(progress => progress.UserId), Member(progress => progress.Uid)),
    ];

    /// <summary>
    /// The upload with what the account holds joined to it. The decided parts are the upload's only when it was built on the account's
    /// latest copy; otherwise they stay the account's, and the device adds its own change to them once it has that copy.
    /// </summary>
    public static UserGameProgress Join(UserGameProgress held, UserGameProgress upload, bool isOnLatest)
    {
        var joined = ProgressJoins.Clone(upload);
        foreach (var part in All)
        {
            if (part.Rule == ProgressRule.Joined)
            {
                part.Join(joined, held);
            }
            else if (part.Rule == ProgressRule.Decided && !isOnLatest)
            {
                part.Take(joined, held);
            }
        }

        return joined;
    }

    /// <summary>
    /// The account's copy, with the device's own change to each decided part since <paramref name="basis"/>, the copy that it last had.
    /// Without one the device can show no change of its own, and the account's values stand.
    /// </summary>
    public static UserGameProgress Rebase(UserGameProgress account, UserGameProgress? basis, UserGameProgress mine)
    {
        var rebased = ProgressJoins.Clone(account);
        foreach (var part in All.Where(part => basis is not null && part.Rule == ProgressRule.Decided))
        {
            part.Rebase(rebased, basis!, mine);
        }

        return rebased;
    }

    /// <summary>What <paramref name="has"/> holds beyond <paramref name="lacks"/>, of the parts that the given rules keep.</summary>
    public static IEnumerable<ProgressGain> Beyond(UserGameProgress has, UserGameProgress lacks, params ProgressRule[] rules) =>
        All.Where(part => rules.Length == 0 || rules.Contains(part.Rule)).SelectMany(part => part.Beyond(has, lacks))
            .Where(gain => gain.Count > 0);

    private static LambdaExpression Member<T>(Expression<Func<UserGameProgress, T>> member) => member;
}
