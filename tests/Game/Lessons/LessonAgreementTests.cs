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
    [InlineData(3, "- do: StartGame\n- do: InitBidding")]
    [InlineData(37, "- do: StartGame")]
    public void A_call_that_the_robots_would_not_make_is_found_unless_it_is_marked_as_one_of_two_right_ones(int index, string start)
    {
        var yaml = $"{Deal}\nsteps:\n{start}\n- call: 1S";
        Assert.Equal(
            [$"{LessonReader.FileName(index)}:{yaml.Split('\n').Length}: SOUTH, after '', is taught 1S where the robots call P"],
            LessonAgreement.Disagreements(index, yaml));
        Assert.Empty(LessonAgreement.Disagreements(index, yaml + "\n  alsoRight: { P: Passing is right too. }"));
    }

    private static string FileOf(int index) => File.ReadAllText(Path.Combine(LessonReader.Folder, LessonReader.FileName(index)));
}
