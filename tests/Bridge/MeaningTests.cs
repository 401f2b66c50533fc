/*
 * Feeds tokens, auctions and number ranges to the code that explains calls, and compares the text
 * that comes out. Token strings go straight through the reader and the processor. Auctions go
 * through an engine set up for a system, whose constraints are then aggregated for the seat that
 * made the last call. The remaining tests cover the wording of ranges, the alert mark, the cutting
 * of rule marks and the names sent to set conventions.
 */
using NimbleBridge.Bidding;

namespace NimbleBridge.Bridge.Tests;

/// <summary>The engine's explanations, turned into what the player reads.</summary>
public class MeaningTests
{
    /// <summary>
    /// Each row pairs a reply with the facts expected from it, in order and parted by bars. Tokens
    /// that yield no fact, such as "??", leave no gap, and a repeated range appears once. With 2
    /// passed as the seat, "R2:12:14" is kept and "R1:5:9" is dropped. In "SAH HAH %2:|" the last
    /// token joins the two facts before it into a single one with "or".
    /// </summary>
    [Theory]
    [InlineData("P12:14 S s ?? FI", "12-14|Invitational")]
    [InlineData("R2:12:14 R1:5:9 P3:4 P3:4", "12-14|3-4")]
    [InlineData("0:3H 6:6S 1:1D 4:5C", "<font=\"Ruda-Black SDF\">3</font> cards at most|<font=\"Ruda-Black SDF\">6</font> cards"
        + "|<font=\"Ruda-Black SDF\">1</font> card|Between <font=\"Ruda-Black SDF\">4</font> and <font=\"Ruda-Black SDF\">5</font> cards")]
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
        // Absorbing changes the list that holds the alternative itself, which is why the items
        // were copied to a list first and the descriptions are read only afterwards.
        items.OfType<OrConstraint>().FirstOrDefault()?.Absorb(items);
        Assert.Equal(facts, string.Join('|', items.Select(item => item.Description)));
    }

    /// <summary>
    /// The third row ends in the opener's 2H, yet the expected 15-17 comes from that player's 1N
    /// two rounds earlier.
    /// </summary>
    [Theory]
    [InlineData("1N", ConstraintType.HighCardPoints, "15-17")]
    [InlineData("1N:P:2N", ConstraintType.Forcing, "Invitational")]
    [InlineData("1N:P:2D:P:2H", ConstraintType.HighCardPoints, "15-17")]
    [InlineData("1N:P:2D:P:2H:P:2N", ConstraintType.Forcing, "Invitational")]
    public void ACallIsExplainedTogetherWithItsMakersEarlierOnes(string auction, ConstraintType type, string description)
    {
        // The number of colons is the index of the last call, and its remainder by 4 is the seat,
        // counted from the dealer as 0. "1N:P:2D:P:2H" has four colons, so the seat is 0, the
        // opener again.
        var seat = auction.Count(letter => letter == ':') % 4;
        var facts = KestrelHelper.GetAggregatedConstraints(new Constraints(Standard()), new ConstraintProcessor(), auction, 0, seat, 0);
        // Demanding a single fact of the type also fails the test when ranges from several calls
        // are listed side by side rather than merged.
        Assert.Equal(description, Assert.Single(facts, fact => fact.Type == type).Description);
    }

    /// <summary>
    /// The panel's high-card and total points: what the call and its maker's earlier calls limit, and no top where nothing but the
    /// other hands' high cards caps it.
    /// </summary>
    [Theory]
    [InlineData(BiddingSystem.SaycStandard, "1H:X", "Takeout double: asks partner to choose a suit", "11+", "11+")]
    [InlineData(BiddingSystem.SaycStandard, "1N:P:2C", "Stayman: asks for a four-card major", "8+", "8+")]
    [InlineData(BiddingSystem.SaycStandard, "1D:P:3N", "Balanced, with no four-card major, and enough for game", "13+", "13+")]
    [InlineData(BiddingSystem.SaycStandard, "2C", "The strongest opening", "16+", "22+")]
    [InlineData(BiddingSystem.SaycStandard, "1D", "An opening hand with three or more diamonds", "10-21", "11-22")]
    [InlineData(BiddingSystem.SimpleSayc, "1D", "An opening hand with three or more diamonds", "10-21", "11-22")]
    [InlineData(BiddingSystem.SimpleSayc, "1D:P:1S:P:3N", "Long diamonds, and enough for game", "16-20", "20-22")]
    [InlineData(BiddingSystem.SaycStandard, "1C:P:1H:P:3N", "Long clubs, and enough for game", "15-21", "19-22")]
    [InlineData(BiddingSystem.SaycStandard, "1D:P:1N:P:2S", "Reverse: a strong hand with four or more spades", "16-21", "17-22")]
    [InlineData(BiddingSystem.SimpleSayc, "1S:2H:X:P:2S", "Long spades", "10-16", "11-17")]
    [InlineData(BiddingSystem.SaycStandard, "1H:P:1S:P:2H", "Rebids hearts, usually with six, and a minimum opening", "10-16", "11-17")]
    [InlineData(BiddingSystem.TwoOverOneStandard, "1H:P:1S:P:2H", "Rebids hearts, usually with six, and a minimum opening", "10-16", "11-17")]
    [InlineData(BiddingSystem.SimpleSayc, "1H:P:1S:P:2H", "Rebids hearts, usually with six, and a minimum opening", "10-16", "11-17")]
    [InlineData(BiddingSystem.SaycStandard, "1H:P:1S:P:2S", "Support for spades, and a minimum opening", "10-16", "10-16")]
    [InlineData(BiddingSystem.SaycStandard, "1H:P:1S:P:1N", "Usually balanced, with 12-14 high-card points", "12-14", "13-18")]
    [InlineData(BiddingSystem.SimpleSayc, "1H:P:1S:P:1N", "Usually balanced, with 12-15 high-card points", "12-15", "13-18")]
    [InlineData(BiddingSystem.SaycStandard, "2N:P:3N", "Enough for game; to play", "4-11", "4-14")]
    [InlineData(BiddingSystem.SaycStandard, "1N:P:3N", "Enough for game; to play", "9-15", "10-18")]
    [InlineData(BiddingSystem.SimpleSayc, "1N:P:3N", "Enough for game; to play", "10-15", "10-18")]
    [InlineData(BiddingSystem.SaycStandard, "1D:P:1S:P:2D", "Rebids diamonds, usually with six, and a minimum opening", "10-16", "11-17")]
    [InlineData(BiddingSystem.SimpleSayc, "1H:P:1S:P:2N", "A balanced hand with 16-18 high-card points", "16-18", "17-22")]
    [InlineData(BiddingSystem.SaycStandard, "1C:X:P:1H", "Answers the double with hearts; promises no extra strength", "0-8", "0-13")]
    [InlineData(BiddingSystem.SimpleSayc, "1C:X:P:1H", "Answers the double with hearts; promises no extra strength", "0-8", "0-13")]
    [InlineData(BiddingSystem.SaycStandard, "1S:X:P:2H", "Answers the double with hearts; promises no extra strength", "0-8", "0-13")]
    [InlineData(BiddingSystem.SaycStandard, "1C:P:1N:X:P:2D", "Answers the double with diamonds", "0-11", "0-15")]
    [InlineData(BiddingSystem.SaycStandard, "1H:P:1S:P:3N", "Six good hearts, the other suits stopped", "18-21", "20-22")]
    [InlineData(BiddingSystem.TwoOverOneStandard, "1H:P:1S:P:3N", "Six good hearts, the other suits stopped", "18-21", "20-22")]
    [InlineData(BiddingSystem.SimpleSayc, "P:1C:1S:X:P:2N", "A balanced hand with 18-19 high-card points", "17-19", "18-22")]
    [InlineData(BiddingSystem.SaycStandard, "P:P:P:1C:P:3N", "Balanced, with no four-card major, and enough for game", "13-14", "13-14")]
    [InlineData(BiddingSystem.SaycStandard, "P:P:1S:P:2H", "A new suit at the two level: hearts and a good hand", "10-11", "11-14")]
    [InlineData(BiddingSystem.SaycStandard, "1S:P:3S", "Limit raise: support for spades, and invites game", "6-12", "11-12")]
    [InlineData(BiddingSystem.SaycStandard, "1D:P:1H:P:2N", "A balanced hand with 18-19 high-card points", "18-19", "18-22")]
    public void ThePanelShowsTheRangesThatTheAuctionLeaves(BiddingSystem system, string auction, string meaning, string hcp, string total)
    {
        // A new engine for each row keeps the system of one row from reaching the next.
        var engine = new BiddingEngine();
        BiddingSetup.Apply(engine, system, BiddingConventionOption.Defaults);
        // Aggregation is for the last caller, whose earlier calls matter: after "1D:P:3N" the
        // range is 13+, but in "P:P:P:1C:P:3N" five colons give seat 1, which passed at first, and
        // the range closes to 13-14.
        var seat = auction.Count(letter => letter == ':') % 4;
        var facts = KestrelHelper.GetAggregatedConstraints(new Constraints(engine), new ConstraintProcessor(), auction, 0, seat, 0);

        // The alert mark is trimmed so that rows can hold the bare meaning, and further text may
        // follow it.
        Assert.StartsWith(meaning, new BiddingService(engine).Evaluate(auction, 0, 0).TrimStart('!'));
        // High-card and total points are separate facts and may differ for the same call: a 1N
        // rebid after "1H:P:1S:P" shows 12-14 of the first and 13-18 of the second in the fuller
        // system.
        Assert.Equal(hcp, Assert.Single(facts, fact => fact.Type == ConstraintType.HighCardPoints).Description);
        Assert.Equal(total, Assert.Single(facts, fact => fact.Type == ConstraintType.TotalPoints).Description);
    }

    /// <summary>
    /// Equal ends read as one number. A top of 37, the most high-card points that thirteen cards
    /// can hold, is dropped and reads as a plus. Both kinds of points must use the same wording.
    /// </summary>
    [Theory]
    [InlineData(12, 14, "12-14")]
    [InlineData(18, 18, "18")]
    [InlineData(22, 37, "22+")]
    public void ARangeReadsAsAPlayerWouldSayIt(int low, int high, string shown)
    {
        Assert.Equal(shown, new HighCardPointsConstraint(new ConstraintLine(0, 0, 0, low, high)).Description);
        Assert.Equal(shown, new TotalPointsConstraint(new ConstraintLine(0, 14, 0, low, high)).Description);
    }

    [Fact]
    public void ATransferIsAlertedAndANaturalBidIsNot()
    {
        var service = new BiddingService(Standard());
        Assert.StartsWith("!", service.Evaluate("1N:P:2D", 0, 0));
        // The pattern needs one character that is not the mark, so an empty explanation fails too.
        Assert.Matches("^[^!]", service.Evaluate("1N", 0, 0));
    }

    /// <summary>
    /// Marks are cut only from the end, and several may follow one another. A range such as
    /// "(15-17)" stays because it is part of the meaning, and so does "(3)" at the start of a
    /// longer text. A text that is nothing but a mark becomes empty.
    /// </summary>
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
        // Order matters here: four names that switch conventions off come first, and the fifth is
        // already a chosen one. The count below is those 4 plus 19 chosen.
        Assert.Equal(["NO_CR", "NO_INVERTED", "NO_SMOLEN", "NO_INGBERMAN", "WEAK_TWO_DIAMOND"], names.Take(5));
        Assert.Equal(4 + 19, names.Count);
    }

    /// <summary>
    /// Builds a new engine on each call, so tests can't affect one another through its settings.
    /// </summary>
    private static BiddingEngine Standard()
    {
        var engine = new BiddingEngine();
        BiddingSetup.Apply(engine, BiddingSystem.SaycStandard, BiddingConventionOption.Defaults);
        return engine;
    }
}
