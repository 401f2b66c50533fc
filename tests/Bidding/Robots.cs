/*
 * Builds what the bidding tests share: engines set to a system with named conventions, random
 * deals, and auctions read into positions. Playing supplies the engine that the extension methods
 * then query. Auctions are written with blanks, and Sequence converts them before an engine or the
 * reader sees them.
 */
namespace NimbleBridge.Bidding.Tests;

/// <summary>Engines, deals and auctions for the tests. North deals, and nobody is vulnerable unless a test says otherwise.</summary>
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
    public static string? Bid(this BiddingEngine engine, string auction, string hand, int vulnerability = 0) =>
        engine.vantor_bid(hand, Sequence(auction), vulnerability, 0);

    public static string? Meaning(this BiddingEngine engine, string auction, int vulnerability = 0) =>
        engine.vantor_evaluate(Sequence(auction), vulnerability, 0);

    public static string[] Shows(this BiddingEngine engine, string auction, int vulnerability = 0) =>
        engine.vantor_constraints(Sequence(auction), vulnerability, 0, 3).Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Every vulnerability in turn, as boards number them: none, North-South, East-West, both.</summary>
    public static int VulnerabilityOf(int board) => board % 4;

    /// <summary>
    /// "1N P" becomes "1N:P", and an empty auction, as before the opening call, stays empty; two
    /// blanks running would leave two colons.
    /// </summary>
    public static string Sequence(string auction) => auction.Trim().Replace(' ', ':');

    public static Hand[] Deal(Random random)
    {
        var cards = Enumerable.Range(0, 52).ToArray();
        random.Shuffle(cards);
        // Each run of 13 shuffled numbers becomes one hand by setting bit n for card n, so cards 0
        // and 3 give 1 | 8 = 9, and no card falls in two hands.
        return [.. cards.Chunk(13).Select(hand => new Hand(hand.Aggregate(0UL, (bits, card) => bits | 1UL << card)))];
    }

    public static int Hcp(this Hand hand) => Strains.Suits.Sum(suit => hand[suit].Hcp);

    public static Position Read(string auction, int vulnerability = 0)
    {
        var card = ConventionCard.Of(BiddingStyle.Sayc);
        // A null from the reader becomes an exception that quotes the auction, so a mistyped one
        // stops the test here.
        return new AuctionReader().Read(new Table(0, vulnerability, card, card), Sequence(auction))
            ?? throw new ArgumentException($"Illegal auction: {auction}");
    }
}
