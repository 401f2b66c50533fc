/*
 * Feeds one rule or keep setting of a small lesson to the card chooser and checks which card East
 * plays in place of the robots' choice. Lesson builds the data from text, and Choose sets up
 * East's turn, hands over the robots' card and names the result. A separate test fits scripted
 * calls to an auction without a chooser.
 */
namespace NimbleBridge.Tests.Lessons;

/// <summary>The rules that steer the robots' cards and calls in a lesson.</summary>
public sealed class LessonCardRulesTests
{
    private const string Deal = "deal: N:Q2.3.2. K4.A.9. A3.2.3. 65.K.4.";

    /// <summary>
    /// The rule must match the trick, the leader and the led card, and its card must be playable.
    /// With a spade led, East holds SK and S4, so a reply of HA would revoke and S4 stands.
    /// </summary>
    [Theory]
    [InlineData("leads: 1/E:H", "E", "", "S4", "HA")]
    [InlineData("leads: 2/E:H", "E", "", "S4", "S4")]
    [InlineData("leads: E:CA E:HA", "E", "", "S4", "S4")]
    [InlineData("replies: [N:SQ -> E:SK]", "N", "SQ", "S4", "SK")]
    [InlineData("replies: [N:SQ -> E:SK]", "N", "S2", "S4", "S4")]
    [InlineData("replies: [W leads N:S -> E:SK]", "N", "S2", "S4", "S4")]
    [InlineData("replies: [N:S -> E:HA]", "N", "S2", "S4", "S4")]
    [InlineData("withhold: [N:SQ -> E:SK]", "N", "SQ", "SK", "S4")]
    public void A_rule_replaces_the_robots_card_but_never_with_a_revoke(
        string rule, string leader, string led, string robots, string played) =>
        Assert.Equal(played, Choose(Lesson(rule), leader, led, robots));

    [Fact]
    public void A_restriction_on_a_suit_lasts_for_its_rounds()
    {
        // All three choices share this lesson because the count of two must outlive one call of
        // Choose, which asks for the rules anew.
        var lesson = Lesson("withhold: [N:S -> E:SK 2]");
        Assert.Equal(["S4", "S4", "SK"], Enumerable.Range(0, 3).Select(_ => Choose(lesson, "N", "SQ", "SK")));
    }

    [Fact]
    public void A_kept_card_is_not_led_but_still_follows_suit()
    {
        var lesson = Lesson("", step: "{ play: rest, keep: E:HA }");
        Assert.Equal("SK", Choose(lesson, "E", "", "HA"));
        // HA is East's only heart, so following suit overrides keeping it.
        Assert.Equal("HA", Choose(lesson, "N", "H3", "HA"));
    }

    [Theory]
    [InlineData("1S", "1H", "P")]
    [InlineData("2H", "2H", "P")]
    [InlineData("1H", "1S", "1S")]
    [InlineData("1H:P", "X", "P")]
    [InlineData("1H:P:P:P", "P", null)]
    public void A_scripted_call_is_fitted_to_the_auction_and_left_unchanged(string auction, string scripted, string? placed)
    {
        var call = LessonNotation.Call(scripted);
        var fitted = ScriptedCall.Fit(AuctionRules.Parse(auction, Direction.NORTH), call);
        Assert.Equal(placed, fitted is null ? null : BridgeHelpers.GetBid(fitted));
        Assert.Equal(scripted, BridgeHelpers.GetBid(call));
    }

    private static LessonData Lesson(string rule, string step = "play: rest") => LessonReader.Read(3, $"{Deal}\n{rule}\nsteps:\n- {step}");

    private static string Choose(LessonData lesson, string leader, string led, string robots)
    {
        var turn = new LessonTurn(lesson.Hand, Direction.EAST, led == ""
            ? []
            : [new(LessonNotation.Card(led), LessonNotation.Seat(leader))], 1);
        var rules = LessonCardRules.Of(lesson, lesson.Steps[0].Play, lesson.Hand);
        // Single throws unless the robots' card is legal for East, so a new row must name one that
        // is.
        return LessonNotation.Name(rules.Choose(turn, turn.Legal.Single(LessonNotation.Card(robots).ValueEquals)));
    }
}
