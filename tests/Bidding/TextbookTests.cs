namespace NimbleBridge.Bidding.Tests;

/// <summary>The calls that a textbook gives, system by system.</summary>
public sealed class TextbookTests
{
    [Theory]
    // Openings
    [InlineData("", "KJ4.Q93.K842.J76", "P")]
    [InlineData("", "AKJ54.Q93.K8.762", "1S")]
    [InlineData("", "AQ854.KQJ93.8.76", "1S")]
    [InlineData("", "KJ4.AQ93.K842.76", "1D")]
    [InlineData("", "KJ42.AQ9.K84.762", "1C")]
    [InlineData("", "KJ4.AQ9.K842.A76", "1N")]
    [InlineData("", "KQ4.AQ9.KQ42.A76", "2N")]
    [InlineData("", "AKQJ54.AK9.KQ2.7", "2C")]
    [InlineData("", "84.KQJ963.842.76", "2H")]
    [InlineData("", "8.963.KQJ8742.76", "3D")]
    // Over notrump
    [InlineData("1N P", "J54.Q93.K842.762", "P")]
    [InlineData("1N P", "K54.Q93.KJ42.762", "2N")]
    [InlineData("1N P", "K54.Q93.KQ42.Q62", "3N")]
    [InlineData("1N P", "KJ54.Q9.KQ42.762", "2C")]
    [InlineData("1N P", "54.J9863.842.762", "2D")]
    [InlineData("1N P", "KQ4.AJ3.KQ42.J62", "4N")]
    [InlineData("1N P 2C P", "KJ4.AQ93.K84.A76", "2H")]
    [InlineData("1N P 2C P 2S P", "KJ54.Q9.KQ42.762", "4S")]
    [InlineData("1N P 2C P 2H P 3N P", "KJ42.AQ93.K8.A76", "4S")]
    [InlineData("1N P 2D P", "KJ4.AQ.K842.A763", "2H")]
    [InlineData("1N P 2D P 2H P", "K4.KQ863.Q42.J62", "3N")]
    [InlineData("1N P 2D P 2H P 3N P", "AJ4.A93.K8.A7632", "4H")]
    [InlineData("1N P 2N P", "KJT.AQ9.KT42.A76", "3N")]
    [InlineData("2N P", "J5.Q9863.842.762", "3D")]
    [InlineData("2C P", "854.963.J842.762", "2D")]
    // Over a suit
    [InlineData("1H P", "854.963.J842.Q62", "P")]
    [InlineData("1H P", "K54.Q93.K842.762", "2H")]
    [InlineData("1H P", "KJ54.93.K842.762", "1S")]
    [InlineData("1S P", "54.KJ3.K8742.762", "1N")]
    [InlineData("1C P", "KJ54.Q983.K84.76", "1H")]
    [InlineData("1D P", "KQ4.AJ3.Q84.Q762", "3N")]
    [InlineData("1S P", "54.A93.AKJ84.Q62", "2D")]
    // A new suit at the one level stops at 18 points: with 19, and 17 of them in high cards, responder jumps in it.
    [InlineData("1C P", "AK4.KQJ3.K84.Q76", "1H")]
    [InlineData("1C P", "AK4.AKJ3.K84.Q76", "2H")]
    [InlineData("1D P 1H P", "K54.Q9.AKJ4.7632", "1N")]
    [InlineData("1D P 1H P", "K54.Q983.AKJ4.76", "2H")]
    [InlineData("1D P 1S P", "K5.AQ93.AKJ84.76", "2H")]
    [InlineData("1H P 1S P", "K5.AKQ93.84.AKJ6", "3C")]
    [InlineData("1H P 1S P", "K5.AKQ983.84.KJ6", "3H")]
    // A passed hand's new suit is passed on three cards and a bare opening; short in it, opener rebids as if it were forcing.
    [InlineData("P P 1D P 1S P", "K54.KJ3.AJ942.76", "P")]
    [InlineData("P P 1D P 1S P", ".AKQ97.AT7653.98", "2D")]
    [InlineData("P P 1D P 1S P", "4.AJT3.Q9832.A73", "2D")]
    [InlineData("P P 1H P 1S P", "5.AKJT765.94.AJ6", "2H")]
    [InlineData("P P 1C P 1H P", "A63.K.KQ95.T9532", "2C")]
    // Competing
    [InlineData("1D", "AQJ54.K93.84.762", "1S")]
    [InlineData("1D", "AQ54.KJ93.8.K762", "X")]
    [InlineData("1D", "AQ4.KJ9.KQ8.J762", "1N")]
    [InlineData("1D", "KQJ954.93.84.762", "2S")]
    [InlineData("1D X P", "8654.93.842.7632", "1S")]
    // Forced to answer a double, a hand with 9-11 jumps, and with 12 or more cue-bids; without a suit to jump in, it bids 1NT.
    [InlineData("1C X P", "KJ54.K93.Q842.76", "2S")]
    [InlineData("1C X P", "AQ54.KJ93.K42.76", "2C")]
    [InlineData("1C X P", "KJ5.Q93.K76.8642", "1N")]
    [InlineData("1D 1S", "54.KJ93.Q84.K762", "X")]
    [InlineData("1D 1H P", "K54.Q93.842.K762", "2H")]
    [InlineData("1H X", "KQ54.93.AJ4.Q762", "1S")]
    [InlineData("1H X", "KQ5.93.AJ42.Q762", "R")]
    [InlineData("2H", "AQ54.9.KJ84.A762", "X")]
    public void Simple_SAYC_and_SAYC_make_the_textbook_call(string auction, string hand, string call)
    {
        Assert.Equal(call, Robots.Playing(Robots.Simple).Bid(auction, hand));
        Assert.Equal(call, Robots.Playing(Robots.Sayc).Bid(auction, hand));
    }

