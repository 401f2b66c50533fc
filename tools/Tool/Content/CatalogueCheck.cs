/*
 * Reads each catalogue file and turns broken rules into lines that name the file. Check wraps the
 * reading and the rules of one file, so a file that cannot be read becomes a problem of its own
 * and the others are still checked. The rules are mostly lists built from small helpers: EachOnce
 * for completeness, Unless for a single condition, and filters that name the entries at fault. The
 * top level is read first, because designs are measured against it.
 */
using NimbleBridge.Progression;
using NimbleBridge.Tournaments;
using YamlDotNet.Core;

namespace NimbleBridge.Tool;

/// <summary>Checks that the catalogue is complete, that packs can be drawn from it at any level, and that its prices are sound.</summary>
internal sealed class CatalogueCheck : IContentCheck
{
    /// <summary>
    /// Core designs may unlock at levels 1, 5, 10, 15 and so on.
    /// </summary>
    private const int UnlockStep = 5;
    /// <summary>
    /// Days of the year carry no year, so they are tested against a leap year to let 29 February
    /// through.
    /// </summary>
    private const int LeapYear = 2024;

    public IEnumerable<string> Problems(string contentFolder)
    {
        var topLevel = TopLevel(contentFolder);
        return
        [
            .. Check<List<CardBack>>(contentFolder, "card-backs", backs => [.. BackProblems(backs), .. Unreachable(backs, topLevel)]),
            .. Check<List<CardFace>>(contentFolder, "card-faces", faces => [.. FaceProblems(faces), .. Unreachable(faces, topLevel)]),
            .. Check<List<TableTopObject>>(contentFolder, "table-tops", TableTopProblems),
            .. Check<List<PortraitBorder>>(contentFolder, "borders", BorderProblems),
            .. Check<Prices>(contentFolder, "prices", PriceProblems),
        ];
    }

    // A broken table of levels is the goals' check to report; until it is mended, no level is too high.
    private static int TopLevel(string contentFolder)
    {
        try
        {
            // An empty list gives the same answer as an unreadable one, a limit that no design
            // exceeds.
            return CatalogueFile.Read<List<Level>>("levels", contentFolder).Select(level => level.Number).DefaultIfEmpty(int.MaxValue).Max();
        }
        catch (Exception error) when (error is YamlException or IOException or InvalidDataException)
        {
            return int.MaxValue;
        }
    }

    /// <summary>
    /// Looks at core designs alone, as the others are not unlocked by level. One that unlocks
    /// exactly at the top level is within reach.
    /// </summary>
    private static IEnumerable<string> Unreachable(IEnumerable<CardDesign> designs, int topLevel) =>
        designs.Where(design => design.Type == DesignType.Core && design.AvailableAtLevel > topLevel)
            .Select(design => $"{design.Key} unlocks at level {design.AvailableAtLevel}, which no player reaches");

    private static List<string> Check<T>(string contentFolder, string name, Func<T, IEnumerable<string>> problems)
    {
        try
        {
            // Spreading into a list runs the lazy rules inside the try, so these exceptions are
            // caught from the rules as well as from the reading. Other kinds stop the whole check.
            return [.. problems(CatalogueFile.Read<T>(name, contentFolder)).Select(problem => $"catalogue/{name}.yaml: {problem}")];
        }
        catch (Exception error) when (error is YamlException or IOException or InvalidDataException)
        {
            // Only a YAML error knows its position, so only that gets a line number.
            return [$"catalogue/{name}.yaml: {(error is YamlException yaml ? $"line {yaml.Start.Line}: " : "")}{error.Message}"];
        }
    }

