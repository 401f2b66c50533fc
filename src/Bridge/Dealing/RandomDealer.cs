namespace NimbleBridge.Bridge;

/// <summary>Shuffles and deals.</summary>
public sealed class RandomDealer(Random random)
{
    // One is drawn for each deal: half of the deals are left as they fall, and the rest give North-South something to bid.
    private static readonly int[] NorthSouthFloors = [22, 26, 0, 0];

    /// <summary>A deal for a player who sits South.</summary>
    public Hand DealForPlayer(Direction dealer) => Deal(dealer, NorthSouthFloors[random.Next(NorthSouthFloors.Length)]);

    /// <summary>
    /// A new deal with its own id and a random vulnerability, in which North-South hold at least so many high-card points.
    /// </summary>
    public Hand Deal(Direction dealer, int northSouthFloor = 0)
    {
        var deck = Deck.NewCards().ToArray();
        do
        {
            random.Shuffle(deck);
        }
        while (BridgeHelpers.GetHCP(deck.Take(2 * Deck.CardsPerSeat)) < northSouthFloor);

        var hands = deck.Chunk(Deck.CardsPerSeat).ToArray();
        return new Hand
        {
            GUID = Guid.NewGuid().ToString(),
            CardsOfSouthPlayer = [.. hands[0]],
            CardsOfNorthPlayer = [.. hands[1]],
            CardsOfWestPlayer = [.. hands[2]],
            CardsOfEastPlayer = [.. hands[3]],
            Dealer = dealer,
            Vulnerability = (Vulnerability)random.Next(4),
            NumberOfCards = Deck.CardsPerSeat,
            TrumpSuit = CardSuit.NONE,
            LocalGeneratedHand = true,
        };
    }
}
