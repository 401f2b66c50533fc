/*
 * Compares two progress records that start out equal, after one of them has been given a single
 * gain. The gains sit in one table together with the answers expected, and two theories run
 * through it by name, asking ProgressComparison in both directions: device richer, then server
 * richer. A last test changes the server's copy in ways that must not call for an upload.
 */
namespace NimbleBridge.Tests.Backend;

/// <summary>Which differences from the server's progress call for an upload.</summary>
public sealed class ProgressComparisonTests
{
    /// <summary>
    /// A gain on one side, whether it counts as a difference when only the server has it, and whether it only grows, so that taking the
    /// server's copy without it would erase it.
    /// </summary>
    private static readonly Dictionary<string, (Action<UserGameProgress> Gain, bool BothWays, bool Grows)> Gains = new()
    {
        ["experience"] = (progress => progress.XP++, true, true),
        ["points"] = (progress => progress.NimblePoints++, true, false),
        ["a pack"] = (progress => progress.DirectorsPacks++, true, false),
        ["a lesson"] = (progress => progress.FinishedLessonCount++, true, true),
        ["mastery"] = (progress => progress.MasteryBidProgresses![0].Progress += 0.1, true, true),
        ["a tutorial"] = (progress => progress.FinishedTutorials = [19, 4], false, true),
        ["an achievement"] = (progress => progress.CompletedAchievements = ["Shark"], false, true),
        ["a border"] = (progress => progress.AcquiredBorders = ["Default", "GoldVictor"], false, true),
        ["a table top"] = (progress => progress.AcquiredTableTops = ["NimbleBridge", "Tempo"], false, true),
        ["a piece of a back"] = (progress => progress.CollectedCardBacks![0].Pieces.Add(new() { Position = Direction.WEST }), false, true),
        ["a piece of a face"] = (progress => progress.CollectedCardFaces![0].Pieces.Add(new() { Position = Direction.WEST }), false, true),
        ["an assembled back"] = (progress => progress.CollectedCardBacks![0].IsCollected = true, false, true),
        ["an assembled face"] = (progress => progress.CollectedCardFaces![0].IsCollected = true, false, true),
    };

    /// <summary>
    /// The theories receive the key alone and look up the action and the expected answers in the
    /// table, so a new entry there is tested by both of them.
    /// </summary>
    public static TheoryData<string> GainNames => [.. Gains.Keys];

    [Theory]
    [MemberData(nameof(GainNames))]
    public void AGainOnTheDeviceIsADifferenceButListsAreComparedOneWay(string name)
    {
        var richer = Progress();
        Gains[name].Gain(richer);

        Assert.True(ProgressComparison.IsDifferenceBetweenTwoGameProgress(richer, Progress()));
        // The device's record is the first argument and the server's the second. Tutorials [19, 4]
        // against [19] differ when the device has the 4, but not when the server has it.
        Assert.Equal(Gains[name].BothWays, ProgressComparison.IsDifferenceBetweenTwoGameProgress(Progress(), richer));
    }

    [Theory]
    [MemberData(nameof(GainNames))]
    public void OnlyWhatGrowsIsProgressThatTakingTheServersCopyWouldErase(string name)
    {
        var richer = Progress();
        Gains[name].Gain(richer);

        // An extra point is a difference but not growth, so it does not hold back the server's
        // copy, while an extra lesson is both.
        Assert.Equal(Gains[name].Grows, ProgressComparison.HasGrowthTheServerLacks(richer, Progress()));
        Assert.False(ProgressComparison.HasGrowthTheServerLacks(Progress(), richer));
    }

    [Fact]
    public void WhatOnlyTheServerKeepsIsNoDifference()
    {
        var server = Progress();
        (server.FinishedJustPlayGamesCount, server.HighestTournamentScore, server.Uid) = (7, 61.5f, "id");
        // A missing list has to count the same as the device's empty one.
        server.CompletedAchievements = null;
        // The device spells this bid "Weak2s", so names that differ in case alone must match.
        server.MasteryBidProgresses![0].BidName = "WEAK2S";

        Assert.False(ProgressComparison.IsDifferenceBetweenTwoGameProgress(Progress(), server));
    }

    /// <summary>
    /// Builds a new record at every call, because the gains change theirs in place. The backs,
    /// faces and bids need an entry at index 0 for the gains to reach, and the back already has its
    /// EAST piece so that WEST is a new one.
    /// </summary>
    private static UserGameProgress Progress() => new()
    {
        FinishedTutorials = [19],
        CompletedAchievements = [],
        AcquiredBorders = ["Default"],
        AcquiredTableTops = ["NimbleBridge"],
        CollectedCardBacks = [new() { CardBackId = "Owl", Pieces = [new() { Position = Direction.EAST }] }],
        CollectedCardFaces = [new() { CardFaceId = "Subway" }],
        MasteryBidProgresses = [new() { BidName = "Weak2s", Progress = 0.5 }],
    };
}
