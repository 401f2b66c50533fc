/*
 * Hands faulty lesson texts to the validator and compares the problems it reports, each with a
 * file name and a line counted from 1. Most texts are short and start with the same sound deal, so
 * that only the intended fault shows. Others are real lesson files with one phrase changed, and
 * the last test compares the deals of all the lessons in the folder.
 */
namespace NimbleBridge.Tests.Lessons;

/// <summary>The faults that the validator finds in a lesson's file.</summary>
public sealed class LessonValidatorTests
{
    /// <summary>
    /// South's ace and king take both tricks under any play. A goal of 3 is therefore out of reach,
    /// and a goal of 2 can't be missed, which leaves a "fail" text without a use.
    /// </summary>
    private const string Deal = "deal: N:32... 54... AK... 76...";

    /// <summary>
    /// The list must match exactly, so a text with a second fault fails its row. Index 3 gives the
    /// name lesson-04.yaml. A list of speeches counts as several steps: [One, Two] puts the next
    /// step at 2.
    /// </summary>
    [Theory]
    [InlineData("deal: N:32... 54... AK... A6...\nsteps: [do: StartGame]", "1: dealt twice: SA")]
    [InlineData("deal: N:32... 54... AKQ... 76...\nsteps: [do: StartGame]", "1: North, East, South and West hold 2, 2, 3, 2 cards")]
    [InlineData(
        $"{Deal}\ncomputerPlayMode: PlayByAnalyzingGeneratedHands\nsteps: [do: StartGame]", "1: a lesson's robots must not simulate")]
    [InlineData($"{Deal}\nretry: nowhere\nsteps: [do: StartGame]", "2: no step has the label 'nowhere'")]
    [InlineData($"{Deal}\nsteps:\n- do: StartGames", "3: 'StartGames' is no LessonActionType")]
    [InlineData($"{Deal}\nsteps:\n- thimble: Hello", "3: 'thimble' is neither a kind of step nor a speaker")]
    [InlineData($"{Deal}\nsteps:\n- nimble: Hello\n  colour: red", "4: unknown key 'colour'")]
    [InlineData($"{Deal}\nsteps:\n- nimble: Hello\n  tap: false", "3: this step waits for a tap, but has no button")]
    [InlineData($"{Deal}\nsteps:\n- nimble: [One, Two]\n- do: Finish\n  at: 1", "5: this step must be at 1, but 2 steps come before it")]
    [InlineData($"{Deal}\nsteps:\n- part: Lesson99", "3: there is no lesson part 'Lesson99'")]
    [InlineData($"{Deal}\nsteps:\n- {{ask: Why, answers: [1, 2], right: 3, wrong: No}}", "3: '3' is not among the answers")]
    [InlineData($"{Deal}\nsteps:\n- bid: 1S 1H", "3: 1H is not legal after '1S'")]
    [InlineData($"{Deal}\nsteps:\n- bid: 1S\n- call: P", "4: it is not South's turn to call")]
    [InlineData($"{Deal}\nsteps:\n- call: P\n  alsoRight: X", "4: say why X is right too")]
    [InlineData($"{Deal}\nsteps:\n- play: SA W:SQ", "3: WEST cannot play SQ")]
    [InlineData($"{Deal}\ngoal: 3\nsteps:\n- play: rest", "4: the best play takes 2 tricks, not 3")]
    [InlineData($"{Deal}\ngoal: 2\nfail: Oh\nsteps:\n- play: rest", "1: the goal is reached even by the worst play")]
    [InlineData(
        "deal: N:32... K4... AQ... 76...\nleader: E\ngoal: 2\nfail: Oh\nsteps: [play: rest, {deal: N:32... 54... AK... 76..., goal: 2, "
        + "fail: Oh, retry: two}, {play: rest, label: two}]", "1: the goal is reached even by the worst play")]
    public void A_fault_is_reported_with_its_file_and_line(string yaml, string problem) =>
        Assert.Equal([$"lesson-04.yaml:{problem}"], LessonValidator.Problems(3, yaml));

    /// <summary>
    /// Only one problem is looked for, because so short a competition may have others as well.
    /// </summary>
    [Fact]
    public void The_steps_that_a_competition_reaches_by_index_must_be_there() => Assert.Contains(
        LessonValidator.Problems(19, $"{Deal}\nsteps:\n- do: Finish\n  at: 40"), problem => problem.EndsWith("step 31 must be a Bid step"));

    [Theory]
    [InlineData(23, "expect: 1C", "expect: 1S", "1C")]
    [InlineData(35, "expect: 3N", "expect: 2N", "3N")]
    [InlineData(35, "calls: 1C P", "calls: 1D P", "1C")]
    public void A_call_in_a_drill_must_be_the_engines(int number, string right, string wrong, string engines)
    {
        // If the lesson no longer contains the phrase, Replace changes nothing, no problem is
        // found and Single fails.
        var yaml = File.ReadAllText(Path.Combine(LessonReader.Folder, LessonReader.FileName(number - 1))).Replace(right, wrong);
        Assert.Contains($"the engine calls {engines}", Assert.Single(LessonValidator.Problems(number - 1, yaml)));
    }

    [Fact]
    public void No_two_lessons_share_a_deal()
    {
        // A lesson may use a deal again within itself, so repeats are removed per lesson before
        // the lessons are compared.
        var deals = LessonValidator.IndicesIn(LessonReader.Folder)
            .SelectMany(index => LessonValidator.DealsOf(index).Select(Pbn.Deal).Distinct()).ToList();
        Assert.Equal(deals.Distinct(), deals);
    }
}
