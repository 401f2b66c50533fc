namespace NimbleBridge.Backend;

/// <summary>Tells whether the device has progress that the server lacks. Lists are compared one way: the server may have more.</summary>
public static class ProgressComparison
{
    public static bool IsDifferenceBetweenTwoGameProgress(UserGameProgress local, UserGameProgress server) => !(
        Numbers(local) == Numbers(server)
        && IsSameIntArrays(local.FinishedTutorials, server.FinishedTutorials)
        && IsSameIntArrays(local.CompletedLessons, server.CompletedLessons)
        && IsSameStringArrays(local.CompletedAchievements, server.CompletedAchievements)
        && IsSameStringArrays(local.AcquiredBorders, server.AcquiredBorders)
        && IsSameStringArrays(local.AcquiredTableTops, server.AcquiredTableTops)
        && IsSameCollectedCardBacksArrays(local.CollectedCardBacks, server.CollectedCardBacks)
        && IsSameCollectedCardFacesArrays(local.CollectedCardFaces, server.CollectedCardFaces)
        && IsSameMasteryBidProgresses(local.MasteryBidProgresses, server.MasteryBidProgresses));

    /// <summary>
    /// Whether the device holds something that only grows and that the server lacks, which taking the server's copy would erase. What
    /// every player owns from the start is not counted, and an absent list is an empty one.
    /// </summary>
    public static bool HasGrowthTheServerLacks(UserGameProgress local, UserGameProgress server) =>
        ProgressParts.Beyond(local, server, ProgressRule.Joined).Any();

    private static (int, int, int, int, SkillLevelEnum, int, int, int, int, double, bool) Numbers(UserGameProgress progress) => (
        progress.NimblePoints, progress.XP, progress.Level, progress.FinishedLessonCount, progress.ExperienceLevel,
        progress.MysteryPacks, progress.ExpertsPacks, progress.DirectorsPacks, progress.FinishedPracticeDealsCount,
        progress.MasteryBonus, progress.IsTournamentsMonthlyPackCollected);

    private static bool IsSameIntArrays(int[]? local, int[]? server) => !(local ?? []).Except(server ?? []).Any();

    private static bool IsSameStringArrays(string[]? local, string[]? server) => Covers(local, server, (mine, theirs) => mine == theirs);

    private static bool IsSameCollectedCardBacksArrays(CollectedCardBack[]? local, CollectedCardBack[]? server) =>
        Covers(local, server, (mine, theirs) => mine.CardBackId == theirs.CardBackId && (theirs.IsCollected || !mine.IsCollected)
            && Covers(mine.Pieces, theirs.Pieces, (held, known) => held.Position == known.Position));

    private static bool IsSameCollectedCardFacesArrays(CollectedCardFace[]? local, CollectedCardFace[]? server) =>
        Covers(local, server, (mine, theirs) => mine.CardFaceId == theirs.CardFaceId && (theirs.IsCollected || !mine.IsCollected)
            && Covers(mine.Pieces, theirs.Pieces, (held, known) => held.Position == known.Position));

    private static bool IsSameMasteryBidProgresses(List<MasteryBidProgress>? local, List<MasteryBidProgress>? server) =>
        local is not null && local.Count == server?.Count && Covers(local, server, (mine, theirs) =>
            mine.BidName.Equals(theirs.BidName, StringComparison.InvariantCultureIgnoreCase)
            && (float)Math.Abs(mine.Progress - theirs.Progress) <= float.Epsilon);

    /// <summary>Whether every local item has a match. An absent list equals only an absent or empty one.</summary>
    private static bool Covers<T>(IReadOnlyCollection<T>? local, IReadOnlyCollection<T>? server, Func<T, T, bool> matches) =>
        local is null || server is null
            ? (local ?? server) is null or { Count: 0 }
            : local.All(mine => server.Any(theirs => matches(mine, theirs)));
}
