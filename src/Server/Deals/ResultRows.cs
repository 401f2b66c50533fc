/*
 * Joins plays, board scores and player profiles into rows for display. Own gives one row for each
 * of the caller's plays, and Summary one for each distinct result on a single deal. Both end in
 * Row, where the player count means everybody on the board for Own, but only those who share the
 * line for Summary.
 */
namespace NimbleBridge.Server;

/// <summary>The rows that the table's score and results popups show.</summary>
internal sealed class ResultRows(Caller caller, Boards boards, Profiles profiles, Ranking ranking)
{
    /// <summary>The caller's result on each of the deals, with the number who played it.</summary>
    public List<PlayedDealResult> Own(IReadOnlyList<Play> plays)
    {
        // Fetched for all the deals in one call and then looked up by deal id, so the rows keep
        // the order of the plays.
        var all = boards.Matchpoints(plays.Select(play => play.Deal));
        return [.. plays.Select(play => Row(play, caller.Account, all[play.DealId].Of(caller.Id)!, play.Outcome, all[play.DealId].Count))];
    }

    /// <summary>The different results on the deal of <paramref name="own"/>, each with the number who had it.</summary>
    public PageableResult<PlayedDealResult> Summary(Play own)
    {
        var outcomes = boards.Outcomes(own.Deal);
        var lines = Boards.Summarise(boards.Matchpoints(own.Deal), outcomes, caller.Id);
        var accounts = profiles.Load(lines.Select(line => line.Row.AccountId));
        var rows = lines.Select(line => Row(own, accounts[line.Row.AccountId], line.Row, outcomes[line.Row.AccountId], line.Players));
        return Paging.Result(rows, 0, lines.Count);
    }

    /// <summary>
    /// The score first shown to the owner of the play wins over the current one, on that player's
    /// row only: with 62 stored and 60 on the board, the owner's row says 62, and 60 if nothing is
    /// stored.
    /// </summary>
    private PlayedDealResult Row(Play own, Account player, BoardRow row, Outcome outcome, int players)
    {
        var user = Profiles.Brief(player);
        return new PlayedDealResult
        {
            Position = row.Position,
            PlayerCount = players,
            User = new UserWithLessData
            {
                UserUid = user.Uid,
                Username = user.Username,
                Country = user.Country,
                Properties = user.Properties,
            },
            UserRating = ranking.Describe(player),
            GameResult = new GameResultWithScores
            {
                GameUid = own.Deal.GameId(player.Id),
                Hand = own.Number,
                Contract = outcome.ToContract(own.Deal),
                Result = outcome.Overtricks,
                Points = outcome.Points,
                Score = player.Id == own.AccountId ? own.Score ?? row.Score : row.Score,
                AutoClaiming = outcome.ToAutoClaiming(),
            },
        };
    }
}
