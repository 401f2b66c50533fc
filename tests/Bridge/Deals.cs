namespace NimbleBridge.Bridge.Tests;

/// <summary>Short ways to write positions. A card is its rank and its suit, as in "TS".</summary>
internal static class Deals
{
    /// <summary>South opens 1NT, North raises to game, and there are nine tricks on top.</summary>
    public const string NotrumpGame = "N:K84.Q72.KQ65.Q83 JT9.JT98.J98.JT9 AQ5.AK4.A732.762 7632.653.T4.AK54";

    public static Card C(string card) => BiddingLibraryCardFactory.GetCard(card)!;

    public static string? Name(BaseCard? card) => card is null ? null : $"{Pbn.RankLetter(card.Value)}{card.Suit.ToString()[0]}";

    public static Hand Bid(string pbn, Direction dealer, string auction)
    {
        var hand = Pbn.ParseDeal(pbn);
        hand.Dealer = dealer;
        hand.Bids = AuctionRules.Parse(auction, dealer);
        AuctionRules.SetContract(hand);
        return hand;
    }

    /// <summary>The deal after the given cards, the first of which <paramref name="leader"/> led.</summary>
    public static PlayState Position(string pbn, CardSuit trump, Direction leader, string cards = "")
    {
        var hand = Pbn.ParseDeal(pbn);
        hand.TrumpSuit = trump;
        AuctionRules.SetDeclarer(hand, leader.Clockwise(-1));
        return After(hand, cards);
    }

    public static PlayState After(Hand hand, string cards)
    {
        var play = new PlayState(hand);
        play.Start();
        foreach (var card in cards.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            play.PlayCard(C(card));
        }

        return play;
    }

    /// <summary>Seats the declarer, North, in South's place, as the table does.</summary>
    public static Hand Turn(Hand hand)
    {
        hand.SwipeCards();
        hand.SouthAndNorthCardsSwiped = true;
        AuctionRules.SetDeclarer(hand, Direction.SOUTH);
        return hand;
    }
}