    /// <summary>
    /// A back's type must agree with its place in the enum: those declared before NothingToIt are
    /// core, and the rest are not. A new core back therefore has to be declared before it. The rare
    /// and elite starters come on top of the common ones that DesignProblems asks for.
    /// </summary>
    private static IEnumerable<string> BackProblems(List<CardBack> backs) =>
    [
        .. EachOnce(backs.Select(back => back.Id)),
        .. DesignProblems(backs),
        .. Unless(Starters(backs, Rarity.Rare) > 0 && Starters(backs, Rarity.Elite) > 0, "level 1 needs a rare and an elite design"),
        .. backs.Where(back => back.Type == DesignType.Core != back.Id < CardbackId.NothingToIt)
            .Select(back => $"{back.Id} has the wrong type: the core designs are those before {CardbackId.NothingToIt}"),
        .. backs.Where(back => back.Id == CardbackId.Rookie && back.AvailableAtLevel != 1)
            .Select(_ => "Rookie must be available at level 1"),
        .. backs.Where(back => !IsDate(back.Start) || !IsDate(back.End)).Select(back => $"{back.Id} has a day that does not exist"),
    ];

    /// <summary>
    /// Simple is tested by filter, so if it is absent only EachOnce reports it.
    /// </summary>
    private static IEnumerable<string> FaceProblems(List<CardFace> faces) =>
    [
        .. EachOnce(faces.Select(face => face.Id)),
        .. DesignProblems(faces),
        .. faces.Where(face => face.Id == CardFaceId.Simple && !IsStarter(face, Rarity.Common))
            .Select(_ => "Simple must be common at level 1"),
    ];

    /// <summary>
    /// Rules shared by backs and faces. The first entry is matched by its key as text, since the
    /// two kinds have different enums but both call it NimbleBridge. It also counts as one of the
    /// two common starters, so one more is enough.
    /// </summary>
    private static IEnumerable<string> DesignProblems(IReadOnlyList<CardDesign> designs) =>
    [
        .. Unless(designs is [{ Key: nameof(CardbackId.NimbleBridge) } first, ..] && IsStarter(first, Rarity.Common),
            "the first design must be NimbleBridge, common at level 1"),
        .. Unless(Starters(designs, Rarity.Common) >= 2, "level 1 needs two common designs"),
        .. designs.Where(design => design.Name.Length == 0).Select(design => $"{design.Key} has no name"),
        .. designs.Where(design => design.Type == DesignType.Core && !IsUnlockLevel(design.AvailableAtLevel))
            .Select(design => $"{design.Key} must unlock at level 1 or at a multiple of {UnlockStep}"),
        .. designs.Where(design => design.Type == DesignType.Goal && (!CanBeWon(design) || design.Description.Length == 0))
            .Select(design => $"{design.Key} needs a description, and a goalId unless the monthly pack gives it"),
    ];

    /// <summary>
    /// The NimbleBridge table top is excused from describing a goal, but not from having a title.
    /// </summary>
    private static IEnumerable<string> TableTopProblems(List<TableTopObject> tableTops) =>
    [
        .. EachOnce(tableTops.Select(tableTop => tableTop.Id)),
        .. tableTops.Where(top => top.Title.Length == 0 || (top.Id != TableTopId.NimbleBridge && top.GoalDescription.Length == 0))
            .Select(top => $"{top.Id} needs a title and a goalDescription"),
    ];

    /// <summary>
    /// The list pattern also fails on an empty list, so that is reported as a wrong first border. A
    /// goal's description is asked for only where a goal is the way to get the border.
    /// </summary>
    private static IEnumerable<string> BorderProblems(List<PortraitBorder> borders) =>
    [
        .. EachOnce(borders.Select(border => border.Id)),
        .. Unless(borders is [{ Id: PortraitBorderId.Default, TypeForObtain: ObtainType.Free }, ..],
            "the first border must be Default, and free"),
        .. borders.Where(border =>
            border.Title.Length == 0 || (border.TypeForObtain == ObtainType.Goal && border.GoalDescription.Length == 0))
            .Select(border => $"{border.Id} needs a title and a goalDescription"),
    ];

