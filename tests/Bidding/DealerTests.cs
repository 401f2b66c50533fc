/*
 * Drives the engine through its numeric command interface and checks the layouts that come back. A
 * test reads an auction into an engine, may add played cards, shown voids or known cards, then
 * asks for a deal of a given size and fetches the layouts one by one as text, which the helpers
 * turn back into hands. That order matters, since a layout can be fetched only once it has been
 * dealt from what the engine has been told. One test goes past the commands and compares an
 * Evidence that is reused with fresh ones.
 */
namespace NimbleBridge.Bidding.Tests;

/// <summary>Layouts dealt to fit an auction, the known cards and the voids.</summary>
public sealed class DealerTests
{
    /// <summary>
    /// Command codes for the second argument of constraint_command. The third argument is then a
    /// card, suit or layout index, and Deal takes its number of layouts in the fifth.
    /// </summary>
    private const int Know = 28, Played = 37, ShownOut = 50, GetLayout = 92, Deal = 98;

    [Theory]
    [InlineData("NT17", 15, 17)]
    [InlineData("NT12", 12, 14)]
    public void Layouts_follow_the_auction_and_differ(string range, int low, int high)
    {
        var engine = Robots.Playing(Robots.Sayc, range);
        engine.get_constraints_by_sequence("1N:P:2H:P:2S:P:P:P", 0, 0, 99);
        var layouts = Layouts(engine, 100);
        bool Fits(Hand[] hands) => hands[0].Hcp() >= low && hands[0].Hcp() <= high && hands[2][Strain.Spades].Length >= 5;
        Assert.InRange(layouts.Count(Fits), 90, 100);
        // A hundred distinct first hands show that the dealer does not repeat one layout that
        // happens to fit.
        Assert.Equal(100, layouts.Select(hands => hands[0]).Distinct().Count());
        Assert.Equal([0, 0, 0, low, high], Enumerable.Range(0, 5).Select(column => engine.my_get_constraint(0, column)));

        engine.clear_constraints(0);
        Assert.Equal(0, engine.get_constraint_count());
        // With the constraints cleared, few layouts may fit by chance, which proves that the
        // auction caused the earlier ninety.
        Assert.InRange(Layouts(engine, 100).Count(Fits), 0, 20);
    }

    /// <summary>A pass denies the calls that the hand would rather have made, so layouts hold hands that would have passed too.</summary>
    [Theory]
    [InlineData("1S:P:P:P", 60)]
    [InlineData("2H:P:P:P", 55)]
    [InlineData("1C:1H:P:P:P", 25)]
    [InlineData("1S:2H:2S:P:P:P", 45)]
    // A rebid that judgement may stretch by only a point reads almost as firmly as the book.
    [InlineData("1H:P:1S:P:2H:P:P:P", 80)]
    public void Most_layouts_would_be_bid_as_the_auction_went(string auction, int least)
    {
        var engine = Robots.Playing(Robots.Sayc);
        engine.get_constraints_by_sequence(auction, 0, 0, 99);
        var calls = auction.Split(':');
        // Replays the auction: the caller at each turn sees only the calls before it, and seat 0
        // deals, so turn 5 belongs to seat 1.
        bool BidSo(Hand[] hands) => Enumerable.Range(0, calls.Length)
            .All(turn => engine.vantor_bid(hands[turn % 4].ToString(), string.Join(':', calls[..turn]), 0, 0) == calls[turn]);
        Assert.InRange(Layouts(engine, 100).Count(BidSo), least, 100);
    }

    [Fact]
    public void Known_cards_played_cards_and_voids_hold_even_when_everybody_has_misbid()
    {
        var random = new Random(5);
        for (var board = 0; board < 60; board++)
        {
            var engine = new BiddingEngine();
            engine.get_constraints_by_sequence("2C:2N:7S:7N:P:P:P", 0, 0, 99);
            var left = Robots.Deal(random);
            // Takes the played cards out of the hands in place, so from here on they hold only
            // what the layouts must account for.
            var voids = PlaySomeCards(engine, left, random.Next(1, 50), random);
            foreach (var card in Cards(left[0].Cards))
            {
                engine.constraint_command(0, Know, card, 0, 0);
            }

            foreach (var hands in Layouts(engine, 3))
            {
                Assert.Equal(left[0], hands[0]);
                Assert.Equal(left.Select(hand => hand.Count), hands.Select(hand => hand.Count));
                // Equal counts and an equal union together mean that no card is lost, added or
                // dealt twice.
                Assert.Equal(left.Aggregate(0UL, (all, hand) => all | hand.Cards), hands.Aggregate(0UL, (all, hand) => all | hand.Cards));
                Assert.All(voids, shown => Assert.Equal(0, hands[shown.Seat][shown.Suit].Length));
            }
        }
    }

