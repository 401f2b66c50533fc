using NimbleBridge.Backend;
using NimbleBridge.Progression;
using NimbleBridge.Protocol;

namespace NimbleBridge.Tool;

/// <summary>What a player holds that a fault could take away, as the game or the server has it.</summary>
/// <param name="Prizes">The card faces begun, the borders and the table tops, each by its id.</param>
internal sealed record Holdings(int Level, int XP, int Points, int[] Lessons, int JustPlayDeals, string[] CardBacks, string[] Prizes,
    string[] Achievements)
{
    /// <summary>What the game on the device holds now.</summary>
    public static Holdings OfDevice(Player player, int justPlayDeals) => new(player.Level, player.XP, player.NimblePoints,
        [.. player.CompletedLessons.Order()], justPlayDeals,
        [.. CollectedCardBackRepository.Instance.GetAll().Where(back => back.IsCollected || back.Pieces.Count > 0).Select(back => back.CardBackId)
            .Order()],
        PrizesOf(CollectedCardFaceRepository.Instance.GetAll(), PortraitsAndBordersRepository.Instance.GetAllCollectedBorders(),
            TableTopRepository.Instance.GetAll().Select(id => id.ToString())),
        [.. AchievementFlags.CompletedIds.Order()]);

    /// <summary>What the server holds for the account.</summary>
    public static Holdings OfServer(UserGameProgress progress) => new(progress.Level, progress.XP, progress.NimblePoints,
        [.. (progress.CompletedLessons ?? []).Order()], progress.FinishedJustPlayGamesCount,
        [.. (progress.CollectedCardBacks ?? []).Where(back => back.IsCollected || back.Pieces?.Count > 0).Select(back => back.CardBackId)
            .Order()],
        PrizesOf(progress.CollectedCardFaces ?? [], progress.AcquiredBorders ?? [], progress.AcquiredTableTops ?? []),
        [.. (progress.CompletedAchievements ?? []).Order()]);

    /// <summary>What everyone owns from the start is left out, since a file that starts afresh has it too.</summary>
    public static string[] PrizesOf(IEnumerable<CollectedCardFace> faces, IEnumerable<string> borders, IEnumerable<string> tableTops) =>
    [
        .. faces.Where(face => face.IsCollected || face.Pieces.Count > 0).Select(face => face.CardFaceId).Concat(borders).Concat(tableTops)
            .Except([ProgressContent.StandardDesign, ProgressContent.StandardBorder]).Distinct().Order(),
    ];

    /// <summary>Each thing that <paramref name="before"/> had and this has not.</summary>
    public IEnumerable<string> Lost(Holdings before)
    {
        var drops = new (string What, bool IsLost)[]
        {
            ("level", Level < before.Level),
            ("experience", XP < before.XP),
            ("points", Points < before.Points),
            ("lessons " + string.Join(' ', before.Lessons.Except(Lessons).Select(lesson => lesson + 1)), before.Lessons.Except(Lessons).Any()),
            ("Just Play deals", JustPlayDeals < before.JustPlayDeals),
            ("card backs " + string.Join(' ', before.CardBacks.Except(CardBacks)), before.CardBacks.Except(CardBacks).Any()),
            (string.Join(' ', before.Prizes.Except(Prizes)), before.Prizes.Except(Prizes).Any()),
            ("achievements " + string.Join(' ', before.Achievements.Except(Achievements)), before.Achievements.Except(Achievements).Any()),
        };
        return drops.Where(drop => drop.IsLost).Select(drop => drop.What);
    }

    public override string ToString() =>
        $"level {Level}, {XP} XP, {Points} points, lessons {string.Join(' ', Lessons.Select(lesson => lesson + 1))}, "
        + $"{JustPlayDeals} Just Play deals, card backs {string.Join(' ', CardBacks)}, prizes {string.Join(' ', Prizes)}, "
        + $"achievements {string.Join(' ', Achievements)}";
}
