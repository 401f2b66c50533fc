namespace NimbleBridge.Bridge;

/// <summary>Turns a fresh deal into one that South declares at the one level, for a player who hasn't learnt to bid yet.</summary>
public static class PracticeDeals
{
    private const int Fit = 8;

    /// <summary>Gives South the strongest hand and one notrump to play.</summary>
    public static Hand OneNotrump(Hand hand)
    {
        var strongest = Deck.Seats.Select(hand.GetDealtCards).MaxBy(BridgeHelpers.GetHCP)!;
        var southCards = hand.CardsOfSouthPlayer;
        hand.CardsOfSouthPlayer = [.. strongest];
        if (strongest != southCards)
        {
            strongest.Clear();
            strongest.AddRange(southCards);
        }

        hand.ResetOrderedCards();
        return DeclaredBySouth(hand, CardSuit.NONE);
    }

    /// <summary>Gives South one of a suit in which North-South have a fit, or one notrump when they have none.</summary>
    public static Hand OneOfAFit(Hand hand, Random random)
    {
        var fits = Deck.Suits
            .Where(suit => BridgeHelpers.GetSuitLength(hand.CardsOfSouthPlayer.Concat(hand.CardsOfNorthPlayer), suit) >= Fit)
            .ToList();
        return DeclaredBySouth(hand, fits.Count > 0 ? fits[random.Next(fits.Count)] : CardSuit.NONE);
    }

    /// <summary>The seats before South pass, South bids, and the others pass: the auction begins with its dealer like any other.</summary>
    private static Hand DeclaredBySouth(Hand hand, CardSuit strain)
    {
        var passesFirst = ((int)Direction.SOUTH - (int)hand.Dealer + 4) % 4;
        for (var call = 0; call < passesFirst + 4; call++)
        {
            var bid = call == passesFirst ? new Bid { BidValue = 1, BidSuit = strain } : new Bid { BidSuit = CardSuit.PASS };
            AuctionRules.Append(hand.Bids, hand.Dealer, bid);
        }

        AuctionRules.SetContract(hand);
        return hand;
    }
}
