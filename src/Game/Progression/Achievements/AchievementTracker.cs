/*
 * Decides which events advance which achievements. Event handlers evaluate a condition and pass it
 * to Test, which ignores completed achievements and sends the rest to GoalDone, where the step is
 * counted and perhaps announced. BreakRuns is the counterpart: it sets counters back to 0 when a
 * deal ends or a streak is interrupted. Progress and completion live in the achievements of the
 * shared list, so handlers hold no state of their own, but the order of resetting and testing
 * within them matters.
 */
using static NimbleBridge.Deals.BridgeTools;
using static NimbleBridge.Progression.AchievementName;

namespace NimbleBridge.Progression;

/// <summary>The rules of the achievements: which event earns which.</summary>
/// <param name="announce">Hears of each completion, and of each step that is worth a toast.</param>
public sealed class AchievementTracker(AchievementsList list, Action<BaseAchievement> announce)
{
    private const int AveragePercent = 50;

    /// <summary>
    /// DealPlayed tests each entry against the finished hand. The three entries that ignore the
    /// hand share one condition, so a single tournament deal can advance all three.
    /// </summary>
    private static readonly (AchievementName Id, Func<Hand, bool> Holds)[] DealFeats =
    [
        (WeHaveStruckGame, BidAndMakeAGame),
        (AchievementName.SmallSlam, BridgeTools.SmallSlam),
        (AchievementName.GrandSlam, BridgeTools.GrandSlam),
        (HappensToEveryone, GoDownInADoubledContract),
        (Whoops, GoDownInAReDoubledContract),
        (SoClose, GoDownOneTrickInAGrandSlamContract),
        (Enforcer, DefeatDoubledContract),
        (MicDrop, Open7NTAndMakeIt),
        (YesWeCan, MakeDoubledContract),
        (MaybeYouDidntHearMe, MakeReDoubledContract),
        (SwingAndAMiss, DoubleAnOpponentIntoGame),
        (ThanksPartner, DummyWonAllTheCards),
        (ASlightMiscalculation, GoDown4OrMoreTricksInADoubledContract),
        (Competitor, _ => PlayTournamentHand()),
        (Contender, _ => PlayTournamentHand()),
        (Gladiator, _ => PlayTournamentHand()),
        (NotKiddingArround, BidAndMake7NtInTournament),
        (GiantKiller, DefeatASlam),
    ];

    // Lessons count from 0.
    private static readonly Dictionary<int, AchievementName> LessonPrizes = new()
    {
        [11] = NothingToIt,
        [19] = CompleteLesson20,
        [36] = CompleteLesson37,
        [56] = CompleteLesson57,
    };

    /// <summary>
    /// Must stay ordered from best to worst, since AwardSeasonPrize takes the first that fits.
    /// Position 8 lies within all three ranges.
    /// </summary>
    private static readonly (int LastPosition, AchievementName Id)[] SeasonPrizes =
        [(10, SeasonVictorGold), (25, SeasonVictorSilver), (50, SeasonVictorBronze)];

    /// <summary>
    /// Streaks of lost finesses, broken by a successful one of the player's side.
    /// </summary>
    private static readonly AchievementName[] LostFinesseRuns = [LifeIsNotFair, FlamesOnTheSideOfMyFace];
    private static readonly AchievementName[] GoodScoreRuns = [Shark, Unstoppable];

    /// <summary>
    /// Gates the trick and deal feats: play in any other mode neither advances nor resets them.
    /// </summary>
    private static bool IsDealForReal => GameManager.Instance.Mode is GameMode.JUST_PLAY or GameMode.TOURNAMENT;

    /// <summary>
    /// Chosen by the catalogue's flag, so another run within one deal needs no change here.
    /// </summary>
    private IEnumerable<AchievementName> SingleDealRuns =>
        list.Achievements.Where(it => it is AchievementWithProgress { ResetAfterDeal: true }).Select(it => it.Id);

    public void TrickPlayed(List<PlayedCard> trick, Hand hand, Direction winner, bool isLastTrick, bool autoClaim)
    {
        if (!IsDealForReal)
        {
            return;
        }

        // The last deal may have been given up before its end.
        if (IsFirstTrick(hand))
        {
            // Comes before the tests below, or it would wipe out a step earned by this very trick.
            BreakRuns(SingleDealRuns);
        }

        Test(AchievementName.BangDownTheAce, BridgeTools.BangDownTheAce(trick, hand));
        Test(Rainbow, PlayATrickWhereEachCardHasDifferentSuit(trick));
        Test(BeerCard, isLastTrick && WinFinalTrickWith7OfDiamonds(trick, winner));
        TestFinesses(trick, hand, winner);
        // A trick played by an automatic claim does not count as the player's plan.
        Test(IHaveAPlanISwear, !autoClaim && TrumpPartnersAce(trick, hand));
        Test(CrossUp, BridgeTools.CrossRuff(trick, hand, winner));
    }

