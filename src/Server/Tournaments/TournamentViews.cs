/*
 * Builds the responses that show an entry, its deals and its results. Describe reads the plays,
 * their deals and the tournament from the entry, takes the position and the player count from
 * Standings, and adds the opponent for knockouts. Both sides' results start from the same private
 * Result and then set what differs, so a change there reaches the player's side and the opponent's
 * alike.
 */
namespace NimbleBridge.Server;

/// <summary>Entries as the game is shown them.</summary>
internal sealed class TournamentViews(Entries entries, Standings standings, Profiles profiles, Ranking ranking, TimeProvider clock)
{
    public TournamentResponse Describe(Entry entry)
    {
        var response = new TournamentResponse
        {
            TournamentPresent = true,
            Info = Info(entry),
            Games = [.. entry.Plays.Select(play => new TournamentGame
            {
                Uid = play.GameId,
                Game = play.Deal.ToGame(play.AccountId, play.Number, entry.Tournament.Uid),
                DealResult = Result(play, entry.Tournament),
            })],
        };
        if (entry.Tournament.IsKnockout)
        {
            var opponent = Opponent(entry);
            (response.Opponent, response.OpponentRating) = (Profiles.Brief(opponent), ranking.Describe(opponent));
        }

        return response;
    }

    /// <summary>The knockouts round that the player would enter next.</summary>
    public TournamentResponse DescribeNextRound(int round) => new()
    {
        Info = new TournamentInfo
        {
            Type = TournamentType.KNOCKOUTS_TOURNAMENT,
            Round = round,
            Rewards = RewardLadders.Describe(TournamentType.KNOCKOUTS_TOURNAMENT, []),
            StartDate = clock.Now(),
            EndDate = clock.Now() + TournamentFormat.RoundLength,
        },
    };

    /// <summary>
    /// Single throws unless exactly one account is loaded, so this is for knockouts only: the other
    /// formats have 24 or 59 computer players.
    /// </summary>
    public Account Opponent(Entry entry) => profiles.Load(entry.Plays[0].Deal.ComputerIds).Values.Single();

    public static TournamentDealResult Result(Play play, Tournament tournament)
    {
        var result = Result(play.Deal, play.AccountId, play.Outcome, play.Score);
        result.Checked = play.IsChecked;
        // Overrides the value taken from the score: a deal that is played but not yet settled is
        // finished, though its score cannot be viewed.
        result.Finished = play.State != PlayStatus.Open;
        if (tournament.IsKnockout && play.Score is { } imps)
        {
            result.FinishType = play.State == PlayStatus.Forfeited ? TournamentFinishType.AUTO_LOSE : FinishType(imps);
        }

        return result;
    }

    /// <summary>The other side of a knockouts deal, which stays hidden until the player's own side is over.</summary>
    public static TournamentDealResult OpponentsResult(Play play, Outcome? outcome)
    {
        // The opponent's score is the player's negated: 4 becomes -4, a loss. A null score stays
        // null, which leaves the result unfinished, and subtracting from 0 keeps a tie at plain 0,
        // where a unary minus would give negative zero.
        var result = Result(play.Deal, play.Deal.ComputerIds[0], outcome ?? new Outcome(), 0 - play.Score);
        if (play.Score is not null)
        {
            result.FinishType = play.State == PlayStatus.Forfeited ? TournamentFinishType.AUTO_WIN : FinishType(result.Score);
        }

        return result;
    }

    /// <summary>
    /// A missing score is sent as 0, and IsScoreViewable tells it from a real 0.
    /// </summary>
    private static TournamentDealResult Result(Deal deal, int accountId, Outcome outcome, float? score) => new()
    {
        Uid = deal.GameId(accountId),
        Finished = score is not null,
        IsScoreViewable = score is not null,
        Score = score ?? 0,
        ContractData = outcome.ToTournamentContract(deal),
        MadeTricks = outcome.Tricks,
        Result = outcome.Overtricks,
        Points = outcome.Points,
    };

    private static TournamentFinishType FinishType(float imps) =>
        imps > 0 ? TournamentFinishType.WIN : imps < 0 ? TournamentFinishType.LOSE : TournamentFinishType.TIE;

    private TournamentInfo Info(Entry entry)
    {
        var (tournament, rows) = (entry.Tournament, standings.Of(entry));
        // Skipped is tested before running, so a skipped entry is cancelled even if its time is
        // not up. The position stays 0 until a deal has a score, and an entry without an end sends
        // 0 as its end date.
        return new TournamentInfo
        {
            Uid = tournament.Uid,
            Type = tournament.Type,
            Round = tournament.Round,
            State = entry.State == EntryState.Skipped ? TournamentState.CANCELED
                : entries.IsRunning(entry) ? TournamentState.ONGOING : TournamentState.FINISHED,
            StartDate = entry.EnteredAt,
            EndDate = entry.EndsAt ?? 0,
            PlayersCount = rows.Count,
            Position = entry.Plays.Exists(play => play.Score is not null) ? rows.Of(entry.AccountId)!.Position : 0,
            SkillTiers = [.. tournament.SkillTiers],
            Rewards = RewardLadders.Describe(tournament.Type, tournament.SkillTiers),
            RewardsCollected = entry.State == EntryState.Collected,
        };
    }
}
