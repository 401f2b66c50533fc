/*
 * Checks that switching a convention on changes what the robot bids, how it answers partner and
 * how it explains a call. Engines come from Robots.Playing, which takes a system and a list of
 * options, and a later option displaces an earlier one that conflicts with it. The first theory
 * sets two rivals in both orders, the next two set an option against the plain system, and the
 * last test changes a live engine to see which side a setting reaches and what ends it.
 */
namespace NimbleBridge.Bidding.Tests;

/// <summary>Each switchable convention: the call that it decides, and partner's reply.</summary>
public sealed class OptionTests
{
    /// <summary>
    /// A row gives the option, its rival, the auction so far, a hand with its call, and partner's
    /// hand with the reply after an opponent's pass. Hands list spades, hearts, diamonds, clubs.
    /// Where both options make the same call, the reply has to tell them apart: 4N is bid under
    /// RKCB and RKCB1430 alike, and K854.QJ3.J82.KJ6, whose one key card is the king of trumps,
    /// answers 5D to the first and 5C to the second.
    /// </summary>
    [Theory]
    [InlineData("WEAK_TWO_DIAMOND", "FLANNERY", "", "84.963.KQJ842.76", "2D", "AK5.AJ84.A93.842", "2N")]
    [InlineData("FLANNERY", "MULTI", "", "KQ54.AQJ93.84.76", "2D", "83.K84.9732.J842", "2H")]
    [InlineData("MULTI", "FLANNERY", "", "KQJ954.93.842.76", "2D", "83.K84.A973.J842", "2S")]
    [InlineData("STRONG_TWO_DIAMOND", "MULTI", "", "A4.AK3.AKQJ84.76", "2D", "853.984.973.J842", "2N")]
    [InlineData("ROMAN_2D", "MULTI", "", "KQ54.AJ93.8.K762", "2D", "A83.KQ4.AJ73.J84", "2N")]
    [InlineData("WEAK_TWO_BID", "STRONG_NATURAL", "", "KQJ954.93.842.76", "2S", "A83.84.K973.J842", "3S")]
    [InlineData("STRONG_NATURAL", "WEAK_TWO_BID", "", "AKQJ54.AK9.K42.7", "2S", "83.J84.973.J8642", "2N")]
    [InlineData("NT17", "NT12", "", "KJ4.AQ9.K842.K76", "1N", "Q53.K84.A73.9842", "2N")]
    [InlineData("NT12", "NT17", "", "KJ4.AQ9.Q842.876", "1N", "Q53.KJ4.A73.Q942", "2N")]
    [InlineData("NT14", "NT17", "", "KJ4.AQ9.KJ42.876", "1N", "Q53.KJ4.A73.9542", "2N")]
    [InlineData("NT16", "NT17", "", "KJ4.AQ9.KQ42.K76", "1N", "Q53.K84.AT3.T942", "3N")]
    [InlineData("NT13", "NT17", "", "KJ4.AQ9.K842.876", "1N", "Q53.KJ4.A73.J942", "2N")]
    [InlineData("TNT20-1", "TNT21-1", "", "KQ4.AQ9.KQ42.A76", "2N", "J53.K84.J73.Q942", "3N")]
    [InlineData("TNT20-2", "TNT20-1", "", "KQ4.AQ9.KQ42.AQ6", "2N", "J53.K84.J73.J942", "3N")]
    [InlineData("TNT21-1", "TNT20-2", "", "KQ4.AQ9.AQ42.AQ6", "2N", "J53.K84.J73.9542", "3N")]
    [InlineData("GAMBLING_THREE_NOTRUMP", "NO_GAMBLING_THREE_NOTRUMP", "", "84.93.AKQJ842.76", "3N", "9532.J842.73.984", "4C")]
    [InlineData("NO_GAMBLING_THREE_NOTRUMP", "GAMBLING_THREE_NOTRUMP", "", "AK4.AQ9.AKQ2.A76", "3N", "Q53.KJ4.J73.QJ42", "6N")]
    [InlineData("CR", "NO_CR", "1H P", "54.Q93.K8742.J62", "1N", "K83.AKJ84.A3.984", "P")]
    [InlineData("JACOBY_TRANSFER", "NO_JACOBY_TRANSFER", "1N P", "54.J9863.842.762", "2D", "KJ3.AQ.K973.A843", "2H")]
    [InlineData("JACOBY", "2N_11", "1S P", "KJ54.A9.AJ84.762", "2N", "AQ983.KQ4.K973.8", "3C")]
    [InlineData("2N_11", "JACOBY", "1S P", "54.KJ9.AJ84.Q762", "2N", "AKQ83.AQ4.973.J8", "3N")]
    [InlineData("2N_13", "JACOBY", "1S P", "54.KQ9.AJ84.KJ62", "2N", "AKQ83.J84.K73.98", "3N")]
    [InlineData("FEATURE", "OGUST", "2H P", "AK5.K84.AJ93.J42", "2N", "84.AQJ963.842.K6", "3C")]
    [InlineData("OGUST", "FEATURE", "2H P", "AK5.K84.AJ93.J42", "2N", "84.AQJ963.842.K6", "3S")]
    [InlineData("INVERTED", "NO_INVERTED", "1D P", "54.A93.KQ842.Q62", "2D", "KJ3.KJ4.AJ73.984", "2N")]
    [InlineData("NO_LEBEN1", "LEBEN1", "1N 2S", "54.93.KQJ842.762", "3D", "QJ3.KQ4.973.AKJ4", "P")]
    [InlineData("LEBEN1", "NO_LEBEN1", "1N 2S", "54.93.KQJ842.762", "2N", "QJ3.KQ4.973.AKJ4", "3C")]
    [InlineData("TRUSCOTT", "NO_TRUSCOTT", "1H X", "54.KJ93.AQ4.J762", "2N", "K93.AQ8642.K73.8", "4H")]
    [InlineData("CAP", "DONT", "1N", "KQ854.AJ93.K4.76", "2D", "93.8642.Q973.J84", "2H")]
    [InlineData("DONT", "CAP", "1N", "54.AQJ963.K42.76", "X", "K83.84.Q973.J842", "2C")]
    [InlineData("ASTRO", "CAP", "1N", "54.AQJ93.KJ42.76", "2C", "K83.864.Q973.J84", "2H")]
    [InlineData("LANDY", "CAP", "1N", "KQ854.AJ93.K4.76", "2C", "J93.86.Q973.J842", "2S")]
    [InlineData("NAT_VS_NT", "CAP", "1N", "54.AQJ963.K42.76", "2H", "Q83.84.Q973.J842", "P")]
    [InlineData("RKCB", "RKCB1430", "1S P 3S P", "AQJ962.AK.KQ43.7", "4N", "K854.QJ3.J82.KJ6", "5D")]
    [InlineData("RKCB1430", "RKCB", "1S P 3S P", "AQJ962.AK.KQ43.7", "4N", "K854.QJ3.J82.KJ6", "5C")]
    [InlineData("BLACKWOOD", "RKCB", "1S P 3S P", "AQJ962.AK.KQ43.7", "4N", "K854.QJ3.J82.AJ6", "5D")]
    [InlineData("WEAK_JUMP_OVERCALLS", "STRONG_JUMP_OVERCALLS", "1D", "KQJ954.93.842.76", "2S", "83.AJ84.K973.K84", "P")]
    [InlineData("INT_JUMP_OVERCALLS", "WEAK_JUMP_OVERCALLS", "1D", "AKJ954.K3.842.Q6", "2S", "Q83.AJ84.A9.K842", "4S")]
    [InlineData("STRONG_JUMP_OVERCALLS", "WEAK_JUMP_OVERCALLS", "1D", "AKQ954.K3.842.A6", "2S", "J83.AJ84.93.K842", "4S")]
    [InlineData("FSF", "FSF_GAME", "1D P 1H P 1S P", "K54.AQJ93.J4.762", "2C", "AQ83.K84.KT973.8", "2H")]
    [InlineData("FSF_GAME", "NO_FSF", "1D P 1H P 1S P", "K54.AQJ93.A4.762", "2C", "AQ83.84.KQ73.K84", "2N")]
    [InlineData("NO_FSF", "FSF", "1D P 1H P 1S P", "K54.AQJ93.Q4.Q62", "3N", "AQ83.84.AK73.J84", "P")]
    [InlineData("CS", "NMF", "1C P 1S P 1N P", "AQJ54.K93.Q4.762", "2C", "83.AJ4.KJ73.K984", "2D")]
    [InlineData("NMF", "CS", "1C P 1S P 1N P", "AQJ54.K93.Q4.762", "2D", "K83.AJ4.J73.K984", "2S")]
    [InlineData("NO_CHECKBACKS", "NMF", "1C P 1S P 1N P", "AQJ54.K93.J4.762", "2N", "K8.AQ4.QT73.KT98", "3N")]
    [InlineData("NO_DRURY", "NL_DRURY", "P P 1S P", "KJ54.A9.Q842.762", "3S", "AQ983.KQ4.AK3.98", "4S")]
    [InlineData("NL_DRURY", "REV_DRURY", "P P 1S P", "KJ54.A9.Q842.762", "2C", "AQ983.KQ4.973.98", "2D")]
    [InlineData("REV_DRURY", "NL_DRURY", "P P 1S P", "KJ54.A9.Q842.762", "2C", "AQ983.KQ4.973.98", "2S")]
    [InlineData("SMOLEN", "NO_SMOLEN", "1N P 2C P 2D P", "KQ854.AJ93.Q4.76", "3H", "AJ3.K8.AQ73.J842", "4S")]
    [InlineData("UNUSUAL_NOTRUMP_OVERCALL", "NO_UNUSUAL_NOTRUMP_OVERCALL", "1S", "4.93.KQJ84.AJ762", "2N", "9853.J842.973.84", "3D")]
    [InlineData("NO_UVU", "UVU", "1H 2N", "AKJ54.Q9.A42.762", "3S", "Q983.AKJ84.K7.84", "4S")]
    [InlineData("UVU", "NO_UVU", "1H 2N", "K54.KJ93.A42.J62", "3C", "AQ3.AQ8642.K7.84", "4H")]
    [InlineData("INGBERMAN", "NO_INGBERMAN", "1D P 1S P 2H P", "KJ54.84.Q973.762", "2N", "Q3.AKJ3.AKJ84.84", "3C")]
    [InlineData("PICK_A_SLAM", "GSF", "1S P 2D P 2H P 3C P 3S P", "K.AQ3.AKQ42.KJ62", "5N", "AQJ983.KJ84.7.A8", "6S")]
    [InlineData("GSF", "PICK_A_SLAM", "1S P 3S P", "AJ9862.AKQ3.AK4.", "5N", "KQ54.J84.QJ3.Q76", "7S")]
    public void The_option_decides_the_call_and_partner_understands(
        string option, string rival, string auction, string hand, string call, string partner, string reply)
    {
        // A row has to hold under both systems, so one whose call or reply depends on the system
        // needs an exception like the one for CR, where K83.AKJ84.A3.984 cannot pass 1N and bids
        // 2C on three small clubs.
        foreach (var system in new[] { Robots.Sayc, Robots.TwoOverOne })
        {
            // With two-over-one, 1NT over a major is forcing.
            var expected = system == Robots.TwoOverOne && option == "CR" ? "2C" : reply;
            // The option goes last because the later setting wins.
            Assert.Equal((call, expected), Calls(Robots.Playing(system, rival, option)));
            // With the order swapped the rival is in force, and an equal pair would mean that the
            // option decides nothing. The pairs differ as soon as the call or the reply does.
            // Calls asks for the reply after the row's call, even if the rival would have bid
            // something else, so the reply also shows how the rival reads that call.
            Assert.NotEqual((call, expected), Calls(Robots.Playing(system, option, rival)));
        }

        (string?, string?) Calls(BiddingEngine engine) => (engine.Bid(auction, hand), engine.Bid($"{auction} {call} P", partner));
    }