    /// <summary>The dealer remembers the doubts of hands that it has weighed, by their measures, and often with a limit.</summary>
    [Theory]
    [InlineData("1H P 2H P P P", 0)]
    [InlineData("1C 1S X 2S 3H P 4H P P P", 2)]
    public void A_remembered_doubt_is_the_doubt_counted_afresh(string auction, int seat)
    {
        var (position, random) = (Robots.Read(auction), new Random(3));
        var remembering = new Evidence(position, seat, weighsDenials: true);
        var cards = Robots.Deal(random)[0].Cards;
        for (var trial = 0; trial < 4000; trial++)
        {
            // Swapping a card for another of the same suit often keeps every measure.
            var (from, to) = (random.GetItems(Cards(cards), 1)[0], random.Next(52));
            // A card already held changes nothing, and half of the swaps across suits are refused.
            // Flipping both bits otherwise keeps the hand at thirteen cards.
            cards = (cards >> to & 1) == 1 || (random.Next(2) == 0 && from / 13 != to / 13) ? cards : cards ^ (1UL << from | 1UL << to);
            var limit = random.Next(3) == 0 ? int.MaxValue : random.Next(30);
            var (remembered, counted) = (remembering.Doubt(cards, limit), new Evidence(position, seat, true).Doubt(cards, limit));
            // Above the limit the exact doubt is left open: the remembering side need only exceed
            // the limit too.
            Assert.True(counted <= limit ? remembered == counted : remembered > limit, $"{new Hand(cards)}, limit {limit}");
        }
    }

    /// <summary>
    /// All four seats are told the same thing: that they hold card 7, or that they are void in suit
    /// 3. No deal can satisfy either.
    /// </summary>
    [Theory]
    [InlineData(Know, 7)]
    [InlineData(ShownOut, 3)]
    public void What_cannot_be_dealt_is_an_error(int what, int where)
    {
        var engine = new BiddingEngine();
        var replies = Enumerable.Range(0, 4).Select(seat => engine.constraint_command(seat, what, where, 0, 0)).ToArray();
        Assert.Equal(["Row 0", "Row 1", "Row 2", "Row 3"], replies);
        engine.constraint_command(0, Deal, 0, 0, 1);
        Assert.Contains("ERR.", engine.constraint_command(0, GetLayout, 0, 0, 0));
        Assert.Contains("ERR.", engine.constraint_command(9, what, 99, 0, 0));
    }

    /// <summary>
    /// Seat 0 leads to each trick, whoever would have won it. At most 49 cards are asked for, so a
    /// seat still has a card when its turn comes.
    /// </summary>
    private static List<(int Seat, Strain Suit)> PlaySomeCards(BiddingEngine engine, Hand[] hands, int count, Random random)
    {
        var voids = new List<(int, Strain)>();
        var led = Strain.Clubs;
        for (var turn = 0; turn < count; turn++)
        {
            var seat = turn % 4;
            // Zero stands both for the leader, who is free to choose, and for a hand that cannot
            // follow; the seat check below tells them apart.
            var following = seat == 0 ? 0 : hands[seat].Cards & Hand.AllOf(led);
            var card = random.GetItems(Cards(following != 0 ? following : hands[seat].Cards), 1)[0];
            led = seat == 0 ? (Strain)(card / 13) : led;
            hands[seat] = new Hand(hands[seat].Cards ^ 1UL << card);
            engine.constraint_command(seat, Played, card, 0, 0);
            if (seat > 0 && following == 0)
            {
                voids.Add((seat, led));
                engine.constraint_command(seat, ShownOut, (int)led, 0, 0);
            }
        }

        return voids;
    }

    private static int[] Cards(ulong bits) => [.. Enumerable.Range(0, 52).Where(card => (bits >> card & 1) == 1)];

    private static Hand[][] Layouts(BiddingEngine engine, int count)
    {
        engine.constraint_command(0, Deal, 0, 0, count);
        var texts = Enumerable.Range(0, count).Select(layout => engine.constraint_command(0, GetLayout, layout, 0, 0));
        return [.. texts.Select(text => text["N:".Length..].Split(' ').Select(ReadHand).ToArray())];
    }

    /// <summary>
    /// The text gives the highest suit first while the bits start from the lowest, hence 3 - suit:
    /// the third group, index 2, fills bits 13 to 25. A void leaves an empty group, which keeps the
    /// later suits in place.
    /// </summary>
    private static Hand ReadHand(string text) => new(text.Split('.')
        .SelectMany((ranks, suit) => ranks.Select(rank => 1UL << (13 * (3 - suit) + Hand.Ranks.IndexOf(rank))))
        .Aggregate(0UL, (all, card) => all | card));
}
