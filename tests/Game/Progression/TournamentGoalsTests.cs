using NimbleBridge.Progression;
using NimbleBridge.Protocol;
using NimbleBridge.Tournaments;

namespace NimbleBridge.Tests.Progression;

public sealed class TournamentGoalsTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.AtMainMenu(TournamentSetup.Regular.Against(TournamentSetup.WeakField));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheEighthDealOfADailyTournamentCompletesItsMission()
    {
        _game.PassOutDeals(TournamentType.DAILY_TOURNAMENT, 7);
        _game.OpenTournaments();
        _game.Enter(TournamentType.DAILY_TOURNAMENT);
        _game.Tap("Play");
        _game.FinishTournamentDeal();
        Assert.True(MissionManager.Instance.DailyTournamentMission.IsWaiting);
    }

    [Fact]
    public void ASeasonPrizeLeadsFromTheTournamentsToItsCardBackAndBorder()
    {
        _game.OpenTournaments();
        TournamentsController.OnTournamentsSeasonReset.Raise(12);
        _game.Until(() => RaycastBlockingManager.Instance.IsBlocking, "the pointer at the achievements");
        _game.Tap("Achievements");
        _game.Tap("Collect");
        _game.ShouldShow("\"Silver Victor\" Achievement Completed!");
        _game.Tap("Show Me");
        _game.Find<ProfilePopup>();
        Assert.Null(_game.Popups.GetPopup<AchievementsPopup>());
        Assert.False(RaycastBlockingManager.Instance.IsBlocking || AchievementManager.Instance.ShowForceToAchievementsFlow);
    }
}
