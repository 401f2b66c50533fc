namespace NimbleBridge.Bidding.Tests;

/// <summary>What the engine says that a call has shown.</summary>
public sealed class ExplanationTests
{
    [Theory]
    [InlineData("1N", false, "P15:17 2:5S 2:5C FN")]
    [InlineData("1N P 2N", false, "P8:9 FI")]
    [InlineData("1N P 3N", false, "FS")]
    [InlineData("1N P 2D", true, "5:9H FR")]
    [InlineData("1N P 2C P 2D", true, "P15:17 2:3S 2:3H")]
    [InlineData("1S P 4D", true, "0:1D FG")]
    [InlineData("2H", false, "P5:10 R7:15 6:6H")]
    [InlineData("P", false, "P0:11")]
    [InlineData("1S P 2N 4H P", false, "FP")]
    [InlineData("1H X", false, "P11:30 FR")]
    [InlineData("1N P 2C", true, "P8:25 FR")]
    [InlineData("1C P 1D P 1S", false, "P10:18 3:9C")]
    [InlineData("1C P 1H", false, "P5:18 4:9H FR")]
    [InlineData("1C P 2H", false, "P17:30 R19:37 4:9H FG")]
    // Vulnerable, so that the weak two in third seat promises six.
    [InlineData("P P 2H 4S 5H", false, "P0:11 2:9H", 1)]
    public void A_call_shows_all_that_the_seat_has_promised(string auction, bool artificial, string tokens, int vulnerability = 0)
    {
        var engine = Robots.Playing(Robots.Sayc);
        var sequence = Robots.Sequence(auction);
        Assert.Equal(artificial, engine.vantor_evaluate(sequence, vulnerability, 0)!.StartsWith('!'));
        Assert.Superset(tokens.Split(' ').ToHashSet(), engine.vantor_constraints(sequence, vulnerability, 0, 3).Split(' ').ToHashSet());
    }

    /// <summary>
    /// A pass leaves partner nothing to pass unless it forces a bid or a double, and an artificial answer that forces nothing leaves
    /// the contract to the partner who asked: neither says whether it forces. A call that the book does not know is read as natural.
    /// </summary>
    [Theory]
    [InlineData("1H P P", "Too weak", null)]
    [InlineData("1N P 2N P P", "Content", null)]
    [InlineData("1S P 3S P 4N P 5D", "!One key card", null)]
    [InlineData("1N P 2C P 2D", "!No four-card major", null)]
    [InlineData("1S P 2N 4H P", "Leaves the decision", "FP")]
    [InlineData("1S P 3S P 4S", "Accepts", "FN")]
    [InlineData("1S P 2N P 6N", "Natural", "FN")]
    public void Only_a_call_that_partner_could_pass_says_whether_it_forces(string auction, string meaning, string? forcing)
    {
        var engine = Robots.Playing(Robots.Sayc);
        Assert.StartsWith(meaning, engine.Meaning(auction));
        Assert.Equal(forcing, engine.Shows(auction).SingleOrDefault(token => token.StartsWith('F')));
    }

    /// <summary>A pass of partner's invitation declines it: its range stops where accepting begins, wide as the earlier calls were.</summary>
    [Theory]
    [InlineData("1N P 2N P P", "P15:16")]
    [InlineData("1D P 1S P 2C P 2N P P", "P10:14")]
    [InlineData("1H P 2H P 3H P P", "P4:9")]
    public void A_pass_of_an_invitation_shows_a_minimum(string auction, string hcp) =>
        Assert.Contains(hcp, Robots.Playing(Robots.Sayc).Shows(auction));

    /// <summary>
    /// A rebid counted in points needs the high cards that even the longest suit leaves to find, and an opening of one denies
    /// the strength of 2♣, which a reverse's range then shows. A jump to 3NT on a long minor needs the high cards to run it.
    /// </summary>
    [Theory]
    [InlineData(Robots.Simple, "1H P 1S P 4H", "P12:20")]
    [InlineData(Robots.Simple, "1D P 1S P 3N", "P16:20")]
    [InlineData(Robots.Sayc, "1C P 1H P 3N", "P15:21")]
    [InlineData(Robots.Sayc, "1D P 1N P 2S", "R17:22")]
    public void A_rebid_shows_what_the_opening_left(int system, string auction, string token) =>
        Assert.Contains(token, Robots.Playing(system).Shows(auction));

