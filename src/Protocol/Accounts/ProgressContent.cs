namespace NimbleBridge.Protocol;

/// <summary>Whether a copy of progress holds anything beyond what every new player starts with.</summary>
public static class ProgressContent
{
    /// <summary>The card back, card face and table top that everybody owns from the start.</summary>
    public const string StandardDesign = "NimbleBridge";

    /// <summary>The portrait border that everybody owns from the start.</summary>
    public const string StandardBorder = "Default";

    public static bool HasAny(UserGameProgress progress) => HasCounts(progress) || HasItems(progress);

    private static bool HasCounts(UserGameProgress progress) =>
        progress is { XP: > 0 } or { NimblePoints: > 0 } or { Level: > 1 } or { FinishedLessonCount: > 0 } or { MasteryBonus: > 0 }
            or { MysteryPacks: > 0 } or { ExpertsPacks: > 0 } or { DirectorsPacks: > 0 } or { FinishedPracticeDealsCount: > 0 }
            or { FinishedJustPlayGamesCount: > 0 } or { FinishedQuickTournamentsCount: > 0 } or { FinishedDailyTournamentsCount: > 0 }
            or { FinishedKnockoutsTournamentsCount: > 0 } or { IsTournamentsMonthlyPackCollected: true };

    private static bool HasItems(UserGameProgress progress) =>
        progress.CompletedLessons is { Length: > 0 } || progress.CompletedAchievements is { Length: > 0 }
        || progress.FinishedTutorials is { Length: > 0 } || progress.MasteryBidProgresses?.Exists(bid => bid.Progress > 0) == true
        || progress.CollectedCardBacks?.Any(back => back.CardBackId != StandardDesign) == true
        || progress.CollectedCardFaces?.Any(face => face.CardFaceId != StandardDesign) == true
        || progress.AcquiredBorders?.Any(border => border != StandardBorder) == true
        || progress.AcquiredTableTops?.Any(tableTop => tableTop != StandardDesign) == true;
}
