namespace NimbleBridge.Server.Tests;

/// <summary>The game's own server: its field leaves a new stock alone until somebody takes a deal.</summary>
public sealed class ColdStockTests : TestServer
{
    protected override FieldOptions FieldOptions => FieldOptions.OnDemand with
    {
        PlaysAhead = true,
        Stock = 1,
        WarmsUp = false,
        Auction = (hand, style) => FieldBids(hand, style),
    };

    [Fact]
    public async Task A_new_stock_waits_for_a_player_and_then_the_field_plays_that_dealers_deals_and_the_players_next()
    {
        // A field that plays by rule of thumb would have been through the stock many times over by now.
        await Task.Delay(500);
        Assert.Equal(4, Stored(db => db.Deals.Count()));
        Assert.False(Stored(db => db.FieldResults.Any()));

        var game = await (await NewPlayer()).Post<Game>("games");
        var dealer = Stored(db => db.Deals.Single(deal => deal.Uid == Deal.UidOf(game.Uid)).Dealer);
        var next = dealer.Clockwise(1);
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(2));
        while (Stored(db => db.Deals.Count(deal => (deal.Dealer == dealer || deal.Dealer == next) && !deal.IsFieldReady)) > 0)
        {
            await Task.Delay(10, patience.Token);
        }

        Assert.Equal(2, Stored(db => db.Deals.Count(deal => deal.Dealer == dealer)));
        Assert.False(Stored(db => db.Deals.Any(deal => deal.Dealer != dealer && deal.Dealer != next && deal.IsFieldReady)));
    }
}
