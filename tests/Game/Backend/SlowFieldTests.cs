using NimbleBridge.Deals;
using NimbleBridge.Server;
using NimbleBridge.Tournaments;

namespace NimbleBridge.Tests.Backend;

/// <summary>
/// A board or a score that the server's computer players are still playing takes longer than the game waits for any one answer:
/// the game waits on, behind the spinner of the request, and never takes the server for lost.
/// </summary>
public sealed class SlowFieldTests : IDisposable
{
    // The game's own: a shorter one would be outwaited by ordinary requests too, once a busy machine stretches each to seconds.
    private static readonly TimeSpan GamesPatience = new AppOptions().RequestTimeout;

    // Eight styles, one after another, take longer than the game's patience; the server answers well within it.
    private readonly GameDriver _game = GameDriver.AtMainMenu(TournamentSetup.Regular with
    {
        RequestTimeout = GamesPatience,
        ConfigureServer = options => options with
        {
            Field = FieldOptions.OnDemand with
            {
                Threads = 1,
                Patience = TimeSpan.FromSeconds(1),
                Auction = (hand, style) =>
                {
                    Thread.Sleep(GamesPatience * 1.5 / 8);
                    return TournamentSetup.WeakField(hand, style);
                },
            },
        },
    });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AJustPlayBoardComesWithTheFieldsRows()
    {
        _game.UseQuickRobots();
        _game.Tap("Just Play");
        _game.PlayDeal();
        _game.ReachBoard();
        Assert.Contains(_game.All<ResultsRowItem>(), row => !ResultsRowItem.IsMine(row.PlayedDealResult)
            && row.PlayedDealResult.User.UserUid != RobotsPlayService.RobotsUid);
        _game.ShouldNotShow("No Internet Connection");
    }

    [Fact]
    public void ATournamentDealsScoreComesAndNothingSaysTheConnectionIsLost()
    {
        _game.OpenTournaments();
        _game.Enter(Protocol.TournamentType.QUICK_TOURNAMENT);
        _game.Tap("PLAY");
        _game.FinishTournamentDeal();
        _game.Tap("VIEW SCORE");
        _game.ShouldShow("OVER 54%");
        _game.ShouldNotShow("No Internet Connection");
    }
}
