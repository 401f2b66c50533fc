namespace NimbleBridge.Tests.Lessons;

/// <summary>A call that a lesson teaches is the robots' own with that hand, unless the lesson says why both are right.</summary>
public sealed class LessonAgreementTests
{
    /// <summary>South holds nothing at all, so every robot passes.</summary>
    private const string Deal = "deal: N:AKQJ.AKQ.AKQ.AKQ T987.J987.J98.J9 6543.6543.765.32 2.T2.T432.T87654";

    [Fact]
    public void Every_lesson_teaches_the_calls_that_the_robots_make()
    {
        var disagreements = LessonValidator.IndicesIn(LessonReader.Folder)
            .SelectMany(index => LessonAgreement.Disagreements(index, FileOf(index))).ToList();
        Assert.True(disagreements.Count == 0, string.Join('\n', disagreements));
    }

    [Theory]
    [InlineData(3, "- do: StartGame\n- do: InitBidding", new[] { "Simple SAYC", "SAYC", "2/1" })]
    [InlineData(37, "- do: StartGame", new[] { "SAYC" })]
    public void A_call_that_the_robots_would_not_make_is_found_unless_it_is_marked_as_one_of_two_right_ones(
        int index, string start, string[] systems)
    {
        var yaml = $"{Deal}\nsteps:\n{start}\n- call: 1S";
        Assert.Equal(
            systems.Select(system =>
                $"{LessonReader.FileName(index)}:{yaml.Split('\n').Length}: SOUTH, after '', is taught 1S where the robots call P in {system}"),
            LessonAgreement.Disagreements(index, yaml));
        Assert.Empty(LessonAgreement.Disagreements(index, yaml + "\n  alsoRight: { P: Passing is right too. }"));
    }

    /// <summary>Doubling their direct jump to game is for penalty in Simple SAYC and for takeout elsewhere, so four trumps pass there.</summary>
    [Fact]
    public void An_early_lesson_is_judged_in_every_system_that_a_player_can_take_it_in()
    {
        const string yaml = """
            deal: N:QJT96..T432.T652 73.6432.J87.QJ98 A52.KJT9.A96.A74 K84.AQ875.KQ5.K3
            dealer: W
            steps:
            - do: StartGame
            - do: InitBidding
            - bid: 1H P 4H
            - call: X
            """;
        Assert.Equal(
            ["SAYC", "2/1"],
            LessonAgreement.Disagreements(19, yaml).Select(found => found[(found.LastIndexOf(" in ", StringComparison.Ordinal) + 4)..]));
    }

    /// <summary>A drill that swaps South's hand keeps North's cards, so partner's call is judged on whatever hand North holds.</summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("ChangeHandByDirection([dir]north,KQT6.AQ84.4.KT92) ", 0)]
    public void Partners_call_in_a_drill_is_judged_on_the_hand_north_holds(string dealsNorth, int found)
    {
        var yaml = $"""
            deal: N:J985.K42.8743.Q5 A2.JT5.AKJT6.763 KQ74.A763.5.K982 T63.Q98.Q92.AJT4
            steps:
            - do: {dealsNorth}ChangeSouthHand(84.J9753.862.J73) StartGame
            - bid: 1D X P
              dealer: W
            - call: 1H
            """;
        Assert.Equal(found, LessonAgreement.Disagreements(53, yaml).Count(text => text.Contains("NORTH, after '1D', is taught X")));
    }

    private static string FileOf(int index) => File.ReadAllText(Path.Combine(LessonReader.Folder, LessonReader.FileName(index)));
}
