/*
 * Merges two copies of a player's progress and counts what one holds beyond the other.
 * ProgressParts wires these methods into its joined parts: there the first argument of a join is a
 * clone of the upload, changed in place, and the second is the account's copy, which is only read.
 * Lists of plain ids go through Union, records with an id through JoinEach, and numbers take the
 * larger value.
 */
namespace NimbleBridge.Protocol;

/// <summary>How the parts of progress that only grow are joined and compared. An absent list is an empty one.</summary>
internal static class ProgressJoins
{
    /// <summary>
    /// A JSON round trip makes a deep copy that shares no list with its source; members marked
    /// JsonIgnore come back at their defaults.
    /// </summary>
    public static T Clone<T>(T item) => JsonConvert.DeserializeObject<T>(JsonConvert.SerializeObject(item))!;

    /// <summary>
    /// Null comes back only when both lists are absent, so absence survives the join. Duplicates
    /// collapse: [1, 2] and [2, 3] give [1, 2, 3].
    /// </summary>
    public static T[]? Union<T>(T[]? first, T[]? second) => first is null && second is null ? null : [.. (first ?? []).Union(second ?? [])];

    /// <summary>How many distinct items the first holds that the second lacks.</summary>
    public static int New<T>(IEnumerable<T>? has, IEnumerable<T>? lacks) => (has ?? []).Distinct().Except(lacks ?? []).Count();

    /// <summary>An upload of an older game has only the count of lessons done, and keeps the account's list of which.</summary>
    public static void Lessons(UserGameProgress into, UserGameProgress held)
    {
        into.CompletedLessons = held.CompletedLessons is null ? into.CompletedLessons : Union(into.CompletedLessons, held.CompletedLessons);
        // Runs after the lists are joined, since it reads the joined length. Three listed lessons
        // with counts of 5 and 2 give 5.
        into.FinishedLessonCount =
            Math.Max(into.CompletedLessons?.Length ?? 0, Math.Max(held.FinishedLessonCount, into.FinishedLessonCount));
    }

    public static CollectedCardBack[]? Backs(CollectedCardBack[]? mine, CollectedCardBack[]? held) => JoinEach(mine, held,
        back => back.CardBackId, (into, from) =>
        {
            into.IsCollected |= from.IsCollected;
            // Adds only positions not yet filled, so a design keeps one piece for each seat and
            // the copy seen first wins.
            into.Pieces.AddRange(from.Pieces.Where(piece => !into.Pieces.Exists(kept => kept.Position == piece.Position)));
        });

    public static CollectedCardFace[]? Faces(CollectedCardFace[]? mine, CollectedCardFace[]? held) => JoinEach(mine, held,
        face => face.CardFaceId, (into, from) =>
        {
            into.IsCollected |= from.IsCollected;
            into.Pieces.AddRange(from.Pieces.Where(piece => !into.Pieces.Exists(kept => kept.Position == piece.Position)));
        });

    public static void Mastery(UserGameProgress into, UserGameProgress held)
    {
        // Calls are matched by BidKey and keep the higher progress: 0.4 and 0.7 give 0.7.
        into.MasteryBidProgresses = JoinEach(into.MasteryBidProgresses?.ToArray(), held.MasteryBidProgresses?.ToArray(), BidKey,
            (kept, from) => kept.Progress = Math.Max(kept.Progress, from.Progress))?.ToList();
        into.MasteryBonus = Math.Max(into.MasteryBonus, held.MasteryBonus);
    }

