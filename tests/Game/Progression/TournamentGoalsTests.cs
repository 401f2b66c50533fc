/*
 * Plays tournament deals against a weak field and checks the goals they feed. Passing out deals
 * fills the tournaments quickly, and ViewScores then opens the results one by one, because the
 * scoring goals move when a score is viewed. Other tests use the server's rating, a real
 * tournament deal and a raised season event as the trigger.
 */
using NimbleBridge.Progression;
using NimbleBridge.Protocol;
using NimbleBridge.Tournaments;
using static NimbleBridge.Tests.Progression.CollectorMoves;

namespace NimbleBridge.Tests.Progression;

/// <summary>The goals that tournaments count towards.</summary>
public sealed class TournamentGoalsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so each one gets its own game, and Dispose
    /// closes it afterwards.
    /// </summary>
    private readonly GameDriver _game = GameDriver.AtMainMenu(TournamentSetup.Regular.Against(TournamentSetup.WeakField));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void FourGoodScoresMakeASharkAndAKnockoutsDealInBetweenDoesNotBreakTheRun()
    {
        // The deals are finished with their scores unseen, so the test decides the order in which
        // they count.
        _game.PassOutDeals(TournamentType.QUICK_TOURNAMENT, 4, viewsScores: false);
        _game.PassOutDeals(TournamentType.KNOCKOUTS_TOURNAMENT, 1, viewsScores: false);
        _game.OpenTournaments();
        ViewScores(TournamentType.QUICK_TOURNAMENT, 3);
        ViewScores(TournamentType.KNOCKOUTS_TOURNAMENT, 1);
        // The knockout score seen after three quick ones neither adds to the run nor resets it;
        // the fourth quick score then completes it.
        Assert.Equal(3, Progress(AchievementName.Shark));

        ViewScores(TournamentType.QUICK_TOURNAMENT, 1);
        Assert.Equal((true, 4), (Achievement(AchievementName.Shark).Completed, Progress(AchievementName.Unstoppable)));
    }

    [Fact]
    public void TheServersPromotionToSilverCompletesItsAchievement()
    {
        // The tier is asked from the server after each tournament, because the number needed for
        // promotion is not fixed here.
        while (_game.Ask<TournamentRatingResponse>(_game.TournamentService.GetRating).RatingData.Tier < RatingTier.SILVER)
        {
            _game.PassOutTournament(TournamentType.QUICK_TOURNAMENT);
        }

        _game.OpenTournaments();
        _game.ShouldShow("Silver Lining");
    }

    [Fact]
    public void ADealAtTheTournamentTableCountsOnce()
    {
        _game.OpenTournaments();
        _game.Enter(TournamentType.QUICK_TOURNAMENT);
        _game.Tap("PLAY");
        _game.FinishTournamentDeal();
        // Playing and finishing one deal could be noticed at several points, but Competitor must
        // move by one.
        Assert.Equal(1, Progress(AchievementName.Competitor));
    }

    [Fact]
    public void ASeasonPrizeLeadsFromTheTournamentsToItsCardBackAndBorder()
    {
        _game.OpenTournaments();
        // Raises the event directly, which spares the test from playing a season to its end.
        TournamentsController.OnTournamentsSeasonReset.Raise(12);
        _game.Until(() => RaycastBlockingManager.Instance.IsBlocking, "the pointer at the achievements");
        _game.Tap("Achievements");
        _game.Tap("Collect");
        _game.ShouldShow("\"Silver Victor\" Achievement Completed!");
        _game.Tap("Show Me");
        _game.Find<ProfilePopup>();
        Assert.Null(_game.Popups.GetPopup<AchievementsPopup>());
        // Following the prize to the profile must also end the forced path and release the input
        // it blocked.
        Assert.False(RaycastBlockingManager.Instance.IsBlocking || AchievementManager.Instance.ShowForceToAchievementsFlow);
    }

    private void ViewScores(TournamentType type, int count)
    {
        _game.Enter(type);
        for (var deal = 0; deal < count; deal++)
        {
            _game.Tap("VIEW SCORE");
            _game.Wait(5);
            // The condition also acts: it dismisses any popup that a viewed score brings up, since
            // one left open would cover the list. It holds only when the list can be left and the
            // screen is no longer busy.
            _game.Until(() =>
            {
                if (_game.Popups.IsActivePopup)
                {
                    _game.Press(Key.Escape);
                }

                return _game.CanTap("back") && _game.Hub.TournamentsScreen is { IsBusy: false };
            }, "the list of deals");
        }

        // Returns to the tournaments, from where the next call can enter another type.
        _game.Tap("back");
    }
}
