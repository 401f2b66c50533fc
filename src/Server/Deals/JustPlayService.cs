namespace NimbleBridge.Server;

/// <summary>Just Play: one deal at a time for each player, from those that everybody shares, against a dozen computer players.</summary>
internal sealed class JustPlayService(ServerDb db, Caller caller, DealStock stock, ResultRows rows, TimeProvider clock)
{
    /// <summary>The same deal until its result arrives.</summary>
    public Game Next()
    {
        if (Unfinished() is not { } held)
        {
            return Describe(NewDeal());
        }

        stock.Resume(held.Deal);
        return Describe(held);
    }

    /// <summary>A new deal in place of the unfinished one, whichever deal the game says that it gives up.</summary>
    public Game Fresh()
    {
        if (Unfinished() is { } given)
        {
            GiveUp(given);
        }

        return Describe(NewDeal());
    }

    /// <summary>The first result stands.</summary>
    public BaseResponse Finish(string gameId, GameResult result)
    {
        var play = Find(gameId);
        if (play.State == PlayStatus.Open)
        {
            play.Outcome = Referee.Check(play.Deal.ToHand(), result);
            play.State = PlayStatus.Played;
            caller.Account.Career.JustPlayDeals++;
            caller.Account.UpdatedAt = clock.Now();
        }

        return new BaseResponse();
    }

    public PageableResult<PlayedDealResult> Played(int page)
    {
        var plays = Own().Where(play => play.State == PlayStatus.Played).OrderByDescending(play => play.Id);
        return Paging.Result(rows.Own([.. plays.Skip(Paging.Offset(page)).Take(Paging.Size)]), page, caller.Account.Career.JustPlayDeals);
    }

    public PageableResult<PlayedDealResult> Board(string gameId) =>
        Find(gameId) is { State: PlayStatus.Played } play ? rows.Summary(play) : throw Refusal.TooEarly("Finish the deal first");

    private IQueryable<Play> Own()
    {
        var id = caller.Id;
        return db.Plays.Include(play => play.Deal).Where(play => play.AccountId == id && play.EntryId == null);
    }

    /// <summary>
    /// A deal that somebody else still holds, or has played, stays for them, and never comes back to this player; any other goes,
    /// with the turns of those who gave it up before.
    /// </summary>
    private void GiveUp(Play given)
    {
        if (db.Plays.Any(play => play.DealId == given.DealId && play.Id != given.Id && play.State != PlayStatus.GivenUp))
        {
            given.State = PlayStatus.GivenUp;
            return;
        }

        stock.Remove(given);
    }

    private Play? Unfinished() => Own().SingleOrDefault(play => play.State == PlayStatus.Open);

    private Play Find(string gameId)
    {
        var uid = Deal.UidOf(gameId);
        return Own().SingleOrDefault(play => play.Deal.Uid == uid) is { State: not PlayStatus.GivenUp } play && play.GameId == gameId
            ? play
            : throw Refusal.NotFound("deal");
    }

    private Play NewDeal()
    {
        var career = caller.Account.Career;
        var deal = stock.Take(caller.Id, Direction.NORTH.Clockwise(career.DealsDealt++));
        var play = db.Plays.Add(new Play { Deal = deal, AccountId = caller.Id, Number = career.JustPlayDeals + 1 }).Entity;
        db.SaveChanges();
        return play;
    }

    private static Game Describe(Play play) => play.Deal.ToGame(play.AccountId, play.Number, null);
}
