namespace NimbleBridge.Bidding.Tests;

/// <summary>Engines, deals and auctions for the tests. North deals, and nobody is vulnerable.</summary>
internal static class Robots
{
    public const int Sayc = 0, TwoOverOne = 1, Simple = 4;

    public static BiddingEngine Playing(int system, params string[] conventions)
    {
        var engine = new BiddingEngine();
        engine.set_system(system, 0);
        foreach (var name in conventions)
        {
            engine.set_convention(name, 0, 1);
            engine.set_convention(name, 1, 1);
        }

        return engine;
    }

    /// <summary>The call after an auction written with blanks.</summary>
    public static string? Bid(this BiddingEngine engine, string auction, string hand) => engine.vantor_bid(hand, Sequence(auction), 0, 0);

    public static string? Meaning(this BiddingEngine engine, string auction) => engine.vantor_evaluate(Sequence(auction), 0, 0);

    public static string[] Shows(this BiddingEngine engine, string auction) =>
        engine.vantor_constraints(Sequence(auction), 0, 0, 3).Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static string Sequence(string auction) => auction.Trim().Replace(' ', ':');

    public static Hand[] Deal(Random random)
    {
        var cards = Enumerable.Range(0, 52).ToArray();
        random.Shuffle(cards);
        return [.. cards.Chunk(13).Select(hand => new Hand(hand.Aggregate(0UL, (bits, card) => bits | 1UL << card)))];
    }

    public static int Hcp(this Hand hand) => Strains.Suits.Sum(suit => hand[suit].Hcp);

    public static Position Read(string auction)
    {
        var card = ConventionCard.Of(BiddingStyle.Sayc);
        return new AuctionReader().Read(new Table(0, 0, card, card), Sequence(auction))
            ?? throw new ArgumentException($"Illegal auction: {auction}");
    }
}
