namespace NimbleBridge.Server;

/// <summary>One table of the field: North-South in one style, against the same opponents as at every other table.</summary>
internal static class FieldTable
{
    /// <summary>Fewer than at a person's table, so that a deal's field is ready before they have played it.</summary>
    private const int OpponentsLayouts = 8;

    public static Outcome Play(Deal deal, int styleIndex, FieldOptions options, CancellationToken stop)
    {
        var style = PlayingStyle.All[styleIndex];
        var seed = deal.Seed ^ (styleIndex << 8);
        var opponents = new RobotTableOptions { Layouts = Math.Min(OpponentsLayouts, options.MostLayouts), Seed = seed };
        var pair = new RobotTableOptions
        {
            System = style.System,
            Boldness = style.Boldness,
            Layouts = Math.Min(style.Layouts, options.MostLayouts),
            Seed = ~seed,
        };
        var table = new RobotTable(pair, opponents);
        var hand = options.Auction is { } auction ? WithAuction(deal, auction(deal.ToHand(), styleIndex)) : table.Bid(deal.ToHand());

        var (play, attention) = (new PlayState(hand), new Random(seed));
        play.Start();
        while (hand.ContractValue > 0 && play.CurrentCards.Count > 0)
        {
            stop.ThrowIfCancellationRequested();
            var thinks = options.MostLayouts > 0
                && (BridgeHelpers.GetTeam(play.Current) == Team.EW || attention.NextDouble() < style.Care);
            play.PlayCard((thinks ? table.Choose(play, stop).Card : null) ?? CardHeuristics.Choose(play)!);
        }

        return Referee.Check(deal.ToHand(), TableResult.Of(hand, style.System));
    }

    private static Hand WithAuction(Deal deal, string auction)
    {
        var hand = deal.ToHand();
        hand.Bids = AuctionRules.Parse(auction, hand.Dealer);
        AuctionRules.SetContract(hand);
        return hand;
    }
}
