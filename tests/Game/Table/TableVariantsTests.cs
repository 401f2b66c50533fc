/*
 * Covers deals that nobody opens, the layout of the hands on a squarish tablet, and the menu
 * tutorial. Each test starts its own game, puts a prepared deal on the table and drives it by
 * calls, plays or taps. The layout test reads positions and scales from the cards controller, and
 * the others mostly go by what is on the screen.
 */
using System.Numerics;
using Microsoft.Extensions.DependencyInjection;
using static NimbleBridge.Bridge.Direction;
using static NimbleBridge.Driver.TableSetup;

namespace NimbleBridge.Tests.Table;

/// <summary>The table's rarer paths, such as passed-out deals and unusual screens.</summary>
public sealed class TableVariantsTests
{
    /// <summary>Every hand is flat, with ten points.</summary>
    private const string NobodyOpens = "N:A982.K73.Q64.J75 K73.Q64.J75.AT98 Q64.J952.AT9.K63 JT5.AT8.K832.Q42";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APassedOutDealIsFollowedByOneFromTheServerOrElseFromTheDevice(bool serverFails)
    {
        using var game = GameDriver.AtMainMenu();
        game.OpenTable(DealOf(NobodyOpens));
        game.BidToTheEnd("P");
        game.LeaveScoring();
        // Without a contract there was no play, and no replay is offered.
        Assert.False(game.CanTap("Replay"));

        if (serverFails)
        {
            game.Server.Stop();
        }

        game.Tap("Next Hand");
        game.Find<BiddingController>();
        // The flag tells where the next deal came from: the device when the server is stopped, the
        // server otherwise.
        Assert.Equal(serverFails, game.Deal.LocalGeneratedHand);
        Assert.Empty(game.All<Spinner>());
    }

    [Fact]
    public void APassedOutTournamentDealReportsNoContractAndLeavesTheTable()
    {
        using var game = GameDriver.AtMainMenu();
        GameResult? result = null;
        game.OpenTable(DealOf(NobodyOpens), GameMode.TOURNAMENT);
        // Added once the table is open and before the player's call, since that call can end the
        // deal.
        GameController.OnDealFinished.Add(finished => result = finished);
        game.ShouldShow("Quick Tournament");
        game.Call("P");
        game.UntilScene(SceneNames.MainMenu);

        // The four bids are the four passes. A passed-out deal still reports a result, with PASS
        // as its suit and zeros for points and tricks.
        Assert.True(result is { ContractSuit: CardSuit.PASS, Points: 0, MadeTricks: 0, Bids.Count: 4 });
    }

    [Fact]
    public void ASquarishTabletEnlargesTheHandsInEitherOrientation()
    {
        // The 3:4 screen goes together with a replaced device identifier, so the game takes itself
        // to be on a tablet.
        using var game =
            GameDriver.AtMainMenu(new() { Width = 768, Height = 1024, Services = all => all.AddSingleton<IDeviceIdentifier, Tablet>() });
        game.OpenTable(DealOf(SpadeGame, EAST, "1N:P:P:P"));
        game.PlayTricks(1);
        var hands = game.Table.CardsController.PlayerCards;
        Assert.Equal((new Vector2(2.3f, 0), 1.2f, 1.1f), (hands[WEST].Position, hands[WEST].Scale, hands[SOUTH].Scale));

        // Turning the screen must lay out the hands already on the table again: the same
        // collection is read before and after.
        game.Resize(1024, 768);
        Assert.Equal((new Vector2(-3, 0.5f), new Vector2(4, 0), 1.3f), (hands[WEST].Position, hands[EAST].Position, hands[SOUTH].Scale));
    }

    [Fact]
    public void TheMenuTutorialIgnoresEarlyTapsAndIsRemembered()
    {
        using var game = GameDriver.AtMainMenu();
        var ends = 0;
        game.OpenTable(DealOf(SpadeGame, EAST, "1N:P:P:P"));
        game.PlayUntil(() => game.IsMyCard);
        game.Table.MenuTutorial.Show(() => ends++);
        // The tap falls on the back button before the prompt is shown. It must neither end the
        // tutorial nor leave the table.
        game.TapCanvas(game.Table.GameToolbarController.BackButton.CanvasPosition);
        Assert.Equal((0, SceneNames.Game), (ends, game.Scene));

        game.ShouldShow("Tap to continue");
        game.TapCanvas(game.World.Screen.Rect.Center);
        Assert.Equal((1, true), (ends, game.Player.HasSeenExperiencedPlayerMenuTutorial));
    }

    /// <summary>
    /// Answers as a plain iPad: a tablet, but neither the Pro model nor a phone with a notch.
    /// </summary>
    private sealed class Tablet : IDeviceIdentifier
    {
        public bool IsiPad() => true;

        public bool IsIpadPro() => false;

        public bool IsTablet() => true;

        public bool HasIphoneNotch() => false;
    }
}
