using NimbleBridge.Bidding;

namespace NimbleBridge.Bridge.Tests;

/// <summary>The engine's explanations, turned into what the player reads.</summary>
public class MeaningTests
{
    [Theory]
    [InlineData("P12:14 S s ?? FI", "12-14|Invitational")]
    [InlineData("R2:12:14 R1:5:9 P3:4 P3:4", "12-14|3-4")]
    [InlineData("0:3H", "<font=\"Ruda-Black SDF\">3</font> cards at most")]
    [InlineData("HS SAH ctH DKh", "Exactly 1|Has the AS|Has the 10C|No KD")]
    [InlineData("H<S H>=S H<>S", "Longer Spades than Hearts|Hearts as many or longer than Spades")]
    [InlineData("NS1:2 CS1:4 L05:7 1:2A 6:7L 1:2DQ",
        "Longest suit has 5 to 7 cards|1 or 2 Aces|6 to 7 losers|1 to 2 quick tricks in Diamonds")]
    [InlineData("P5:9 SAH HAH %2:|", "5-9|Has the AS or Has the AH")]
    [InlineData("SV HV P5:9 %1:|", "5-9|")]
    [InlineData("P5:9 %4:|", "5-9")]
    public void TokensBecomeFacts(string reply, string facts)
    {
        var items = new ConstraintProcessor().Process(ConstraintTokens.Read(reply, 2), 2, isFinalSequence: true).ToList();
        items.OfType<OrConstraint>().FirstOrDefault()?.Absorb(items);
        Assert.Equal(facts, string.Join('|', items.Select(item => item.Description)));
    }

    [Theory]
    [InlineData("1N", ConstraintType.HighCardPoints, "15-17")]
    [InlineData("1N:P:2N", ConstraintType.Forcing, "Invitational")]
    [InlineData("1N:P:2D:P:2H", ConstraintType.HighCardPoints, "15-17")]
    [InlineData("1N:P:2D:P:2H:P:2N", ConstraintType.Forcing, "Invitational")]
    public void ACallIsExplainedTogetherWithItsMakersEarlierOnes(string auction, ConstraintType type, string description)
    {
        var seat = auction.Count(letter => letter == ':') % 4;
        var facts = KestrelHelper.GetAggregatedConstraints(new Constraints(Standard()), new ConstraintProcessor(), auction, 0, seat, 0);
        Assert.Equal(description, Assert.Single(facts, fact => fact.Type == type).Description);
    }

    [Fact]
    public void ATransferIsAlertedAndANaturalBidIsNot()
    {
        var service = new BiddingService(Standard());
        Assert.StartsWith("!", service.Evaluate("1N:P:2D", 0, 0));
        Assert.Matches("^[^!]", service.Evaluate("1N", 0, 0));
    }

    [Theory]
    [InlineData("Stayman (697)(FP)", "Stayman")]
    [InlineData("Balanced (15-17) ( 12 )", "Balanced (15-17)")]
    [InlineData("(3) Natural)", "(3) Natural)")]
    [InlineData("(42)", "")]
    public void RuleMarksAreCutFromAMeaning(string meaning, string shown) => Assert.Equal(shown, KestrelHelper.RemoveRuleNumber(meaning));

    [Fact]
    public void ConventionsNotChosenAreSwitchedOffBeforeTheChosenAreSent()
    {
        var names = BiddingSetup.GetEngineNames(BiddingConventionOption.Defaults).ToList();
        Assert.Equal(["NO_CR", "NO_INVERTED", "NO_SMOLEN", "NO_INGBERMAN", "WEAK_TWO_DIAMOND"], names.Take(5));
        Assert.Equal(4 + 18, names.Count);
    }

    private static BiddingEngine Standard()
    {
        var engine = new BiddingEngine();
        BiddingSetup.Apply(engine, BiddingSystem.SaycStandard, BiddingConventionOption.Defaults);
        return engine;
    }
}