    /// <summary>
    /// The sums below look prices up by type and rarity, and take the lowest and highest of a
    /// table.
    /// </summary>
    private static IEnumerable<string> PriceProblems(Prices prices)
    {
        List<string> missing =
            [.. EachOnce(prices.Packs.Keys), .. EachOnce(prices.CraftingPiece.Keys), .. EachOnce(prices.DuplicatePiece.Keys)];
        // Going on with an entry missing would throw in those sums, so the gaps are reported
        // alone.
        if (missing.Count > 0)
        {
            return missing;
        }

        // The worst case for the economy is a pack in which each piece is a duplicate of the
        // best-paid rarity.
        var bestDuplicate = prices.DuplicatePiece.Values.Max();
        var directors = CardPackRegistry.Get(CardPackType.Directors);
        // With a best duplicate worth 20, a pack of 5 pieces could pay back 100, so it must cost
        // at least 101; the bundle is held to the same rule over all its packs. The Mystery price
        // is divided as a double and rounded, so at earnings of 100 a price of 1,040 counts as 10
        // deals.
        return
        [
            .. Unless(Math.Round((double)prices.Packs[CardPackType.Mystery] / prices.DealEarnings) == Prices.DealsForAPack,
                $"a Mystery pack must cost about {Prices.DealsForAPack} deals' earnings"),
            .. Unless(prices.DuplicatePiece.Values.Min() > 0, "a duplicate must pay something"),
            .. Unless(prices.DuplicatePiece.All(paid => paid.Value < prices.CraftingPiece[paid.Key]),
                "crafting must cost more than a duplicate pays"),
            .. Unless(prices.DirectorsBundle < Prices.PacksInBundle * prices.Packs[directors.Type],
                "the bundle must cost less than its packs"),
            .. Unless(Prices.PacksInBundle * directors.NumberOfPieces * bestDuplicate < prices.DirectorsBundle,
                "a bundle of duplicates would return its price"),
            .. CardPackRegistry.GetAll().Where(pack => pack.NumberOfPieces * bestDuplicate >= prices.Packs[pack.Type])
                .Select(pack => $"a {pack.Type} pack of duplicates would return its price"),
        ];
    }

    /// <summary>
    /// Goes through the enum's values, not the list, so that an absent id, counted 0 times, is
    /// found as well as a repeated one.
    /// </summary>
    private static IEnumerable<string> EachOnce<T>(IEnumerable<T> listed) where T : struct, Enum =>
        Enum.GetValues<T>().Where(id => listed.Count(other => other.Equals(id)) != 1).Select(id => $"{id} must be listed exactly once");

    /// <summary>
    /// Returns an array so that a single condition can be spread among the lists of problems.
    /// </summary>
    private static string[] Unless(bool isSound, string problem) => isSound ? [] : [problem];

    private static int Starters(IEnumerable<CardDesign> designs, Rarity rarity) => designs.Count(design => IsStarter(design, rarity));

    /// <summary>
    /// A starter is a core design open from level 1, which a new player's packs can hold.
    /// </summary>
    private static bool IsStarter(CardDesign design, Rarity rarity) =>
        design is { Type: DesignType.Core, AvailableAtLevel: 1 } && design.Rarity == rarity;

    /// <summary>
    /// A design is won through its own goal, or, for a back, by being the one that some month's
    /// pack gives.
    /// </summary>
    private static bool CanBeWon(CardDesign design) =>
        design.GoalId is not null || (design is CardBack back && Enumerable.Range(1, 12).Select(MonthlyPack.CardBackOf).Contains(back.Id));

    /// <summary>
    /// Without the test for more than 0, level 0 would pass as a multiple of the step.
    /// </summary>
    private static bool IsUnlockLevel(int level) => level == 1 || (level > 0 && level % UnlockStep == 0);

    /// <summary>
    /// No day at all is allowed. The month is tested first because DaysInMonth throws outside 1 to
    /// 12; then 29 February passes and 30 February fails.
    /// </summary>
    private static bool IsDate(DayOfYear? day) =>
        day is null || (day.Month is >= 1 and <= 12 && day.Day >= 1 && day.Day <= DateTime.DaysInMonth(LeapYear, day.Month));
}