    [Theory]
    [InlineData("1H P", "K54.Q93.KQ42.762", "3H")]
    [InlineData("1H P", "A54.Q932.KQ42.K6", "4H")]
    [InlineData("1S P 3S P 4N P", "K854.A93.A84.762", "5H")]
    [InlineData("1D", "AQ854.KQJ93.8.76", "1S")]
    [InlineData("1N", "AQJ854.K93.84.76", "2S")]
    [InlineData("1N P", "KQJ854.K93.Q4.76", "2H")]
    [InlineData("", "AQ852.AK4.Q73.62", "1S")]
    public void Simple_SAYC_stays_natural_whatever_conventions_are_sent(string auction, string hand, string call) =>
        Assert.Equal(call, Robots.Playing(Robots.Simple, "JACOBY", "CAP", "RKCB").Bid(auction, hand));

    [Theory]
    [InlineData("1S P", "KJ54.9.AJ84.K762", "4H")]
    [InlineData("1N P", "KQJ854.K93.Q4.76", "4H")]
    [InlineData("1N P", "K4.A3.KQJ842.KJ6", "4C")]
    [InlineData("1N P 4C P", "AJ4.KQ93.A84.Q76", "4S")]
    [InlineData("1D P 1S 2C", "K54.Q983.AKJ4.76", "X")]
    [InlineData("1D", "AQ854.KQJ93.8.76", "2D")]
    [InlineData("1S 2S P", "854.9.J842.Q7632", "2N")]
    [InlineData("1H 1S", "54.KJ93.AQ4.J762", "2S")]
    [InlineData("1D 1S P", "KJ4.A93.842.KJ62", "2D")]
    [InlineData("1S P 2N P 3D P", "KJ54.KQ3.984.AQJ", "4C")]
    [InlineData("1S P 2S P", "AKJ54.K4.J842.KJ", "3D")]
    [InlineData("1S P 2S P 3D P", "Q83.J842.KQ3.762", "4S")]
    [InlineData("1S P 2S P 3D P", "Q83.KJ42.763.J62", "3S")]
    [InlineData("1N P 2C", "854.93.842.AKJT6", "X")]
    [InlineData("1S P 4N P", "AQ854.A93.Q84.J7", "5S")]
    [InlineData("1S P 2S P 3S P 4S P 4N P", "K854.A93.984.J76", "5H")]
    [InlineData("4N P", "Q854.A93.Q84.Q76", "5D")]
    [InlineData("1S P 3S P 4N 5C", "Q854.A93.Q84.Q76", "P")]
    [InlineData("1S P 3S P 4N P 5C P", "AQJ962.KQ.AKQ4.7", "5S")]
    public void The_full_systems_play_their_standing_conventions(string auction, string hand, string call)
    {
        Assert.Equal(call, Robots.Playing(Robots.Sayc).Bid(auction, hand));
        Assert.Equal(call, Robots.Playing(Robots.TwoOverOne).Bid(auction, hand));
    }

