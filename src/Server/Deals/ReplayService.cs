/*
 * Builds the replay of one player's result on a deal that the caller has played too. Find checks
 * the caller's own play before it looks up the other player, then takes the scores from the board
 * and the bidding and play from the stored outcome. Describe joins the two into the reply.
 */
namespace NimbleBridge.Server;

/// <summary>Shows how anybody played a deal, to those who have had that deal and are done with it.</summary>
internal sealed class ReplayService(ServerDb db, Caller caller, Boards boards, Entries entries)
{
    /// <summary>
    /// The game id only picks the deal; whose play is shown depends on the user id.
    /// </summary>
    public GameReplay Find(string userUid, string gameId)
    {
        var (uid, callerId) = (Deal.UidOf(gameId), caller.Id);
        var own = db.Plays.Include(play => play.Deal)
            .SingleOrDefault(play => play.AccountId == callerId && play.Deal.Uid == uid && play.State != PlayStatus.GivenUp)
                ?? throw Refusal.NotFound("deal");
        // A forfeited play is found above but stops here, as an open one does.
        if (!own.HasPlayed)
        {
            throw Refusal.TooEarly("Finish the deal first");
        }

        var entry = own.EntryId is { } id ? entries.Get(id) : null;
        var player = db.Accounts.SingleOrDefault(account => account.Uid == userUid) ?? throw Refusal.NotFound("player");
        var row = boards.For(own.Deal, callerId).Of(player.Id) ?? throw Refusal.NotFound("result");
        var outcome = boards.Outcomes(own.Deal).GetValueOrDefault(player.Id) ?? throw Refusal.NotFound("result");
        return new GameReplay
        {
            User = Profiles.Brief(player),
            Game = own.Deal.ToGame(player.Id, own.Number, entry?.Tournament.Uid),
            GameResult = Describe(own, row, outcome),
        };
    }

    /// <summary>
    /// The place in the list is the caller's, while the contract, cards and scores are the other
    /// player's.
    /// </summary>
    private static GameResultForReplay Describe(Play own, BoardRow row, Outcome outcome) => new()
    {
        Index = own.Number,
        Finished = true,
        Checked = true,
        ViewableScore = true,
        Contract = outcome.ToContract(own.Deal),
        MadeTricks = outcome.Tricks,
        Result = outcome.Overtricks,
        Points = outcome.Points,
        MatchPoint = row.MatchPoints,
        ScoreByPercent = row.Score,
        AutoClaiming = outcome.ToAutoClaiming(),
        BiddingSystem = outcome.BiddingSystem,
        Bids = AuctionRules.Parse(outcome.Auction, own.Deal.Dealer),
        PlayedCards = outcome.ToPlayedCards(own.Deal),
    };
}
