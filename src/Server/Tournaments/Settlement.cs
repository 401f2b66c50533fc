namespace NimbleBridge.Server;

/// <summary>Brings the caller's tournaments up to date: scores the deals played, and forfeits those of a round that has run out.</summary>
/// <remarks>This is apart from storing a result, which must succeed at once even while the field is still playing.</remarks>
internal sealed class Settlement(ServerDb db, Caller caller, Boards boards, Profiles profiles, TimeProvider clock)
{
    public bool IsDue() => Due().Any();

    /// <summary>Returns the number of deals settled.</summary>
    public int Settle()
    {
        var plays = Due().Include(play => play.Deal).OrderBy(play => play.Id).ToList();
        FieldNotReadyException.ThrowIfAnyIsNotReady(plays.Where(play => play.State == PlayStatus.Played).Select(play => play.Deal));
        foreach (var play in plays)
        {
            if (play.State == PlayStatus.Played)
            {
                Score(play);
            }
            else
            {
                (play.State, play.Score, play.IsChecked, play.Progress) = (PlayStatus.Forfeited, -Comparison.MostImps, true, null);
            }
        }

        return plays.Count;
    }

    private IQueryable<Play> Due()
    {
        var (id, now) = (caller.Id, clock.Now());
        return db.Plays.Where(play => play.AccountId == id && play.EntryId != null && play.Score == null).Where(play =>
            play.State == PlayStatus.Played
            || db.Entries.Any(entry => entry.Id == play.EntryId && entry.Tournament.Type == TournamentType.KNOCKOUTS_TOURNAMENT
                && entry.EndsAt <= now));
    }

    private void Score(Play play)
    {
        var board = boards.For(play.Deal, play.AccountId);
        var isFirst = !db.Plays.Any(other => other.DealId == play.DealId && other.Score != null);
        play.Score = board.Of(play.AccountId)!.Score;
        if (isFirst)
        {
            RateComputers(play.Deal, board);
        }
    }

    private void RateComputers(Deal deal, List<BoardRow> board)
    {
        var type = db.Tournaments.Find(deal.TournamentId)!.Type;
        foreach (var player in profiles.Load(deal.ComputerIds).Values)
        {
            player.Rating.ApplyDeal(type, board.Of(player.Id)!.Score);
            player.Rating.SeasonDeals++;
            player.Career.CountDeal(type);
        }
    }
}
