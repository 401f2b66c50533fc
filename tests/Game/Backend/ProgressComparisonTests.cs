namespace NimbleBridge.Tests.Backend;

/// <summary>Which differences from the server's progress call for an upload.</summary>
public sealed class ProgressComparisonTests
{
    /// <summary>A gain on one side, and whether it counts as a difference when only the server has it.</summary>
    private static readonly Dictionary<string, (Action<UserGameProgress> Gain, bool BothWays)> Gains = new()
    {
        ["experience"] = (progress => progress.XP++, true),
        ["points"] = (progress => progress.NimblePoints++, true),
        ["a pack"] = (progress => progress.DirectorsPacks++, true),
        ["a lesson"] = (progress => progress.FinishedLessonCount++, true),
        ["mastery"] = (progress => progress.MasteryBidProgresses![0].Progress += 0.1, true),
        ["a tutorial"] = (progress => progress.FinishedTutorials = [19, 4], false),
        ["an achievement"] = (progress => progress.CompletedAchievements = ["Shark"], false),
        ["a border"] = (progress => progress.AcquiredBorders = ["Default", "GoldVictor"], false),
        ["a table top"] = (progress => progress.AcquiredTableTops = ["NimbleBridge", "Tempo"], false),
        ["a piece of a back"] = (progress => progress.CollectedCardBacks![0].Pieces.Add(new() { Position = Direction.WEST }), false),
        ["a piece of a face"] = (progress => progress.CollectedCardFaces![0].Pieces.Add(new() { Position = Direction.WEST }), false),
        ["an assembled back"] = (progress => progress.CollectedCardBacks![0].IsCollected = true, false),
        ["an assembled face"] = (progress => progress.CollectedCardFaces![0].IsCollected = true, false),
    };

    public static TheoryData<string> GainNames => [.. Gains.Keys];

    [Theory]
    [MemberData(nameof(GainNames))]
    public void AGainOnTheDeviceIsADifferenceButListsAreComparedOneWay(string name)
    {
        var richer = Progress();
        Gains[name].Gain(richer);

        Assert.True(ProgressComparison.IsDifferenceBetweenTwoGameProgress(richer, Progress()));
        Assert.Equal(Gains[name].BothWays, ProgressComparison.IsDifferenceBetweenTwoGameProgress(Progress(), richer));
    }

    [Fact]
    public void WhatOnlyTheServerKeepsIsNoDifference()
    {
        var server = Progress();
        (server.FinishedJustPlayGamesCount, server.HighestTournamentScore, server.Uid) = (7, 61.5f, "id");
        server.CompletedAchievements = null;
        server.MasteryBidProgresses![0].BidName = "WEAK2S";

        Assert.False(ProgressComparison.IsDifferenceBetweenTwoGameProgress(Progress(), server));
    }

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
