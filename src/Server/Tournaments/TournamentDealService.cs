/*
 * Takes in a player's play of one tournament deal and shows what it earned. Finish and
 * StoreProgress change a play only through Playable, which gives it out while it is open and its
 * entry is running, and otherwise returns null. Finish leaves the score unset; Settlement fills it
 * in from the field's results, and from then on ViewScore can apply it to the rating and show it.
 */
using Newtonsoft.Json.Linq;

namespace NimbleBridge.Server;

/// <summary>One tournament deal: its progress, its result and its star.</summary>
internal sealed class TournamentDealService(
    ServerDb db, Caller caller, Entries entries, Field field, LeaderboardService leaderboards, Ranking ranking, Profiles profiles,
    TimeProvider clock)
{
    /// <summary>A repeated or late result is dropped but not refused, for the game resends a refused one for ever.</summary>
    public BaseResponse Finish(TournamentKey key, string gameId, GameResult result)
    {
        // Setting the state to Played makes Playable return null when the same result comes again,
        // so the career and season counts below rise once for a deal.
        if (Playable(key, gameId) is { } play)
        {
            (play.Outcome, play.State, play.Progress) = (Referee.Check(play.Deal.ToHand(), result), PlayStatus.Played, null);
            caller.Account.Career.CountDeal(key.Type);
            caller.Account.Rating.SeasonDeals++;
            caller.Account.UpdatedAt = clock.Now();
            field.PlayNext(play.Deal);
        }

        return new BaseResponse();
    }

    public TournamentHandDataWithRating ViewScore(TournamentKey key, string gameId)
    {
        var play = entries.Get(key, gameId).Own(gameId);
        if (play.Score is null)
        {
            throw Refusal.TooEarly("Finish the deal first");
        }

        // Comes before DescribeChanged, so that the rating shown already has this deal in it.
        Check(play, key.Type, caller.Account.Rating);
        return new TournamentHandDataWithRating { RatingData = ranking.DescribeChanged(caller.Account), Data = leaderboards.OwnRow(play) };
    }

    /// <summary>Gives or takes the deal's star, once.</summary>
    public static void Check(Play play, TournamentType type, Rating rating)
    {
        // Settlement marks a forfeited play as checked, so its score is not applied to the rating
        // here.
        if (!play.IsChecked)
        {
            rating.ApplyDeal(type, play.Score!.Value);
        }

        play.IsChecked = true;
    }

    /// <summary>The strength of everybody who holds the deal, computer players and people, and the caller's own.</summary>
    public EloResponse Elo(TournamentKey key, string gameId)
    {
        var deal = entries.Get(key, gameId).Own(gameId).Deal;
        var people = db.Plays.Where(play => play.DealId == deal.Id).Select(play => play.AccountId).ToList();
        var elos = profiles.Load([.. deal.ComputerIds, .. people]).Values.Select(account => account.Rating.Elo).ToList();
        return new EloResponse { Data = new EloData { Sum = elos.Sum(), Count = elos.Count }, Elo = caller.Account.Rating.Elo };
    }

    public JRaw Progress(TournamentKey key, string gameId) => new(Playable(key, gameId)?.Progress ?? "{}");

    public BaseResponse StoreProgress(TournamentKey key, string gameId, Hand hand)
    {
        var play = Playable(key, gameId);
        // A mismatched hand is refused even when the deal can no longer be played; a matching one
        // that comes too late is dropped.
        if (hand.GUID != gameId)
        {
            throw Refusal.Impossible("The progress belongs to another deal");
        }

        if (play is not null)
        {
            play.Progress = JsonConvert.SerializeObject(hand);
            field.PlayNext(play.Deal);
        }

        return new BaseResponse();
    }

    private Play? Playable(TournamentKey key, string gameId)
    {
        var entry = entries.Get(key, gameId);
        return entry.Own(gameId) is { State: PlayStatus.Open } play && entries.IsRunning(entry) ? play : null;
    }
}