    public void DealPlayed(Hand hand)
    {
        if (!IsDealForReal)
        {
            return;
        }

        foreach (var (id, holds) in DealFeats)
        {
            Test(id, holds(hand));
        }

        // Only after the feats are tested, so that an unfinished count is not carried into the
        // next deal.
        BreakRuns(SingleDealRuns);
    }

    public void DealRestarted() => BreakRuns(SingleDealRuns);

    public void LessonCompleted(int lessonIndex, bool success)
    {
        // Lessons without a prize are ignored. Index 19 is the twentieth lesson and leads to
        // CompleteLesson20, if it succeeded.
        if (LessonPrizes.TryGetValue(lessonIndex, out var id))
        {
            Test(id, success);
        }
    }

    public void OnTournamentResultReceived(TournamentHandDataWithRating result)
    {
        // A knockouts deal is scored in IMPs: read as a percentage, even the best would break the run.
        if (TournamentsController.Instance.TournamentType == TournamentType.KNOCKOUTS_TOURNAMENT)
        {
            return;
        }

        // A missing result compares as false and leaves the runs alone. A score of 49 breaks them;
        // exactly 50 does not.
        if (result.Data.GameResult?.Score < AveragePercent)
        {
            BreakRuns(GoodScoreRuns);
        }

        Array.ForEach(GoodScoreRuns, id => Test(id, ScoreAboveAverageInTournamentDeal(result)));
    }

    public void OnDailyTournamentOverallScoreReceived(float percent) => Test(BigGame, Average75PercentInDailyTournament(percent));

    public void OnTournamentRatingChanged(RatingData rating)
    {
        Test(Silver, RichToSilverTier(rating));
        Test(Diamond, RichToDiamondTier(rating));
        Test(Grandmaster, RichToGrandMasterTier(rating));
    }

    public void OnKnockoutRoundFinished(int round, bool won)
    {
        // Wins in earlier rounds pass through here without effect.
        Test(KnockoutsChamp, won && round == TournamentKind.KnockoutRounds);
    }

    /// <summary>Completes the best prize that a final position earns and the player lacks, and returns it.</summary>
    public BaseAchievement? AwardSeasonPrize(int position)
    {
        // With position 20, gold is out because 20 > 10, and silver comes first; if silver is
        // completed or its card back is already in the collection, bronze is taken. Positions
        // below 1 or above 50 give null.
        var prize = SeasonPrizes.Where(tier => position >= 1 && position <= tier.LastPosition)
            .Select(tier => list[tier.Id])
            .FirstOrDefault(it => !it.Completed && !CollectedCardBackRepository.Instance.Exists($"{it.CardBack}"));
        if (prize is not null)
        {
            GoalDone(prize);
        }

        return prize;
    }

    private void TestFinesses(List<PlayedCard> trick, Hand hand, Direction winner)
    {
        // A trick won by East-West can only lengthen the losing streaks; one won by North-South
        // can only break them.
        if (BridgeHelpers.GetTeam(winner) == Team.EW)
        {
            Array.ForEach(LostFinesseRuns, id => Test(id, LoseAFinesse(trick, hand, winner)));
        }
        else if (SuccessfulFinesse(trick, hand, winner, CardValue.TWO))
        {
            BreakRuns(LostFinesseRuns);
            // The check with TWO was enough to break the streak; this feat needs the check with
            // NINE as well, and a last card that is not a nine.
            Test(SmoothOperator, trick[^1].Card.Value != CardValue.NINE && SuccessfulFinesse(trick, hand, winner, CardValue.NINE));
        }
    }

    private void BreakRuns(IEnumerable<AchievementName> ids)
    {
        // Names of achievements without a counter are silently dropped. Completion is stored apart
        // from the counter, so a completed run stays completed.
        foreach (var run in ids.Select(id => list[id]).OfType<AchievementWithProgress>())
        {
            run.Progress = 0;
        }
    }

    private void Test(AchievementName id, bool holds)
    {
        // A completed achievement takes no further steps, and so is not announced again.
        if (holds && list[id] is { Completed: false } achievement)
        {
            GoalDone(achievement);
        }
    }

    private void GoalDone(BaseAchievement achievement)
    {
        // For a run this adds 1 and completes it only at its Count: with a Count of 3, two steps
        // pass silently and the third is announced. LifeIsNotFair is announced at each step.
        achievement.Advance();
        if (achievement.Completed || achievement.Id == LifeIsNotFair)
        {
            Log.Info($"{achievement.Id}: {achievement.Completed}");
            announce(achievement);
        }
    }
}
