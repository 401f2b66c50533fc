/*
 * Reads the levels, achievements and missions from the content folder and yields one line for each
 * broken rule. The rule methods return pairs of a condition that must hold and the text to print
 * when it does not; Check runs them, keeps the failures and names the catalogue file. A file that
 * cannot be read becomes a single problem, so the remaining ones are still checked.
 */
using NimbleBridge.Progression;
using YamlDotNet.Core;

namespace NimbleBridge.Tool;

/// <summary>Checks the levels, the achievements and the missions against what the game takes for granted.</summary>
internal sealed class GoalsCheck : IContentCheck
{
    // The first lesson's tricks, and all thirteen won on defence.
    private const int FirstLessonXP = 5;
    private const int BestDealXP = 26;

    /// <summary>
    /// Achievements that must be of the type AchievementWithProgress; listed under another type,
    /// they fail the count rule.
    /// </summary>
    private static readonly AchievementName[] Runs =
        [AchievementName.Shark, AchievementName.Unstoppable, AchievementName.LifeIsNotFair, AchievementName.FlamesOnTheSideOfMyFace];

    private static readonly Type[] TrickKinds = [typeof(WinATrick), typeof(CrossRuff)];

    public IEnumerable<string> Problems(string contentFolder) =>
    [
        .. Check("levels", () => LevelRules(CatalogueFile.Read<List<Level>>("levels", contentFolder))),
        .. Check("achievements", () => AchievementRules(AchievementsList.Load(contentFolder).Achievements, contentFolder)),
        .. Check("missions", () => MissionRules(MissionCatalogue.Load(contentFolder))),
    ];

    private static List<string> Check(string file, Func<IEnumerable<(bool Holds, string Rule)>> rules)
    {
        try
        {
            // The rules are lazy, so they must be enumerated here, inside the try; returned as
            // they are, they would throw in the caller, past the catch.
            return [.. rules().Where(rule => !rule.Holds).Select(rule => $"catalogue/{file}.yaml: {rule.Rule}")];
        }
        catch (Exception error) when (error is YamlException or IOException or InvalidDataException)
        {
            // An exception discards the broken rules already found in this file, and only a YAML
            // error has a line to name.
            return [$"catalogue/{file}.yaml: {(error is YamlException yaml ? $"line {yaml.Start.Line}: " : "")}{error.Message}"];
        }
    }

    private static IEnumerable<(bool, string)> LevelRules(List<Level> levels)
    {
        var registry = new LevelRegistry(levels);
        yield return (levels.Count >= 50, "there must be at least 50 levels");
        yield return (levels.Index().All(row => row.Item.Number == row.Index + 1), "levels must be numbered from 1 without gaps");
        // Pairs each level with the next; equal neighbours fail too, so 0, 5, 5 breaks the rule at
        // its second pair.
        yield return (levels.Zip(levels.Skip(1)).All(pair => pair.First.TricksNeeded < pair.Second.TricksNeeded), "thresholds must rise");
        yield return (registry.GetLevel(3) == 2 && registry.GetLevel(FirstLessonXP) == 2, "the first lesson must end at level 2");
        // Starts one trick short of level 2 and adds the best deal: with a threshold of 3, the
        // total 2 + 26 = 28 must still be level 2.
        yield return (registry.GetLevel(registry.GetTricksNeeded(2) - 1 + BestDealXP) == 2, "one deal must not skip level 2");
    }

    private static IEnumerable<(bool, string)> AchievementRules(IReadOnlyList<BaseAchievement> all, string contentFolder)
    {
        foreach (var id in Enum.GetValues<AchievementName>())
        {
            yield return (all.Count(it => it.Id == id) == 1, $"{id} must be listed once");
        }

        foreach (var it in all)
        {
            // A portrait border is not counted, so it may come together with one of these three.
            var prizes = new object?[] { it.CardBack, it.CardFace, it.TableTopId }.Count(prize => prize is not null);
            yield return (it.Name.Length > 0 && it.Description.Length > 0, $"{it.Id} needs a name and a description");
            yield return (it.RewardType != RewardType.None && it.Points >= 0, $"{it.Id} needs a reward");
            yield return (prizes <= 1, $"{it.Id} can give only one card back, card face or table top");
            // A progress achievement needs a positive count whatever its id; one of another type
            // passes only when its id is not in Runs.
            yield return (it is AchievementWithProgress run ? run.Count > 0 : !Runs.Contains(it.Id), $"{it.Id} needs a count");
        }

        foreach (var rule in PrizeRules(all, contentFolder))
        {
            yield return rule;
        }
    }