    [Theory]
    [InlineData("1S P", "54.A93.KQJ84.J62", "2D", "1N")]
    [InlineData("1S P 1N P", "AKJ54.Q93.K8.762", "P", "2C")]
    public void Two_over_one_forces_where_SAYC_does_not(string auction, string hand, string inSayc, string inTwoOverOne)
    {
        Assert.Equal(inSayc, Robots.Playing(Robots.Sayc).Bid(auction, hand));
        Assert.Equal(inTwoOverOne, Robots.Playing(Robots.TwoOverOne).Bid(auction, hand));
    }

    [Theory]
    // Opposite a one-level overcall, six cards of one's own and no fit name the suit at two on less than a constructive hand, rather
    // than leave partner in a five-one fit; a broken suit still passes, and Simple SAYC keeps the constructive range.
    [InlineData("1D 1S P", "6.KQT876.762.K72", "2H", "P")]
    [InlineData("1D 1S P", "6.QT98762.76.KJ7", "P", "P")]
    [InlineData("1D 1S P", "6.AQT876.762.K72", "2H", "2H")]
    public void Six_cards_of_one_s_own_advance_at_two_on_less_in_the_full_systems(string auction, string hand, string full, string simple) =>
        AssertTheFullSystemsAndSimpleBid(auction, hand, full, simple);

    [Theory]
    // An overcall at two promises a sound hand, so with their suit stopped and no fit a little less than an opening hand invites game
    // in notrump and more bids it; over an overcall at three a fair hand bids the game. Without a stopper the hand passes. Simple
    // SAYC keeps natural notrump's ranges.
    [InlineData("1S 2D P", "AJ4.QT74.K8.T752", "2N", "P")]
    [InlineData("1S 2D P", "KJ4.J974.Q8.A752", "2N", "P")]
    [InlineData("1S 2D P", "KQ4.AJ74.Q8.K952", "3N", "3N")]
    [InlineData("2H P P 3D P", "KQ4.Q974.A82.J95", "3N", "P")]
    [InlineData("1S 2D P", "874.KJ74.Q8.A952", "P", "P")]
    public void Notrump_advances_an_overcall_at_two_or_three_with_their_suit_stopped(string auction, string hand, string full, string simple) =>
        AssertTheFullSystemsAndSimpleBid(auction, hand, full, simple);

    [Theory]
    // Six cards of one's own and no support from partner rebid the suit on a hand a little above the partscore's cap: the invitation
    // counts the short suits and no game takes a misfit, so the pass, content to play partner's contract, was all that was left.
    [InlineData("1C P 1S P 2C P", "K85432.Q42.KQ9.2", "2S")]
    [InlineData("P 1C P 1S P 2C P", "K65432.J74.AJ9.J", "2S")]
    [InlineData("P 2D P 2S P 2N P", "AT9643.AK86.Q.A9", "3S")]
    [InlineData("1S P 2C P 2D P 2N P", "KQT864.AQ.J9874.", "3S")]
    public void Six_cards_and_no_fit_rebid_the_suit_rather_than_pass_a_little_above_the_partscore(string auction, string hand, string call) =>
        AssertTheFullSystemsAndSimpleBid(auction, hand, call, call);