    public static IEnumerable<ProgressGain> MasteryBeyond(UserGameProgress has, UserGameProgress lacks)
    {
        // Grouping first keeps ToDictionary from throwing when a call is listed twice.
        var known = (lacks.MasteryBidProgresses ?? []).GroupBy(BidKey).ToDictionary(bid => bid.Key, bid => bid.Max(one => one.Progress));
        // A call that the other copy lacks compares against 0, so one listed with no progress is
        // not a gain.
        var further = (has.MasteryBidProgresses ?? []).GroupBy(BidKey)
            .Count(bid => bid.Max(one => one.Progress) > known.GetValueOrDefault(bid.Key));
        return
        [
            new(further, "a call closer to mastery", "calls closer to mastery"),
            new(has.MasteryBonus > lacks.MasteryBonus ? 1 : 0, "a larger mastery bonus", "larger mastery bonuses"),
        ];
    }

    /// <summary>Each design that the player has begun, whole or by the seats of its pieces, leaving out the one that everyone owns.</summary>
    public static IReadOnlyDictionary<string, (bool IsWhole, HashSet<Direction> Pieces)> Designs(CollectedCardBack[]? backs) =>
        Designs(backs?.Select(back => (back.CardBackId, back.IsCollected, back.Pieces.Select(piece => piece.Position))));

    /// <inheritdoc cref="Designs(CollectedCardBack[])"/>
    public static IReadOnlyDictionary<string, (bool IsWhole, HashSet<Direction> Pieces)> Designs(CollectedCardFace[]? faces) =>
        Designs(faces?.Select(face => (face.CardFaceId, face.IsCollected, face.Pieces.Select(piece => piece.Position))));

    /// <summary>Designs made whole, and pieces of designs that are not, that the first holds beyond the second.</summary>
    public static IEnumerable<ProgressGain> DesignsBeyond(IReadOnlyDictionary<string, (bool IsWhole, HashSet<Direction> Pieces)> has,
        IReadOnlyDictionary<string, (bool IsWhole, HashSet<Direction> Pieces)> lacks, string kind)
    {
        // A design already whole on the other side has nothing left to gain, so its pieces are not
        // counted either.
        var newer = has.Where(design => !(lacks.TryGetValue(design.Key, out var known) && known.IsWhole)).ToList();
        // A design missing from the other side yields a default tuple with null Pieces, hence the
        // fallback to an empty list. Three seats against one of them count as 2.
        var pieces = newer.Where(design => !design.Value.IsWhole)
            .Sum(design => design.Value.Pieces.Except(lacks.GetValueOrDefault(design.Key).Pieces ?? []).Count());
        return [new(newer.Count(design => design.Value.IsWhole), $"a {kind}", $"{kind}s"), new(pieces, $"a {kind} piece", $"{kind} pieces")];
    }

    /// <summary>
    /// Entries with the same id are merged, whole if one of them is and with their seats pooled, so
    /// the keys are unique.
    /// </summary>
    private static Dictionary<string, (bool IsWhole, HashSet<Direction> Pieces)> Designs(
        IEnumerable<(string Id, bool IsWhole, IEnumerable<Direction> Pieces)>? designs) =>
        (designs ?? []).Where(design => design.Id != ProgressContent.StandardDesign && (design.IsWhole || design.Pieces.Any()))
            .GroupBy(design => design.Id)
            .ToDictionary(group => group.Key, group => (group.Any(design => design.IsWhole), group.SelectMany(design => design.Pieces).ToHashSet()));

    private static string BidKey(MasteryBidProgress bid) => bid.BidName.ToUpperInvariant();

    /// <summary>
    /// Folds both lists into one entry for each id, in order of first appearance, with mine ahead
    /// of held. Repeats within a single list are folded too.
    /// </summary>
    private static T[]? JoinEach<T>(T[]? mine, T[]? held, Func<T, string> id, Action<T, T> add)
        where T : class
    {
        if (mine is null && held is null)
        {
            return null;
        }

        var joined = new List<T>();
        foreach (var item in (mine ?? []).Concat(held ?? []))
        {
            if (joined.Find(kept => id(kept) == id(item)) is { } kept)
            {
                add(kept, item);
            }
            else
            {
                // The clone lets later calls of add change the entry without touching either
                // input.
                joined.Add(Clone(item));
            }
        }

        return [.. joined];
    }
}
