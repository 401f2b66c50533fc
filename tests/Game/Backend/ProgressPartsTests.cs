/*
 * Checks the rules in ProgressParts.All by walking that list and the record types with reflection,
 * so that a member added later fails here until it is given a rule. Parts marked Joined must
 * survive a merge with a record that lacks them, and parts marked Decided must follow whichever
 * side changed. Rich supplies a value for every part, ValuesOf turns a part into text for
 * comparison, and Changed makes a differing value for any member of the player. The remaining
 * tests cover ProgressContent, which judges whether a record holds progress, and ProgressGains,
 * which words what was gained.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace NimbleBridge.Tests.Backend;

/// <summary>Every member of the progress record has a rule, and each part that another device can add to is joined and told.</summary>
public sealed class ProgressPartsTests
{
    private static readonly string[] Exchange = [nameof(UserGameProgress.IsForceUpdate), nameof(UserGameProgress.UserId), nameof(UserGameProgress.Uid)];

    [Fact]
    public void EveryMemberOfTheProgressRecordIsKeptByExactlyOnePart()
    {
        // Duplicates are kept on purpose: a property claimed by two parts appears twice and fails
        // the comparison just as an unclaimed one does.
        var kept = ProgressParts.All.SelectMany(part => part.Properties).Select(property => property.Name);
        Assert.Equal(typeof(UserGameProgress).GetProperties().Select(property => property.Name).Order(), kept.Order());
    }

    [Fact]
    public void EveryMemberOfThePlayersRecordGoesUpWithTheProgressOrIsNamedAsTheDevicesOwn()
    {
        using var game = GameDriver.AtMainMenu();
        var player = game.Player;
        var members = typeof(Player).GetProperties().Where(property => property.CanWrite).ToList();
        // Finds what is uploaded by experiment: each writable member is changed, the upload is
        // compared as text before and after, and the old value is put back so that the next member
        // is judged alone. ToList runs this once, since the filter has side effects.
        var sent = members.Where(property =>
        {
            var (kept, before) = (property.GetValue(player), Uploaded());
            property.SetValue(player, Changed(property.PropertyType, kept));
            var isSent = Uploaded() != before;
            property.SetValue(player, kept);
            return isSent;
        }).Select(property => property.Name).ToList();

        // The members that left the upload unchanged must be exactly those named in DevicesOwn, so
        // one that is missing from the list and one listed needlessly both fail.
        Assert.Equal(members.Select(property => property.Name).Except(sent).Order(), LocalProgress.DevicesOwn.Order());
    }

    [Fact]
    public void WhatAnotherDeviceAddsToAnyPartThatOnlyGrowsIsJoinedSentFirstAndTold()
    {
        foreach (var part in ProgressParts.All.Where(part => part.Rule == ProgressRule.Joined))
        {
            var (rich, lacking) = (Rich(), Rich());
            // Taking the part from an empty record blanks it in this copy and leaves the other
            // parts equal to the rich one.
            part.Take(lacking, new UserGameProgress());
            var what = string.Join(", ", part.Properties.Select(property => property.Name));
            // Without this check, a part that Rich leaves empty would pass the join below and
            // prove nothing.
            Assert.True(ValuesOf(part, rich) != ValuesOf(part, lacking), $"The fixture holds nothing of {what}.");

            // With isOnLatest true, a Decided part would follow the second record, here the
            // lacking one. A Joined part has to keep the rich values all the same.
            Assert.Equal(ValuesOf(part, rich), ValuesOf(part, ProgressParts.Join(rich, lacking, isOnLatest: true)));
            Assert.True(ProgressComparison.HasGrowthTheServerLacks(rich, lacking), $"A device would not send its {what} first.");
            Assert.True(ProgressGains.Between(lacking, rich) is not null, $"A device that got {what} from another is told nothing.");
        }
    }

    [Fact]
    public void EachCountOrChoiceTakesTheDevicesOwnChangeAndOtherwiseTheAccounts()
    {
        foreach (var part in ProgressParts.All.Where(part => part.Rule == ProgressRule.Decided))
        {
            var (rich, empty) = (Rich(), new UserGameProgress());
            Assert.True(ValuesOf(part, rich) != ValuesOf(part, empty), $"The fixture holds nothing of {part.Properties[0].Name}.");
            // The device moved away from the basis, so its value wins. In the next line the device
            // still equals the basis, so the account's value stays.
            Assert.Equal(ValuesOf(part, rich), ValuesOf(part, ProgressParts.Rebase(empty, basis: empty, mine: rich)));
            Assert.Equal(ValuesOf(part, rich), ValuesOf(part, ProgressParts.Rebase(rich, basis: empty, mine: empty)));
            // For a Decided part the flag picks the side: false keeps the first record's value,
            // and true takes the second's, even when that is empty.
            Assert.Equal(ValuesOf(part, rich), ValuesOf(part, ProgressParts.Join(rich, empty, isOnLatest: false)));
            Assert.Equal(ValuesOf(part, empty), ValuesOf(part, ProgressParts.Join(rich, empty, isOnLatest: true)));
        }
    }

    [Fact]
    public void CountsAddBothDevicesChangesAndNeverFallBelowZero()
    {
        // The device's change since the basis is added to the account: 300 + (250 - 200) = 350,
        // and 1 + (3 - 2) = 2. In the third case 0 + (0 - 1) would be -1 and is held at 0.
        var cases = new (int Account, int Basis, int Mine, int Expected)[] { (300, 200, 250, 350), (1, 2, 3, 2), (0, 1, 0, 0), (5, 5, 5, 5) };
        foreach (var (account, basis, mine, expected) in cases)
        {
            var rebased = ProgressParts.Rebase(new() { NimblePoints = account }, new() { NimblePoints = basis }, new() { NimblePoints = mine });
            Assert.Equal(expected, rebased.NimblePoints);
        }

        // Without a basis the device's change cannot be worked out, and the account's 300 is
        // expected, not the sum of the two.
        Assert.Equal(300, ProgressParts.Rebase(new() { NimblePoints = 300 }, null, new() { NimblePoints = 250 }).NimblePoints);
    }

    [Fact]
    public void AnyMemberOfProgressBeyondANewPlayersIsProgressOfItsOwnButASkillLevelOrAnIdentityIsNot()
    {
        string[] notProgress = [nameof(UserGameProgress.ExperienceLevel), .. Exchange];
        Assert.False(ProgressContent.HasAny(ProgressContent.Start));
        Assert.False(ProgressContent.HasAny(new UserGameProgress()));
        foreach (var property in ProgressParts.All.SelectMany(part => part.Properties))
        {
            // Relies on Start giving a new record at every read. A shared one would gather the
            // values of earlier rounds, and no member would be tested alone.
            var alone = ProgressContent.Start;
            property.SetValue(alone, property.GetValue(Rich()));
            // The inequality of the two flags means that exactly one holds: either the member
            // counts as progress or it is on the list of exceptions.
            Assert.True(ProgressContent.HasAny(alone) != notProgress.Contains(property.Name), $"{property.Name} alone is judged wrongly.");
        }

        // Holding the standard designs, being at level 1 and having a bid listed without any
        // progress in it still counts as nothing earned.
        var standard = new UserGameProgress
        {
            Level = 1,
            CollectedCardBacks = [new() { CardBackId = ProgressContent.StandardDesign, IsCollected = true }],
            AcquiredBorders = [ProgressContent.StandardBorder],
            AcquiredTableTops = [ProgressContent.StandardDesign],
            MasteryBidProgresses = [new() { BidName = "Stayman" }],
        };
        Assert.False(ProgressContent.HasAny(standard));
    }

    [Fact]
    public void APieceOfADesignAlreadyBegunIsToldApartFromADesignMadeWhole()
    {
        // WEST against WEST and EAST is one new piece, and adding NORTH makes it two. In the last
        // case the device already has the whole design, so the other side's pieces are no gain.
        var cases = new (CollectedCardBack Here, CollectedCardBack There, string Told)[]
        {
            (Back(Direction.WEST), Back(Direction.WEST, Direction.EAST), "a card back piece"),
            (Back(Direction.WEST), Back(Direction.WEST, Direction.EAST, Direction.NORTH), "2 card back pieces"),
            (Back(Direction.WEST), new() { CardBackId = "Owl", IsCollected = true }, "a card back"),
            (new() { CardBackId = "Owl", IsCollected = true }, Back(Direction.WEST, Direction.EAST), ""),
        };
        foreach (var (here, there, told) in cases)
        {
            var gains = ProgressGains.Between(new() { CollectedCardBacks = [here] }, new() { CollectedCardBacks = [there] });
            // An empty text in the table stands for a null answer, meaning that there is nothing
            // to tell.
            Assert.Equal(told.Length == 0 ? null : ProgressGains.Opening + told + ".", gains);
        }
    }

    private static string Uploaded() => JsonConvert.SerializeObject(SyncManager.Instance.LocalGameProgress);

    /// <summary>Another value of the member's type: a number moved, a flag turned, a text or list lengthened, an absent record made.</summary>
    private static object? Changed(Type type, object? value) => value switch
    {
        int number => number + 7,
        bool flag => !flag,
        string text => text + "x",
        Enum choice => Enum.GetValues(type).Cast<object>().First(other => !other.Equals(choice)),
        IList list => Lengthened(type, list),
        null => type == typeof(string) ? "x" : RuntimeHelpers.GetUninitializedObject(type),
        _ => null,
    };

    /// <summary>
    /// Builds a new list instead of adding to the given one, so that putting the old value back
    /// really restores it. The type must be a generic list that can be created without arguments.
    /// </summary>
    private static IList Lengthened(Type type, IList list)
    {
        var longer = (IList)Activator.CreateInstance(type)!;
        foreach (var item in list)
        {
            longer.Add(item);
        }

        var itemType = type.GetGenericArguments()[0];
        // Text is handled first because it cannot be created without arguments. Value types are
        // asked about separately, since reflection may report no parameterless constructor for
        // them. Other types without one are made without running any constructor.
        longer.Add(itemType == typeof(string) ? "x"
            : itemType.IsValueType || itemType.GetConstructor(Type.EmptyTypes) is not null ? Activator.CreateInstance(itemType)
            : RuntimeHelpers.GetUninitializedObject(itemType));
        return longer;
    }

    private static CollectedCardBack Back(params Direction[] seats) =>
        new() { CardBackId = "Owl", Pieces = [.. seats.Select(seat => new CoreCardBackPiece { Position = seat })] };

    /// <summary>
    /// Comparing as JSON judges lists and nested objects by their content, where the objects
    /// themselves would be compared by reference.
    /// </summary>
    private static string ValuesOf(ProgressPart part, UserGameProgress progress) =>
        JsonConvert.SerializeObject(part.Properties.Select(property => property.GetValue(progress)));

    /// <summary>Something of each part beyond what every new player starts with.</summary>
    private static UserGameProgress Rich() => new()
    {
        CompletedLessons = [0, 3],
        FinishedLessonCount = 2,
        FinishedTutorials = [19],
        CompletedAchievements = ["Shark"],
        CollectedCardBacks = [new() { CardBackId = "Rookie", IsCollected = true }, Back(Direction.WEST)],
        CollectedCardFaces = [new() { CardFaceId = "Subway", Pieces = [new() { Position = Direction.NORTH }] }],
        AcquiredBorders = ["GoldVictor"],
        AcquiredTableTops = ["RedClub"],
        XP = 340,
        Level = 4,
        FinishedPracticeDealsCount = 3,
        MasteryBidProgresses = [new() { BidName = "Stayman", Progress = 0.5 }],
        MasteryBonus = 2,
        NimblePoints = 900,
        MysteryPacks = 2,
        ExpertsPacks = 1,
        DirectorsPacks = 1,
        ExperienceLevel = SkillLevelEnum.Competitive,
        IsTournamentsMonthlyPackCollected = true,
        FinishedJustPlayGamesCount = 5,
        FinishedQuickTournamentsCount = 1,
        FinishedDailyTournamentsCount = 1,
        FinishedKnockoutsTournamentsCount = 1,
        HighestTournamentScore = 61.5f,
        HighestQuickTournamentScore = 55f,
        HighestKnockoutRoundFinished = 2,
        FinishedInTop1000Count = 1,
        IsForceUpdate = true,
        UserId = "7",
        Uid = "u7",
    };
}