    /// <summary>
    /// Every call carries what the seat's earlier calls denied. An opening of one is not 2♣, so its total stays below the 23 points
    /// with which 2♣ opens, and so does Blackwood's after it; a pass is not a light opening, so a passed hand that competes later
    /// counts no more than its high cards allow without a long pair of suits.
    /// </summary>
    [Theory]
    [InlineData(Robots.Sayc, "1S", 22)]
    [InlineData(Robots.Simple, "1H", 22)]
    [InlineData(Robots.Sayc, "1S P 3S P 4N", 25)]
    [InlineData(Robots.TwoOverOne, "1S P 3S P 4N", 25)]
    [InlineData(Robots.Simple, "1S P 3S P 4N", 27)]
    [InlineData(Robots.Sayc, "P 1S 2H 4S 5H", 18)]
    [InlineData(Robots.Sayc, "P P 1H 1S 2S", 18)]
    [InlineData(Robots.TwoOverOne, "P P 1S 2C P 2S", 18)]
    public void A_calls_total_stops_where_the_earlier_calls_leave_it(int system, string auction, int most)
    {
        var shows = Robots.Playing(system).Shows(auction);
        Assert.InRange(int.Parse(shows.Single(token => token.StartsWith('R')).Split(':')[1]), 0, most);
        Assert.InRange(int.Parse(shows.Single(token => token.StartsWith('P')).Split(':')[1]), 0, auction.StartsWith('P') ? 11 : 21);
    }

    /// <summary>
    /// The words say no more than the ranges beside them. Where other rules share the call on weaker hands, the words keep only what those
    /// hands have too: 3♣ is a raise that is usually strong, the advancer's 3NT may be forced, the 4♥ may only compete, and a passed hand's
    /// pass of the transfer need not be weak, and a reading with no range at all bears out no strength. A pass of a notrump that finds the
    /// hand already capped below a game try calls it no weaker; a passed hand's new minor at the two level holds five; a strong opening's
    /// notrump rebid leaves the major open. Where every rule bears the strength out, the words keep it. An answer to Blackwood names its
    /// higher count only where the auction leaves room for it: a limit raise holds no four key cards.
    /// </summary>
    [Theory]
    [InlineData(Robots.Sayc, "1D P 2C P 3C", "Support for clubs")]
    [InlineData(Robots.Sayc, "1H 2N P 3N", "Offers to play in notrump")]
    [InlineData(Robots.Sayc, "1H 1S 2H 3S P P 4H", "Bids game, with hearts as trumps")]
    [InlineData(Robots.TwoOverOne, "P 1H 1S P 3S X P 4H", "Bids game, with hearts as trumps")]
    [InlineData(Robots.Sayc, "1H 3S 4H", "Support for hearts")]
    [InlineData(Robots.Sayc, "P P 1D P 1H P P 1N P P", "Makes no game try")]
    [InlineData(Robots.Sayc, "P P 1H 1S 2C", "A new suit: five or more clubs")]
    [InlineData(Robots.Simple, "P P 2C P 2D P 2N P 3C P 3H", "Four or more hearts; may have four spades too")]
    [InlineData(Robots.TwoOverOne, "P P P 1N P 2D P 2H P P", "Makes no game try")]
    [InlineData(Robots.Sayc, "1H P 4C P 4H", "Enough for game, with hearts as trumps")]
    [InlineData(Robots.Sayc, "1N P 2C P 2H P P", "Too weak to try for game")]
    [InlineData(Robots.Sayc, "1S P 3S P 4N P 5D", "!One key card")]
    [InlineData(Robots.Sayc, "1S P 3S P 4N P 5C", "!No key cards, or three")]
    [InlineData(Robots.Sayc, "1H P 1S P 4S P 4N P 5D", "!One key card, or four")]
    [InlineData(Robots.Sayc, "1N P 4C P 4D", "!No aces, or all four")]
    public void A_calls_words_are_those_that_its_ranges_bear_out(int system, string auction, string meaning) =>
        Assert.Equal(meaning, Robots.Playing(system).Meaning(auction));

    /// <summary>The hands that a seat's calls leave: a pass keeps the flat eleven and the shapely nine, not the light opening.</summary>
    [Theory]
    [InlineData(Robots.Sayc, "P", "KQ2.J432.Q32.J32", true)]
    [InlineData(Robots.Sayc, "P", "KJ8654.QJ543.2.3", true)]
    [InlineData(Robots.Sayc, "P", "AKJ65.QJ543.2.32", false)]
    [InlineData(Robots.Simple, "P", "AKJ65.QJ543.2.32", false)]
    [InlineData(Robots.Sayc, "1S", "AKQJ654.AKQ4.2.2", true)]
    [InlineData(Robots.Sayc, "1S", "AKQJ6543.AKQ.2.2", false)]
    public void A_calls_reading_holds_only_the_hands_that_make_it(int system, string auction, string hand, bool holds)
    {
        var card = ConventionCard.Of((BiddingStyle)system);
        var position = new AuctionReader().Read(new Table(0, 0, card, card), Robots.Sequence(auction))!;
        var profile = new Profile(Hand.Parse(hand)!.Value, card.WeighsHonours);
        Assert.Equal(holds, position.Promised(position.Before!.Seat).Kinds.Any(kind => kind.Holds(profile)));
    }

