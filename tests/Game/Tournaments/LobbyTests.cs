/*
 * Checks which single button the tournament lobby marks as primary while play goes on: PLAY when
 * nothing is begun, CONTINUE after one knockouts deal, VIEW SCORES after four quick deals.
 */
using static NimbleBridge.Protocol.TournamentType;

namespace NimbleBridge.Tests.Tournaments;

/// <summary>The lobby of the three kinds.</summary>
public sealed class LobbyTests
{
    [Fact]
    public void TheOneMainActionIsTheKindThatMostWantsThePlayer()
    {
        using var game = GameDriver.AtMainMenu(TournamentSetup.Regular.Against(TournamentSetup.WeakField));
        game.OpenTournaments();
        Assert.Equal("PLAY", MainAction(game));

        game.PassOutDeals(KNOCKOUTS_TOURNAMENT, 1);
        Reopen(game);
        Assert.Equal("CONTINUE", MainAction(game));

        game.PassOutDeals(QUICK_TOURNAMENT, 4);
        Reopen(game);
        Assert.Equal("VIEW SCORES", MainAction(game));
    }

    private static void Reopen(GameDriver game)
    {
        game.Restart();
        game.OpenTournaments();
    }

    private static string MainAction(GameDriver game)
    {
        game.Calm();
        // Assert.Single fails on none or on two, so this proves the button is unique as well as
        // reading it.
        return Assert.Single(game.All<Button>(), button => button.Style == ButtonStyle.Primary).Text;
    }
}
