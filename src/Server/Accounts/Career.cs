namespace NimbleBridge.Server;

/// <summary>What the server counts for itself, whatever the game uploads.</summary>
internal sealed class Career
{
    /// <summary>Just Play deals handed out, finished or not.</summary>
    public int DealsDealt { get; set; }

    public int JustPlayDeals { get; set; }
    public int QuickDeals { get; set; }
    public int DailyDeals { get; set; }
    public int KnockoutDeals { get; set; }
    public float BestQuickScore { get; set; }
    public float BestDailyScore { get; set; }

    /// <summary>The highest round won, so that only a won final reads as a won knockout.</summary>
    public int BestKnockoutRound { get; set; }

    public int NextKnockoutRound { get; set; } = 1;
    public int SeasonsInTop1000 { get; set; }

    public void CountDeal(TournamentType type) => _ = type switch
    {
        TournamentType.QUICK_TOURNAMENT => QuickDeals++,
        TournamentType.DAILY_TOURNAMENT => DailyDeals++,
        _ => KnockoutDeals++,
    };

    /// <summary>
    /// An account that has counted no deal yet carries on the counts that the game brings, which are those of an account that the
    /// server lost. One that has counted a deal keeps its own.
    /// </summary>
    public void CarryOn(UserGameProgress progress)
    {
        if (JustPlayDeals == 0 && QuickDeals == 0 && DailyDeals == 0 && KnockoutDeals == 0)
        {
            (JustPlayDeals, QuickDeals) = (progress.FinishedJustPlayGamesCount, progress.FinishedQuickTournamentsCount);
            (DailyDeals, KnockoutDeals) = (progress.FinishedDailyTournamentsCount, progress.FinishedKnockoutsTournamentsCount);
        }
    }

    public void CopyTo(UserGameProgress progress)
    {
        progress.FinishedJustPlayGamesCount = JustPlayDeals;
        progress.FinishedQuickTournamentsCount = QuickDeals;
        progress.FinishedDailyTournamentsCount = DailyDeals;
        progress.FinishedKnockoutsTournamentsCount = KnockoutDeals;
        progress.HighestQuickTournamentScore = BestQuickScore;
        progress.HighestTournamentScore = BestDailyScore;
        progress.HighestKnockoutRoundFinished = BestKnockoutRound;
        progress.FinishedInTop1000Count = SeasonsInTop1000;
    }
}
