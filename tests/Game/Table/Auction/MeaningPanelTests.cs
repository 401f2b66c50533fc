using System.Text.RegularExpressions;

namespace NimbleBridge.Tests.Table;

/// <summary>What the meaning of a call says, line by line, from the engine's description and the facts about the hand.</summary>
public class MeaningPanelTests
{
    // The engine numbers clubs 0 and spades 3.
    private static readonly Dictionary<char, int> SuitCodes = new() { ['S'] = 3, ['H'] = 2, ['D'] = 1, ['C'] = 0 };

    /// <param name="facts">Suit lengths such as S4-5, point ranges such as HCP15-17, and a forcing level such as F3.</param>
    /// <param name="suits">What each suit's line shows, spades first; "-" for nothing known.</param>
    [Theory]
    [InlineData(null, "", "", "- - - -")]
    [InlineData("Natural (weak)", "HCP12-14 HCP15-17 F3", "Natural (weak)", "- - - -")]
    [InlineData("Stayman (3967) (FP)", "S4-5 H4-5 C3-4", "Stayman", "- - - 3-4")]
    [InlineData("Transfer (16633)", "S5-9 D2-3 H1-3", "Transfer", "5-9 1-3 - -")]
    public void EachLineSaysWhatIsKnownAndNothingElse(string? description, string facts, string shown, string suits)
    {
        using var stage = new BareStage();
        var panel = stage.Show(new MeaningOfTheBid());
        panel.InitializeBasedOnConstraints(description, [.. facts.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Fact)]);
        var texts = panel.Descendants().OfType<Label>().Where(label => label.IsLive).Select(label => label.Text).ToList();

        Assert.Contains(shown, texts);
        Assert.DoesNotContain(texts, text => text.Contains("(3967)") || text.Contains("(16633)"));
        Assert.Equal(suits, string.Join(' ', texts.TakeLast(4).Select(line => line == MeaningOfTheBid.NoIndication ? "-" : Numbers(line))));
        Assert.Equal((facts.Contains("HCP"), false), (texts.Contains("15-17"), texts.Contains("12-14")));
        Assert.Equal(facts.Contains('F'), texts.Contains("Forcing 1 Round"));
    }

    private static BaseConstraint Fact(string fact) => fact switch
    {
        ['H', 'C', 'P', .. var range] => new HighCardPointsConstraint(Range(range, where: 0)),
        ['F', var level] => new ForcingConstraint(new ConstraintLine(0, 0, level - '0')),
        [var suit, .. var range] => new SpecificSuitLengthConstraint(Range(range, SuitCodes[suit])),
        _ => throw new ArgumentException(fact),
    };

    private static ConstraintLine Range(string range, int where) =>
        range.Split('-') is [var low, var high] ? new ConstraintLine(0, 0, where, int.Parse(low), int.Parse(high)) : default;

    private static string Numbers(string line) => string.Join('-', Regex.Matches(line, @">(\d+)<").Select(match => match.Groups[1].Value));
}
