using System.Globalization;

namespace NimbleBridge.Tests.LessonsV2;

/// <summary>Reading and checking the step engine's lesson files.</summary>
public sealed class LessonEntityValidatorTests
{
    /// <summary>
    /// Two spades each, clockwise from North. South's ace and king win both tricks however the
    /// cards are played, so a goal of 3 is out of reach and a goal of 2 cannot be missed.
    /// </summary>
    private const string Deal = "deal: N:32... 54... AK... 76...";

    [Theory]
    [InlineData("do: StartGames", "3: there is no action StartGames()")]
    [InlineData("do: GreyOutTrumps(south)", "3: there is no action GreyOutTrumps(south)")]
    [InlineData("do: GreyOutTrumps([dir]sooth)", "3: there is no action GreyOutTrumps([dir]sooth)")]
    [InlineData("do: ChangeStepNumber([int]0)", "3: the jump leads to no step")]
    [InlineData("do: ChangeSouthHand(AKQ...)", "3: AKQ... is not a whole hand")]
    [InlineData("do: ChangeSouthHand(A7...) StartGame\n- play: rest", "4: dealt twice: S7")]
    [InlineData("{ do: startgame, processor: Lesson99Processor }", "3: no such processor")]
    [InlineData("{ ask: How many?, numbers: 1 2, right: 3 }", "3: the right answer is not offered")]
    [InlineData("{ auction: 1S P, tap: false }", "3: this step waits for a tap, but has no button")]
    [InlineData("play: rest", "3: the cards have not been dealt")]
    [InlineData("do: ProcessBiddingResult", "3: there is no contract yet")]
    [InlineData("do: StartGame\n- play: rest\ngoal: 3", "4: the best play takes 2 tricks, not 3")]
    [InlineData("do: StartGame\n- play: rest\n- finish: { fail: Oh }\ngoal: 2", "1: the goal is reached even by the worst play")]
    [InlineData("do: StartGame\nretryStepNumber: 2", "1: the retry leads to no step")]
    public void A_fault_is_reported_with_its_file_and_line(string steps, string problem) =>
        Assert.Equal([$"lesson-38.yaml:{problem}"], LessonValidator.Problems(37, $"{Deal}\nsteps:\n- {steps}"));

    /// <summary>
    /// South has 16 points (5 in spades, 4 in hearts, 4 in diamonds, 3 in clubs) and 3-3-4-3 shape,
    /// which makes 1N the engine's opening although diamonds are the longest suit.
    /// </summary>
    [Fact]
    public void A_call_taught_as_right_must_be_the_engines() => Assert.Equal(
        ["lesson-38.yaml:3: the engine calls 1N with SOUTH's hand"],
        LessonValidator.Problems(37, "deal: N:J63.K52.QT43.A92 T972.864.A96.J75 KQ4.A73.KJ52.K83 A85.QJT9.87.QT64\nsteps:\n- call: 1D"));

    [Fact]
    public void Arguments_are_read_by_their_markers_whatever_the_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // With the point as group separator, a reader that followed the culture would take "0.5"
        // for 5.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        var arguments = new LessonActionData("", ["[float]0.5", "7[int]", "[dir]south", "[bool]TRUE", "[float]soon", "AK..."]).Arguments;
        CultureInfo.CurrentCulture = culture;
        // A marker may stand before or after its value, an unreadable number becomes 0, and an
        // argument without a marker stays text.
        Assert.Equal([0.5f, 7, Direction.SOUTH, true, 0f, "AK..."], arguments);
    }

    [Fact]
    public void Each_card_in_a_text_has_its_own_suits_colour() =>
        Assert.Matches("#D9486D.*K.*heart.* and .*#3E4AC1.*Q.*spade", LessonNotation.Markup("[card]KH[/card] and [card]QS[/card]"));
}
