namespace NimbleBridge.Tournaments;

/// <summary>How far the player has come in a tournament. Nothing holds of one that is absent or not entered.</summary>
public static class TournamentStatus
{
    extension(TournamentResponse? tournament)
    {
        public IReadOnlyList<TournamentGame> Deals => tournament?.Games ?? [];

        public bool FinalScoresReady => tournament.Every(deal => deal.IsScoreViewable);

        public bool ScoresChecked => tournament.Every(deal => deal.Checked);

        public bool DealsCompleted => tournament.Every(deal => deal.Finished);

        public bool AtLeastOneDealCompleted => tournament.Deals.Any(deal => deal.DealResult.Finished);

        public bool DealsHaveAutoLose => tournament.Deals.Any(deal => deal.DealResult.FinishType == TournamentFinishType.AUTO_LOSE);

        /// <summary>The server still withholds the score of a finished deal.</summary>
        public bool HasProvisionalScores => tournament.Deals.Any(deal => deal.DealResult is { Finished: true, IsScoreViewable: false });

        /// <summary>A finished deal's score waits for the player to view it.</summary>
        public bool HasScoreToView => tournament.Deals.Any(deal => deal.DealResult.Finished && !deal.DealResult.Counts);

        public bool RewardsCollected => tournament is { Info.RewardsCollected: true };

        public bool IsCanceled => tournament is { Info.State: TournamentState.CANCELED };

        /// <summary>A quick tournament has no end.</summary>
        public bool TimeOut => tournament is { Info.Type: not TournamentType.QUICK_TOURNAMENT } && tournament.Info.SecondsLeft <= 0;

        /// <summary>The first unfinished deal, or -1.</summary>
        public int CurrentDealIndex => tournament?.Games?.FindIndex(deal => !deal.DealResult.Finished) ?? -1;

        /// <summary>
        /// The deal that may be played now, or -1: the score before it must have been viewed, and a daily must still run.
        /// </summary>
        public int PlayableDealIndex => tournament.CurrentDealIndex switch
        {
            _ when tournament is { Info.Type: TournamentType.DAILY_TOURNAMENT } && tournament.TimeOut => -1,
            > 0 and var index when !tournament.Deals[index - 1].DealResult.Counts => -1,
            var index => index,
        };

        /// <summary>A knockouts round's IMPs so far.</summary>
        public int RoundTotal => (int)tournament.Deals.Where(deal => deal.DealResult.Counts).Sum(deal => deal.DealResult.Score);

        private bool Every(Predicate<TournamentDealResult> holds) => tournament?.Games?.TrueForAll(deal => holds(deal.DealResult)) ?? false;
    }

    extension(TournamentDealResult deal)
    {
        /// <summary>Finished, and with no score waiting to be viewed.</summary>
        public bool Counts => deal.Finished && (deal.Checked || !deal.IsScoreViewable);
    }

    extension(TournamentInfo info)
    {
        public bool IsKnockouts => info.Type == TournamentType.KNOCKOUTS_TOURNAMENT;

        public long SecondsLeft => Helpers.CalculateDifferenceFromTimeStamp(info.EndDate);

        /// <summary>
        /// What an overall percentage earns, on the player's tier's ladder or else on that of the tournament's first tier.
        /// </summary>
        public TournamentRewardData RewardFor(float overall, RatingTier? tier)
        {
            List<TournamentRewardData>? Ladder(RatingTier? of) => info.Rewards.Find(it => it.Tier == of && it.Rewards.Count > 0)?.Rewards;
            var bands = Ladder(tier) ?? Ladder(info.SkillTiers.FirstOrDefault());
            var band =
                bands?.FindLast(it => it.FromPercent <= overall && (overall < it.ToPercent || Math.Min(overall, it.ToPercent) >= 99));
            return overall > 0 && band is not null ? band : new TournamentRewardData();
        }

        public TournamentRewardData RewardOfRound(int round) =>
            info.Rewards.ElementAtOrDefault(round - 1)?.Rewards.FirstOrDefault() ?? new TournamentRewardData();
    }
}