    /// <summary>
    /// These rows look past the convention's own call to those that must move with it. With 11
    /// points, Q53.KJ4.A73.J942 only invites with 2N opposite a 12-14 notrump, as the total is 23
    /// to 25, but bids 3N opposite 15-17, where it is at least 26.
    /// </summary>
    [Theory]
    [InlineData("NT12", "", "KJ4.Q9.AJ42.Q632", "1N", "1D")]
    [InlineData("NT12", "1D P 1H P", "KJ4.Q9.AKJ4.Q632", "1N", null)]
    [InlineData("NT12", "1N P", "Q53.KJ4.A73.J942", "2N", "3N")]
    [InlineData("NO_JACOBY_TRANSFER", "1N P", "54.J9863.842.762", "2H", "2D")]
    [InlineData("NO_JACOBY_TRANSFER", "1N P 2H P", "KJ3.AQ.K973.A843", "P", null)]
    [InlineData("STRONG_NATURAL", "", "A4.AKQJ84.AK3.K6", "2H", "2C")]
    [InlineData("STRONG_NATURAL", "", "A4.AK3.AKQJ84.K6", "2C", "2C")]
    public void A_choice_reaches_through_the_system(string option, string auction, string hand, string call, string? otherwise)
    {
        foreach (var system in new[] { Robots.Sayc, Robots.TwoOverOne })
        {
            Assert.Equal(call, Robots.Playing(system, option).Bid(auction, hand));
            // A null leaves the plain system's call unchecked. A value equal to the option's call
            // is a check too: the strong hand with six diamonds opens 2C with STRONG_NATURAL or
            // without it.
            if (otherwise is not null)
            {
                Assert.Equal(otherwise, Robots.Playing(system).Bid(auction, hand));
            }
        }
    }