    [Theory]
    // Over a one-level opening Simple SAYC overcalls at two on a good five-card suit and ten high cards, as its lessons teach, where
    // the full systems want about an opening hand. A broken suit or nine high cards pass, and over a weak two the overcall stays sound.
    [InlineData("1S", "74.AQJ95.K83.862", "P", "2H")]
    [InlineData("1H", "K83.74.862.AQJ95", "P", "2C")]
    [InlineData("1S", "74.A9853.KQ3.J62", "P", "P")]
    [InlineData("1S", "74.AQJ95.Q83.862", "P", "P")]
    [InlineData("2D", "74.AQJ95.K83.862", "P", "P")]
    public void Simple_SAYC_overcalls_at_two_on_a_good_suit_and_ten_high_cards(string auction, string hand, string full, string simple) =>
        AssertTheFullSystemsAndSimpleBid(auction, hand, full, simple);

    [Theory]
    // Ten or eleven high cards open with two long suits, when they and the two longest suits make twenty, in every system; a point
    // short passes. Only the full systems open lighter on a good major in third seat.
    [InlineData("", "AQ854.KJ932.84.7", "1S", "1S")]
    [InlineData("", "8.A9.KQ874.J9432", "1D", "1D")]
    [InlineData("", "AQ854.KQ93.84.76", "1S", "1S")]
    [InlineData("", "84.A9.KJ874.Q932", "P", "P")]
    [InlineData("", "AQ854.K93.Q84.76", "P", "P")]
    [InlineData("P P", "AQJ85.K93.J84.76", "1S", "P")]
    public void Two_long_suits_open_on_ten_or_eleven_high_cards(string auction, string hand, string full, string simple) =>
        AssertTheFullSystemsAndSimpleBid(auction, hand, full, simple);

    [Theory]
    // A weak two's six cards may sit beside four in the other major or five in a minor, and in the full systems need only one of the
    // top three honours, or the jack and ten; Simple SAYC keeps to a fair suit. A bare jack, or a second suit of five in a major,
    // passes.
    [InlineData("", "KJ8743.Q932.84.7", "2S", "2S")]
    [InlineData("", "8.QT9763.7.KJ963", "2H", "2H")]
    [InlineData("", "7.84.KJ8743.QT96", "2D", "2D")]
    [InlineData("", "A97532.84.K93.76", "2S", "P")]
    [InlineData("P", "84.JT9752.KQ3.76", "2H", "P")]
    [InlineData("", "J87532.84.K93.A6", "P", "P")]
    [InlineData("", "KJ874.QJ9832.4.7", "P", "P")]
    public void A_weak_two_takes_a_side_suit_and_in_the_full_systems_a_single_honour(string auction, string hand, string full, string simple) =>
        AssertTheFullSystemsAndSimpleBid(auction, hand, full, simple);

    [Theory]
    // After two passes, not vulnerable, five cards in a fair suit make the weak two; a poorer one, or the same hand vulnerable or in
    // first or second seat, passes. Vulnerability: 0 none, 1 North-South (South deals third), 2 East-West.
    [InlineData("P P", "976.K8.QJT87.T73", 0, "2D")]
    [InlineData("P P", "K8.QJT87.976.T73", 2, "2H")]
    [InlineData("P P", "KJT96.8.A93.T732", 0, "2S")]
    [InlineData("P P", "976.K8.Q8763.KT3", 0, "P")]
    [InlineData("P P", "976.K8.QJT87.T73", 1, "P")]
    [InlineData("P P", "976.K8.QJT87.T73", 3, "P")]
    [InlineData("", "976.K8.QJT87.T73", 0, "P")]
    [InlineData("P", "976.K8.QJT87.T73", 0, "P")]
    public void A_weak_two_in_third_seat_may_hold_five_good_cards(string auction, string hand, int vulnerability, string call)
    {
        foreach (var system in new[] { Robots.Sayc, Robots.TwoOverOne, Robots.Simple })
        {
            Assert.Equal(call, Robots.Playing(system).vantor_bid(hand, Robots.Sequence(auction), vulnerability, 0));
        }
    }

