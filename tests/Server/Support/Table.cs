namespace NimbleBridge.Server.Tests;

/// <summary>Makes up auctions, and legal results for them.</summary>
internal static class Table
{
    public const string PassOut = "P:P:P:P";

    /// <summary>North-South go down in a grand slam, so that passing the deal out beats them.</summary>
    public static string Disaster(Hand hand, int style = 0) => Auction(hand.Dealer, Direction.SOUTH, "7N:X");

    /// <summary>East-West go down in a grand slam, which beats passing the deal out.</summary>
    public static string Windfall(Hand hand, int style = 0) => Auction(hand.Dealer, Direction.EAST, "7N:X");

    /// <summary>Everybody passes, but for the calls from the declarer on.</summary>
    public static string Auction(Direction dealer, Direction declarer, string calls) =>
        string.Concat(Enumerable.Repeat("P:", (declarer - dealer) & 3)) + calls + ":P:P:P";

    public static GameResult Play(Game game, Direction declarer, string calls) => Play(game, Auction(game.Dealer, declarer, calls));

    public static GameResult Play(Game game, string auction, Func<PlayState, Card?>? choose = null)
    {
        var hand = game.ToHand();
        hand.Bids = AuctionRules.Parse(auction, hand.Dealer);
        AuctionRules.SetContract(hand);
        var play = new PlayState(hand);
        play.Start();
        while (hand.ContractValue > 0 && play.CurrentCards.Count > 0)
        {
            play.PlayCard(choose?.Invoke(play) ?? CardHeuristics.Choose(play)!);
        }

        return TableResult.Of(hand, BiddingSystem.SaycStandard);
    }

    public static Hand ToHand(this Game game)
    {
        var hand =
            new Hand { GUID = game.Uid, Dealer = game.Dealer, Vulnerability = game.Vulnerability, NumberOfCards = Deck.CardsPerSeat };
        foreach (var held in game.Combinations)
        {
            hand.GetDealtCards(held.Direction).AddRange(held.Cards);
        }

        return hand;
    }

    public static string Cards(this Game game) => Pbn.Deal(game.ToHand());

    public static string Path(this TournamentResponse tournament) => $"tournaments/{tournament.Info.Type.PathName()}/{tournament.Info.Uid}";

    public static string Path(this TournamentResponse tournament, int deal) =>
        $"{tournament.Path()}/games/{tournament.Games![deal].Game.Uid}";
}