    /// <summary>
    /// Hands at the edge of a range, where no other rule fits well, make a call whose panel still holds them: opener's jump to 3NT on
    /// a long major, the forced answer to a double with values but no suit to jump in and no stopper, and a learner's 2NT on a
    /// five-card suit when the four-card suit is theirs.
    /// </summary>
    [Theory]
    [InlineData(Robots.Sayc, "1H P 1S P", "A7.AQ6542.AQ4.K3", "3N")]
    [InlineData(Robots.TwoOverOne, "1H P 1S P", "KJ4.AK8754.KQ.K2", "3N")]
    [InlineData(Robots.Sayc, "1C X P", "KJ5.Q93.K76.8642", "1N")]
    [InlineData(Robots.Sayc, "1C X P", "QJ54.K93.Q42.976", "1S")]
    [InlineData(Robots.Simple, "1C X P", "QJ54.K93.Q42.976", "1S")]
    [InlineData(Robots.Simple, "P 1C 1S X P", "AQJ4.AQ.65.KJ985", "2N")]
    public void A_robots_call_shows_a_range_that_holds_its_hand(int system, string auction, string hand, string call)
    {
        var engine = Robots.Playing(system);
        Assert.Equal(call, engine.Bid(auction, hand));
        var range = engine.Shows($"{auction} {call}").Single(token => token.StartsWith('P'))[1..].Split(':').Select(int.Parse).ToArray();
        Assert.InRange(Hand.Parse(hand)!.Value.Hcp(), range[0], range[1]);
    }

    /// <summary>A call counted in support points after one counted in points keeps a range of its own, not the earlier cap.</summary>
    [Theory]
    [InlineData("1S P 3S P 5N", "GSF", 25, 26)]
    [InlineData("P P 1H P 2C", "NL_DRURY", 10, 14)]
    [InlineData("P P 1H P 3H", "", 11, 14)]
    [InlineData("P P 1H P 4N", "BLACKWOOD", 13, 15)]
    public void A_raise_after_a_capped_call_shows_the_support_points_that_it_can_hold(
        string auction, string convention, int least, int reaches)
    {
        var engine = Robots.Playing(Robots.Sayc, convention == "" ? [] : [convention]);
        var range = engine.Shows(auction).Single(token => token.StartsWith('R')).Split(':');
        Assert.Equal(least, int.Parse(range[0][1..]));
        Assert.InRange(int.Parse(range[1]), reaches, 37);
    }

    [Fact]
    public void Partner_expects_the_support_points_that_a_passed_hand_can_hold()
    {
        var picture = Robots.Read("P P 1H P 3H")[0].Picture;
        Assert.Equal(11, picture.Min);
        Assert.InRange(picture.Max, 14, 16);
    }

    [Theory]
    [InlineData("AKJ654.AQ4.4.T9", "", 0)]
    [InlineData("AKJ654.AQ4.4.T99", "", 0)]
    [InlineData("AKJ654.AQ4.4.T9x", "", 0)]
    [InlineData(null, "", 0)]
    [InlineData("AKJ654.AQ4.4.T98", "1S:1C", 0)]
    [InlineData("AKJ654.AQ4.4.T98", "1S:P:X", 0)]
    [InlineData("AKJ654.AQ4.4.T98", "1NT", 0)]
    [InlineData("AKJ654.AQ4.4.T98", "P:P:P:P", 0)]
    [InlineData("AKJ654.AQ4.4.T98", "1S:P:P:P:P", 0)]
    [InlineData("AKJ654.AQ4.4.T98", "", 4)]
    public void Bad_input_gets_no_reply(string? hand, string sequence, int dealer)
    {
        var engine = new BiddingEngine();
        Assert.Null(engine.vantor_bid(hand, sequence, 0, dealer));
        Assert.Null(engine.vantor_lead(hand, sequence, 0, dealer));
        Assert.Null(engine.vantor_evaluate(sequence + ":8S", 0, dealer));
        Assert.Equal("GENERATE NOT FOUND", engine.vantor_constraints(sequence + ":8S", 0, dealer, 3));
    }
}
