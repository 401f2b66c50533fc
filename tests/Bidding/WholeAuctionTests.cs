/*
 * Plays out random deals call by call and checks what the engine claims against the cards and the
 * rules. The auction is a string that grows by a space and a call, and the position is read from
 * it again before the next seat bids. One test lets the engine bid for all four seats, another
 * puts random legal calls in seat 2, and a third compares settings of boldness on the same hands.
 * Fixed seeds make a failing auction come back on the next run.
 */
namespace NimbleBridge.Bidding.Tests;

/// <summary>What must hold in every auction, over random deals.</summary>
public sealed class WholeAuctionTests
{
    [Theory]
    [InlineData(Robots.Simple)]
    [InlineData(Robots.Sayc)]
    [InlineData(Robots.TwoOverOne)]
    public void Robots_hold_what_they_show_and_never_pass_a_force_whatever_their_conventions(int system)
    {
        var random = new Random(system);
        // False claims are gathered and reported together at the end, while a pass of a forcing
        // call stops the test at once.
        var untrue = new List<string>();
        for (var board = 0; board < 250; board++)
        {
            // The conventions draw from the same random source before the cards do, so changing
            // this order changes the deals.
            var (engine, hands, auction, vulnerability) = (WithRandomConventions(system, random), Robots.Deal(random), "", Robots.VulnerabilityOf(board));
            for (var position = Robots.Read("", vulnerability); !position.IsOver; position = Robots.Read(auction, vulnerability))
            {
                var hand = hands[position.Seat];
                var call = engine.Bid(auction, hand.ToString(), vulnerability);
                Assert.False(call == "P" && IsForced(engine, auction, vulnerability), $"{hand} passed after {auction}, vulnerability {vulnerability}");
                auction += " " + call;
                if (!engine.Shows(auction, vulnerability).All(token => IsTrue(token, hand)))
                {
                    untrue.Add($"{hand} after{auction}, vulnerability {vulnerability}: {string.Join(' ', engine.Shows(auction, vulnerability))}");
                }
            }
        }

        Assert.True(untrue.Count == 0, string.Join('\n', untrue));
    }

    [Fact]
    public void Beside_a_stranger_every_call_is_legal_repeatable_and_explained()
    {
        var random = new Random(7);
        for (var board = 0; board < 200; board++)
        {
            // Halving the board number keeps vulnerability out of step with the system: boards 0
            // and 1 share one vulnerability but play different systems.
            var (engine, hands, auction, vulnerability) = (WithRandomConventions(board % 2, random), Robots.Deal(random), "", Robots.VulnerabilityOf(board / 2));
            for (var position = Robots.Read("", vulnerability); !position.IsOver; position = Robots.Read(auction, vulnerability))
            {
                var hand = hands[position.Seat].ToString();
                var legal = Enumerable.Range(35, Call.Count).Select(index => new Call(index % Call.Count)).Where(position.Allows).ToArray();
                var call = engine.Bid(auction, hand, vulnerability);
                // A fork made with another number must still choose the same call.
                Assert.Equal(call, engine.Fork(board).Bid(auction, hand, vulnerability));
                auction += " " + (position.Seat == 2 ? legal[random.Next(Math.Min(12, legal.Length))].ToString() : call);
                Assert.Matches("^!?[A-Z][^#]+$", engine.Meaning(auction, vulnerability));
                Assert.All(engine.Shows(auction, vulnerability), token => Assert.Matches(@"^([PR]\d+:\d+|\d:\d[SHDC]|[SHDC]S|F[SNIRGP])$", token));
            }
        }
    }

    [Fact]
    public void A_bold_engine_bids_more_close_games_than_a_timid_one()
    {
        var random = new Random(3);
        // The pattern reads as "is (12 or 13)", so a hand needs five spades as well as either
        // count.
        var hands = Enumerable.Range(0, 3000).Select(_ => Robots.Deal(random)[0])
            .Where(hand => hand[Strain.Spades].Length == 5 && hand.Hcp() is 12 or 13).Select(hand => hand.ToString()).ToArray();
        int Games(int boldness) => hands.Count(hand => new BiddingEngine { Boldness = boldness }.Bid("1S P 3S P", hand) == "4S");
        Assert.True(Games(2) > Games(0) && Games(0) > Games(-2));
    }

    private static BiddingEngine WithRandomConventions(int system, Random random) =>
        Robots.Playing(system, [.. OptionCatalogue.Groups.Select(group => group[random.Next(group.Length)].Name)]);

    /// <summary>
    /// Splitting " 1S P" ends in "1S", "P": a two-character call from partner, then a pass. Cutting
    /// the last two characters leaves partner's call as the one explained.
    /// </summary>
    private static bool IsForced(BiddingEngine engine, string auction, int vulnerability) =>
        auction.Split(' ') is [.., { Length: 2 }, "P"] && engine.Shows(auction[..^2], vulnerability).Any(token => token is "FR" or "FG");

    /// <summary>
    /// Checks only point ranges and suit lengths; other tokens count as true. Lengths stop at 9
    /// because a bound is a single digit, so a ten-card suit satisfies "6:9S".
    /// </summary>
    private static bool IsTrue(string token, Hand hand) => token switch
    {
        ['P', .. var range] => range.Split(':') is [var low, var high] && hand.Hcp() >= int.Parse(low) && hand.Hcp() <= int.Parse(high),
        [var low and <= '9', ':', var high, var suit] =>
            Math.Min(9, hand[(Strain)Strains.Letters.IndexOf(suit)].Length) + '0' is var held && held >= low && held <= high,
        _ => true,
    };
}
