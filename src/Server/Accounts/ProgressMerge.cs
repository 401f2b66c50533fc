namespace NimbleBridge.Server;

/// <summary>
/// Joins an upload to what the account holds, so that no device erases what another has earned. What only grows is joined: lessons,
/// tutorials, achievements, designs and their pieces, borders, table tops and mastery, and the highest experience, level, practice
/// deals and mastery bonus. What may also go down (points and packs, which are spent, the skill level that the player chooses, and
/// the month's tournament pack) is as the latest upload has it.
/// </summary>
internal static class ProgressMerge
{
    public static UserGameProgress Join(UserGameProgress held, UserGameProgress upload)
    {
        var joined = Copy(upload);
        (joined.XP, joined.Level) = (Math.Max(held.XP, upload.XP), Math.Max(held.Level, upload.Level));
        joined.FinishedPracticeDealsCount = Math.Max(held.FinishedPracticeDealsCount, upload.FinishedPracticeDealsCount);
        joined.MasteryBonus = Math.Max(held.MasteryBonus, upload.MasteryBonus);
        joined.CompletedLessons = held.CompletedLessons is null ? upload.CompletedLessons : Union(upload.CompletedLessons, held.CompletedLessons);
        joined.FinishedLessonCount =
            Math.Max(joined.CompletedLessons?.Length ?? 0, Math.Max(held.FinishedLessonCount, upload.FinishedLessonCount));
        joined.FinishedTutorials = Union(upload.FinishedTutorials, held.FinishedTutorials);
        joined.CompletedAchievements = Union(upload.CompletedAchievements, held.CompletedAchievements);
        joined.AcquiredBorders = Union(upload.AcquiredBorders, held.AcquiredBorders);
        joined.AcquiredTableTops = Union(upload.AcquiredTableTops, held.AcquiredTableTops);
        joined.CollectedCardBacks = JoinBacks(joined.CollectedCardBacks, held.CollectedCardBacks);
        joined.CollectedCardFaces = JoinFaces(joined.CollectedCardFaces, held.CollectedCardFaces);
        joined.MasteryBidProgresses = JoinMastery(joined.MasteryBidProgresses, held.MasteryBidProgresses);
        return joined;
    }

    /// <summary>Whether what the account held adds to the upload, so that the device that sent it was behind.</summary>
    public static bool AddsTo(UserGameProgress held, UserGameProgress upload) =>
        JsonConvert.SerializeObject(Join(held, upload)) != JsonConvert.SerializeObject(Join(upload, upload));

    private static UserGameProgress Copy(UserGameProgress progress) =>
        JsonConvert.DeserializeObject<UserGameProgress>(JsonConvert.SerializeObject(progress))!;

    private static T[]? Union<T>(T[]? first, T[]? second) => first is null && second is null ? null : [.. (first ?? []).Union(second ?? [])];

    private static CollectedCardBack[]? JoinBacks(CollectedCardBack[]? mine, CollectedCardBack[]? held) => JoinDesigns(mine, held,
        back => back.CardBackId, (into, from) =>
        {
            into.IsCollected |= from.IsCollected;
            into.Pieces.AddRange(from.Pieces.Where(piece => !into.Pieces.Exists(kept => kept.Position == piece.Position)));
        });

    private static CollectedCardFace[]? JoinFaces(CollectedCardFace[]? mine, CollectedCardFace[]? held) => JoinDesigns(mine, held,
        face => face.CardFaceId, (into, from) =>
        {
            into.IsCollected |= from.IsCollected;
            into.Pieces.AddRange(from.Pieces.Where(piece => !into.Pieces.Exists(kept => kept.Position == piece.Position)));
        });

    private static T[]? JoinDesigns<T>(T[]? mine, T[]? held, Func<T, string> id, Action<T, T> add)
        where T : class
    {
        if (mine is null && held is null)
        {
            return null;
        }

        var joined = new List<T>();
        foreach (var design in (mine ?? []).Concat(held ?? []))
        {
            if (joined.Find(kept => id(kept) == id(design)) is { } kept)
            {
                add(kept, design);
            }
            else
            {
                joined.Add(Clone(design));
            }
        }

        return [.. joined];
    }

    private static List<MasteryBidProgress>? JoinMastery(List<MasteryBidProgress>? mine, List<MasteryBidProgress>? held) =>
        JoinDesigns(mine?.ToArray(), held?.ToArray(), bid => bid.BidName.ToUpperInvariant(),
            (into, from) => into.Progress = Math.Max(into.Progress, from.Progress))?.ToList();

    private static T Clone<T>(T item) => JsonConvert.DeserializeObject<T>(JsonConvert.SerializeObject(item))!;
}