    [Theory]
    // The pass over their two-level opening shows at most 17 high cards, and judgement may stretch it only downward: a hand above
    // that acts as the book says. Vulnerability 1: North-South, who opened; 3: both.
    [InlineData(".AQ63.AKQT63.AT6", 1, "3D")]
    [InlineData("AKJ9.432.AK7.K98", 3, "X")]
    public void A_hand_too_strong_for_the_pass_acts_over_a_weak_two(string hand, int vulnerability, string call)
    {
        foreach (var system in new[] { Robots.Sayc, Robots.TwoOverOne, Robots.Simple })
        {
            Assert.Equal(call, Robots.Playing(system).vantor_bid(hand, "2H", vulnerability, 0));
        }
    }

    [Theory]
    // Partner's forced answer at the three level may hold nothing, so a doubler of their weak two with 18 or more, and neither four
    // cards in partner's suit nor their suit stopped, cue-bids it below 3NT to hear more; with less, the doubler passes. A double in
    // the pass-out seat borrowed its values, so there the same hand passes.
    [InlineData("P P 2S X P 3H P", "75.KQT.AKQ6.AQ83", "3S")]
    [InlineData("P P 2S X P 3H P", "986.A95.AJ2.AKQ9", "3S")]
    [InlineData("P P 2S X P 3C P", "72.AJT7.AKQ2.A52", "3S")]
    [InlineData("P P 2S X P 3H P", "75.KQT.AKQ6.Q983", "P")]
    [InlineData("2S P P X P 3C P", "72.AJT7.AKQ2.A52", "P")]
    public void A_doubler_too_strong_to_pass_a_forced_answer_at_three_cue_bids_their_suit(string auction, string hand, string call) =>
        AssertTheFullSystemsAndSimpleBid(auction, hand, call, call);

    [Theory]
    // Once they have shown their strength, or opened notrump and had a response, partner holds little and our first call rests on
    // the suit: six spades balance over their transfer, and six good ones overcall their strong 2C, on fewer points than the count.
    [InlineData("1N P 2D P 2H", "KT9743.JT.KJ63.6", "2S")]
    [InlineData("P 2C", "KQJ954.3.652.987", "2S")]
    public void The_full_systems_enter_on_the_suit_once_the_opponents_have_opened_and_responded(string auction, string hand, string call)
    {
        Assert.Equal(call, Robots.Playing(Robots.Sayc).Bid(auction, hand));
        Assert.Equal(call, Robots.Playing(Robots.TwoOverOne).Bid(auction, hand));
    }

    [Theory]
    [InlineData("1H 1S 2H 2S P P", "4.Q983.K8742.Q62", "3H")]
    [InlineData("1H P 2H P P", "AQ54.9.K842.J762", "X")]
    [InlineData("1S 2H 2S 4H", "AK854.QJT9.A4.A6", "X")]
    [InlineData("1S P 2S P", "AKJ854.A9.KQ4.K6", "4S")]
    [InlineData("1S P 1N P 2D P", "54.K983.J4.QJ762", "2S")]
    [InlineData("1S P 2C P 2D P 3N P", "KQ9762.5.AQJ84.7", "4S")]
    [InlineData("2C P 2D P 2S P 2N P 3D P 3N P", "AKT962.A.KQJ84.7", "4S")]
    public void Judgement_competes_balances_doubles_and_places_the_contract(string auction, string hand, string call) =>
        Assert.Equal(call, Robots.Playing(Robots.Sayc).Bid(auction, hand));

    private static void AssertTheFullSystemsAndSimpleBid(string auction, string hand, string full, string simple) =>
        Assert.Equal(
            (full, full, simple),
            (Robots.Playing(Robots.Sayc).Bid(auction, hand), Robots.Playing(Robots.TwoOverOne).Bid(auction, hand),
                Robots.Playing(Robots.Simple).Bid(auction, hand)));
}
