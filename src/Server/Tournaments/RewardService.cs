/*
 * Settles a tournament for the caller and returns the reward with their rating before and after.
 * Collect replays a stored answer if there is one, turns away an entry that can't be paid yet, and
 * otherwise lets EndRound or EndTournament update the career and choose the reward. It then adds
 * that to the rating and stores the answer on the entry. The class calls no save itself.
 */
namespace NimbleBridge.Server;

/// <summary>Closes a finished tournament and pays for it, once.</summary>
internal sealed class RewardService(Caller caller, Entries entries, Ranking ranking)
{
    private Career Career => caller.Account.Career;

    private Rating Rating => caller.Account.Rating;

    public TournamentRewardResponse Collect(TournamentKey key)
    {
        var entry = entries.Get(key);
        // Asking twice returns the first answer word for word and adds nothing to the rating.
        if (entry.RewardJson is { } paid)
        {
            return JsonConvert.DeserializeObject<TournamentRewardResponse>(paid)!;
        }

        // Must be described before the stars and points are added, or the old rating would show
        // the new values.
        var before = ranking.Describe(caller.Account);
        if (entry.State != EntryState.Open || !entry.IsComplete)
        {
            // An entry that is closed or still lacks a score gets equal ratings and no reward, and
            // stays unchanged.
            return new TournamentRewardResponse { OldRating = before, NewRating = before };
        }

        // Otherwise a bad score could be kept from its star by never looking at it.
        entry.Plays.ForEach(play => TournamentDealService.Check(play, key.Type, Rating));
        var reward = entry.Tournament.IsKnockout ? EndRound(entry) : EndTournament(key.Type, entry.Total);
        Rating.AddStars(reward.TrophyCount);
        Rating.PointsWon += reward.NimblePoints;

        var answer =
            new TournamentRewardResponse { Reward = reward, OldRating = before, NewRating = ranking.DescribeChanged(caller.Account) };
        (entry.State, entry.RewardJson) = (EntryState.Collected, JsonConvert.SerializeObject(answer));
        return answer;
    }

    private TournamentRewardData EndTournament(TournamentType type, float overall)
    {
        if (type == TournamentType.QUICK_TOURNAMENT)
        {
            Career.BestQuickScore = Math.Max(Career.BestQuickScore, overall);
        }
        else
        {
            Career.BestDailyScore = Math.Max(Career.BestDailyScore, overall);
        }

        // This step comes on top of the stars in the reward.
        if (RewardLadders.IsGreat(overall))
        {
            Rating.AddPortraitStep();
        }

        return RewardLadders.ForPercentage(type, overall);
    }

    /// <summary>Only a win pays, because the game takes any payment for one. A tie replays the round.</summary>
    private TournamentRewardData EndRound(Entry entry)
    {
        var round = entry.Tournament.Round;
        // One forfeited deal loses the round, even with a positive total.
        var isLost = entry.Total < 0 || entry.Plays.Exists(play => play.State == PlayStatus.Forfeited);
        if (isLost || entry.Total == 0)
        {
            // A loss sends the player back to round 1.
            Career.NextKnockoutRound = isLost ? 1 : round;
            return new TournamentRewardData();
        }

        // After the last round the count wraps: with four rounds, 3 leads to 4 and 4 leads to 1.
        Career.NextKnockoutRound = round % TournamentFormat.KnockoutRounds + 1;
        Career.BestKnockoutRound = Math.Max(Career.BestKnockoutRound, round);
        if (round == TournamentFormat.KnockoutRounds)
        {
            Rating.AddPortraitStep();
        }

        return RewardLadders.ForRound(round);
    }
}
