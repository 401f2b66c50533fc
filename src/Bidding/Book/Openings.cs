namespace NimbleBridge.Bidding;

/// <summary>The opening bids.</summary>
internal static class Openings
{
    public static void Add(Turn t)
    {
        t.Bid("1N", "A balanced hand of 15-17 high-card points", Hcp(15, 17) & Balanced);
        t.Bid("1S", "Opens with five or more #", Hcp(12) & Length(Spades, 5) & Longest(Spades));
        t.Bid("1H", "Opens with five or more #", Hcp(12) & Length(Hearts, 5) & Longest(Hearts));
        t.Bid("1D", "Opens with three or more #", Hcp(12) & Length(Diamonds, 3) & Longer(Diamonds, Clubs));
        t.Bid("1C", "Opens with three or more #", Hcp(12) & Length(Clubs, 3));
        t.Pass("Too weak to open", Hcp(0, 11));
        t.Close();
    }
}
