namespace NimbleBridge.Server;

/// <summary>
/// Just Play's deals, which all players share. Each player takes the oldest of the dealer's that they haven't had, one whose field
/// is ready where there is one, and a few more are dealt behind it, so that the field has played them before they are wanted.
/// </summary>
/// <remarks>So the field plays each deal once for everybody, and no faster than the quickest player moves on.</remarks>
internal sealed class DealStock(ServerDb db, DealMaker maker, Field field, ServerOptions options)
{
    /// <summary>The computer players at each deal.</summary>
    private const int FieldSize = 12;

    private int Ahead => options.Field.PlaysAhead ? options.Field.Stock : 0;

    /// <summary>A deal for the player, who has never had it. The one that they would take at the next dealer is played next.</summary>
    public Deal Take(int accountId, Direction dealer)
    {
        var deal = Likeliest(accountId, dealer) ?? Make(dealer);
        field.PlayNext(deal);
        var ahead = NotHad(accountId, dealer).Where(other => other.Id != deal.Id).ToList();
        ahead.ForEach(field.PlayLater);
        for (var count = ahead.Count; count < Ahead; count++)
        {
            field.PlayLater(Make(dealer));
        }

        if (Likeliest(accountId, dealer.Clockwise(1)) is { } next)
        {
            field.PlaySoon(next);
        }

        return deal;
    }

    /// <summary>The deal that the player holds again, whose field may not have finished.</summary>
    public void Resume(Deal deal) => field.PlayNext(deal);

    /// <summary>Removes a deal that its last holder gave up, with everybody's turns at it and the field's results.</summary>
    /// <remarks>The deal itself goes only with the changes saved, after the next deal's dice have been thrown past it.</remarks>
    public void Remove(Play given)
    {
        var id = given.DealId;
        db.Plays.Where(play => play.DealId == id && play.Id != given.Id).ExecuteDelete();
        db.FieldResults.Where(result => result.DealId == id).ExecuteDelete();
        db.Plays.Remove(given);
        db.Deals.Remove(given.Deal);
        field.Drop(given.Deal);
    }

    /// <summary>
    /// Deals enough at each dealer for a newcomer, and sends the field those that it hasn't finished. Deals that everybody gave up,
    /// which servers before this one kept, go first.
    /// </summary>
    /// <returns>How many deals it dealt.</returns>
    public int Fill()
    {
        var abandoned = db.Deals.Where(deal => deal.TournamentId == null && db.Plays.Any(play => play.DealId == deal.Id))
            .Where(deal => db.Plays.All(play => play.DealId != deal.Id || play.State == PlayStatus.GivenUp))
            .Select(deal => deal.Id).ToList();
        db.Plays.Where(play => abandoned.Contains(play.DealId)).ExecuteDelete();
        db.FieldResults.Where(result => abandoned.Contains(result.DealId)).ExecuteDelete();
        db.Deals.Where(deal => abandoned.Contains(deal.Id)).ExecuteDelete();
        var dealt = 0;
        foreach (var dealer in Deck.Seats)
        {
            var unplayed = Deals(dealer).Where(deal => !db.Plays.Any(play => play.DealId == deal.Id)).ToList();
            for (var ahead = unplayed.Count; ahead < Ahead; ahead++, dealt++)
            {
                unplayed.Add(Make(dealer));
            }

            if (options.Field.WarmsUp)
            {
                unplayed.ForEach(field.PlayLater);
            }
        }

        return dealt;
    }

    private IQueryable<Deal> Deals(Direction dealer) => db.Deals.Where(deal => deal.TournamentId == null && deal.Dealer == dealer);

    private Deal? Likeliest(int accountId, Direction dealer) =>
        NotHad(accountId, dealer).OrderByDescending(deal => deal.IsFieldReady).ThenBy(deal => deal.Id).FirstOrDefault();

    private IQueryable<Deal> NotHad(int accountId, Direction dealer) =>
        Deals(dealer).Where(deal => !db.Plays.Any(play => play.DealId == deal.Id && play.AccountId == accountId));

    private Deal Make(Direction dealer)
    {
        var random = maker.NextDice();
        var deal = maker.Make(dealer, maker.DrawPlayers(FieldSize, random), random);
        db.SaveChanges();
        return deal;
    }
}