    /// <summary>
    /// The words explain the auction's last call. NT12 moves two ranges at once: the opening 1N
    /// becomes 12-14, and the 1N rebid takes over 15-17.
    /// </summary>
    [Theory]
    [InlineData("NT12", "1N", "12-14")]
    [InlineData("NT12", "1D P 1S P 1N", "15-17")]
    [InlineData("STRONG_NATURAL", "2C", "either balanced or with a long minor")]
    [InlineData("MULTI", "2H", "8-10")]
    [InlineData("MULTI", "2D", "5-7")]
    public void A_choice_changes_the_explanation(string option, string auction, string words)
    {
        Assert.Contains(words, Robots.Playing(Robots.Sayc, option).Meaning(auction));
        // Without this check a row would pass on words that the plain system's explanation already
        // contains.
        Assert.DoesNotContain(words, Robots.Playing(Robots.Sayc).Meaning(auction));
    }

    [Fact]
    public void Each_side_has_its_own_card_until_the_system_is_set_again()
    {
        var engine = Robots.Playing(Robots.Sayc);
        // The second argument picks the side: 1 is the side of the second caller, so its notrump
        // is read after a pass, as P 1N.
        engine.set_convention("NT12", 1, 1);
        // An unknown name must be accepted without an exception and leave both cards as they were,
        // which the next assertions confirm.
        engine.set_convention("NO SUCH THING", 0, 1);
        Assert.Contains("P15:17", engine.Shows("1N"));
        Assert.Contains("P12:14", engine.Shows("P 1N"));
        // A fork has to carry the conventions already set, or it would explain this 1N by the
        // plain system's range.
        Assert.Contains("12-14", engine.Fork(1).Meaning("P 1N"));

        // Naming the same system again is enough to drop NT12, so conventions must be set after
        // the system, not before it.
        engine.set_system(Robots.Sayc, 0);
        Assert.Contains("P15:17", engine.Shows("P 1N"));
    }
}