    /// <summary>
    /// GivenByItsGoal compares the achievements that give a design with a list of one id or none. A
    /// design with a goalId must be given by that achievement alone, and a design without one by
    /// nobody.
    /// </summary>
    private static IEnumerable<(bool, string)> PrizeRules(IReadOnlyList<BaseAchievement> all, string contentFolder)
    {
        (bool, string) GivenByItsGoal(CardDesign design, Func<BaseAchievement, bool> gives) =>
            (all.Where(gives).Select(it => it.Id).SequenceEqual(design.GoalId is { } goal ? [goal] : []),
                $"the design {design.Key} must be the reward of the achievement that its goalId names, and of no other");

        // Skip(1) passes over the first value of each enum, so no achievement has to give it.
        return
        [
            .. CatalogueFile.Read<List<CardBack>>("card-backs", contentFolder)
                .Select(back => GivenByItsGoal(back, it => it.CardBack == back.Id)),
            .. CatalogueFile.Read<List<CardFace>>("card-faces", contentFolder)
                .Select(face => GivenByItsGoal(face, it => it.CardFace == face.Id)),
            .. Enum.GetValues<TableTopId>().Skip(1).Select(id => (all.Any(it => it.TableTopId == id), $"nothing gives the table top {id}")),
            .. Enum.GetValues<PortraitBorderId>().Skip(1)
                .Select(id => (all.Any(it => it.PortraitBorderId == id), $"nothing gives the border {id}")),
        ];
    }

    private static IEnumerable<(bool, string)> MissionRules(MissionCatalogue catalogue)
    {
        var missions = catalogue.Pools.Values.SelectMany(pool => pool).ToList();
        // A new subclass of BaseMission in its assembly breaks a rule until some pool holds a
        // mission of exactly that type.
        var kinds = typeof(BaseMission).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BaseMission)));
        MissionReward[] rewards = [.. catalogue.Rewards.Values, .. catalogue.DailyRewards, catalogue.DailyTournament.Reward];
        // Pool keys are compared in order, so B before A fails as well. Ids and names must be
        // unique across all pools together, and the daily tournament joins the comparison of names
        // only.
        return
        [
            (catalogue.Pools.Keys.SequenceEqual(["A", "B", "C"]), "the pools must be A, B and C"),
            .. catalogue.Pools.Select(pool => (pool.Value.Count is >= 6 and <= 8, $"pool {pool.Key} must hold 6 to 8 missions")),
            .. kinds.Select(kind => (missions.Exists(mission => mission.GetType() == kind), $"no mission is of the kind {kind.Name}")),
            .. missions.CountBy(mission => mission.Id)
                .Select(id => (id is { Key.Length: > 0, Value: 1 }, $"the id '{id.Key}' is empty or used twice")),
            .. missions.Append(catalogue.DailyTournament).SelectMany(PossibleNames).CountBy(name => name)
                .Select(name => (name is { Key.Length: > 0, Value: 1 }, $"the name '{name.Key}' is empty or used twice")),
            .. missions.Select(mission => (CanBeCompleted(mission), $"{mission.Id} can never be completed")),
            (catalogue.Rewards.Count > 0, "the missions need rewards"),
            (catalogue.DailyRewards.Count == 12, "there must be 12 daily rewards"),
            (rewards.All(reward => reward is { Stars: > 0, Points: >= 0 }), "every reward needs at least one star"),
        ];
    }

    /// <summary>
    /// A random mission is expanded into the names of the WinATrick missions it may become, so
    /// amounts 2 to 4 give three names to compare with the rest. Math.Max keeps Range from throwing
    /// when the maximum is below the minimum, a mistake that CanBeCompleted reports.
    /// </summary>
    private static IEnumerable<string> PossibleNames(BaseMission mission) => mission is WinRandomNumberOfTricks drawn
        ? Enumerable.Range(drawn.MinAmount, Math.Max(0, drawn.MaxAmount - drawn.MinAmount + 1))
            .Select(amount => new WinATrick { Amount = amount, ResetAfterDeal = drawn.ResetAfterDeal, OnlyDummy = drawn.OnlyDummy }.Name)
        : [mission.Name];

    private static bool CanBeCompleted(BaseMission mission)
    {
        var (least, most) = mission is WinRandomNumberOfTricks drawn
            ? (drawn.MinAmount, drawn.MaxAmount)
            : (mission.Amount, mission.Amount);
        // Limits a mission that starts over after each deal, as its largest amount must fit into
        // one deal: for a trick kind 13 passes and 14 fails, and for another kind only 1 passes.
        // Without the reset, the amount has no upper limit here.
        var mostInADeal = TrickKinds.Any(kind => kind.IsInstanceOfType(mission)) ? 13 : 1;
        return mission.GetType() != typeof(BaseMission) && least >= 1 && least <= most && (!mission.ResetAfterDeal || most <= mostInADeal);
    }
}
