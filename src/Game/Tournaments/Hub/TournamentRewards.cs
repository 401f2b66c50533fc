/*
 * Turns a finished tournament into a payment in the player's record. Collect stores a claim and
 * requests it; Recover repeats the current user's stored claims one by one. Both go through
 * Request, where removing the claim from the record decides whether Pay runs. Pay adds the reward,
 * updates progress for the kind and saves, so the removal and the gifts go into the same save.
 */
namespace NimbleBridge.Tournaments;

/// <summary>
/// Pays each tournament's reward exactly once. Asking for it closes the tournament for good, so the claim is stored first and made
/// again until its answer has arrived; the server repeats that answer.
/// </summary>
public sealed class TournamentRewards(TournamentsController hub)
{
    private const float MysteryPackChance = 0.9f;

    private static Player Player => PlayerRepository.Instance.CurrentPlayer;

    /// <param name="onPaid">Given null if the reward has been paid before.</param>
    public void Collect(TournamentResponse tournament, Action<Payment?> onPaid, Action onFailure)
    {
        if (tournament.RewardsCollected)
        {
            onPaid(null);
            return;
        }

        var info = tournament.Info;
        var claim = new RewardClaim(Player.User?.Uid, info.Type, info.Uid, info.Round, tournament.IsCanceled, tournament.Overall);
        // Keeps one claim for a tournament, however often the player asks after a failure.
        Player.RewardClaims.RemoveAll(earlier => earlier.TournamentId == claim.TournamentId);
        Player.RewardClaims.Add(claim);
        PlayerRepository.Instance.Save();
        Request(claim, onPaid, onFailure);
    }

    /// <summary>Makes the claims again whose answers never came, and runs <paramref name="then"/> however that ends.</summary>
    public void Recover(Action then) => Recover(new(Player.RewardClaims.Where(claim => claim.UserId == Player.User?.Uid)), then);

    /// <summary>
    /// Works on a queue of its own, because Request removes claims from the player's list along the
    /// way.
    /// </summary>
    private void Recover(Queue<RewardClaim> claims, Action then)
    {
        if (!claims.TryDequeue(out var claim))
        {
            then();
            return;
        }

        // Also runs on failure: the failed claim stays stored for another time and the rest still
        // get their turn.
        void Next() => Recover(claims, then);
        Request(claim, paid =>
        {
            if (paid is { Answer.Reward.NimblePoints: > 0 and var points })
            {
                Toast.Show($"Your tournament reward has arrived: <sprite name=\"coin\"> {points:N0}");
                CollectionState.OnChanged.Raise();
            }

            // A repeated answer has the rating of its own day.
            hub.FetchRating(Next, Next);
        }, Next);
    }

    /// <summary>
    /// Remove succeeds once for a claim, so a second answer to the same claim finds it gone and
    /// passes null instead of paying again.
    /// </summary>
    private void Request(RewardClaim claim, Action<Payment?> onPaid, Action onFailure) =>
        TournamentsController.Service.GetTournamentRewards(
            claim.Type, claim.TournamentId, answer => onPaid(Player.RewardClaims.Remove(claim) ? Pay(claim, answer) : null), onFailure);

    private Payment Pay(RewardClaim claim, TournamentRewardResponse answer)
    {
        Player.NimblePoints += answer.Reward.NimblePoints;
        Player.PortraitStarProgressCompleted |= answer.NewRating.PortraitStarProgress >= PortraitStar.Steps;
        // A recovered claim may belong to a tournament that is no longer held, so the ids are
        // compared first. The mark makes Collect stop early and makes TournamentEntrance refresh
        // the knockouts.
        if (hub[claim.Type]?.Info is { } held && held.Uid == claim.TournamentId)
        {
            held.RewardsCollected = true;
        }

        CardPack? pack = null;
        switch (claim.Type)
        {
            case TournamentType.KNOCKOUTS_TOURNAMENT:
                // The pattern's "or" binds before "&&": a round counts as won if it was not
                // cancelled and brought points or a trophy.
                pack = RecordRound(claim.Round, won: !claim.IsCanceled && answer.Reward is { NimblePoints: > 0 } or { TrophyCount: > 0 });
                break;
            case TournamentType.DAILY_TOURNAMENT:
                QuickTournamentsController.OnDailyTournamentsOverallScoreReceived.Raise(claim.Overall);
                break;
            case TournamentType.QUICK_TOURNAMENT when Player.UserGameProgress is { } progress:
                progress.HighestQuickTournamentScore = Math.Max(progress.HighestQuickTournamentScore, claim.Overall);
                break;
        }

        PlayerRepository.Instance.Save();
        return new Payment(answer, pack);
    }

    /// <summary>Returns the pack that the round has earned, if any.</summary>
    private CardPack? RecordRound(int round, bool won)
    {
        // Cleared after a loss too, so that the next round starts from the round view.
        Player.KnockoutsRoundPanelShown = false;
        if (won && Player.UserGameProgress is { } progress)
        {
            // Winning round 2 again after round 5 leaves the record at 5.
            progress.HighestKnockoutRoundFinished = Math.Max(progress.HighestKnockoutRoundFinished, round);
        }

        // Read before the signal below is raised, so that nothing its listeners do to the
        // achievement can turn this win into a second title.
        var wasChampion = AchievementManager.Instance.AchievementsList[AchievementName.KnockoutsChamp].Completed;
        var pack = won && wasChampion && round == TournamentKind.KnockoutRounds ? RewardCardPack() : null;
        KnockoutsController.OnKnockoutRoundFinished.Raise(round, won);
        return pack;
    }

    /// <summary>
    /// Adds the pack to the stock but does not save; Pay saves once RecordRound has returned.
    /// </summary>
    private CardPack RewardCardPack()
    {
        var pack = CardPackRegistry.Get(hub.World.Random.NextSingle() < MysteryPackChance ? CardPackType.Mystery : CardPackType.Experts);
        pack.Stock++;
        return pack;
    }
}
