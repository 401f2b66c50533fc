/*
 * Checks who can open the developer tools, what they do to the stored player, and which typed
 * deals they accept. The tests work through the screen as a user would, by pressing, typing and
 * tapping, and then look at the popup, the scene or the stored record. Development mode has to be
 * set when the game starts.
 */
using NimbleBridge.Deals;

namespace NimbleBridge.Tests.Menus;

/// <summary>The developers' tools, and who can reach them.</summary>
public sealed class DeveloperToolsTests
{
    /// <summary>
    /// The press must last longer than 2.5 seconds and no more than 3.5, and outside development
    /// even the longer one does nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 2.5f, false)]
    [InlineData(true, 3.5f, true)]
    [InlineData(false, 3.5f, false)]
    public void ALongPressOnTheVersionOpensThemOnlyInDevelopment(bool development, float seconds, bool opens)
    {
        using var game = GameDriver.AtMainMenu(new() { Development = development });
        Assert.Equal(development, game.CanTap("developer tools"));

        game.Press(game.World.Screen.ToWindow(game.Find<CheatsButton>().CanvasRect.Center));
        game.Wait(seconds);
        game.Release();
        Assert.Equal(opens, game.Popups.Front is CheatPopup);
    }

    [Fact]
    public void TheToolsChangeTheStoredRecordAndQuitOnClosing()
    {
        using var game = GameDriver.AtMainMenu(new() { Development = true, Player = player => player.CompletedLessons = [0, 1] });
        // Unlocking twice shows that lessons are not recorded twice, and closing the tools quits
        // the game.
        Array.ForEach(
            ["developer tools", "Unlock lessons", "Unlock lessons", "Get points", "Top level", "Clear onboarding", "close"],
            tool => game.Tap(tool));
        Assert.True(game.HasQuit);

        game.Restart();
        game.ShouldShow("Have you ever played bridge before?");
        // Indexes 0 to 55 are lessons 1 to 56, so the final is left to be played. The restart
        // shows that the changes were stored.
        Assert.Equal(Enumerable.Range(0, 56), game.Player.CompletedLessons);
        Assert.Equal((100_000, LevelRegistry.Instance.GetMaxLevel().Number), (game.Player.NimblePoints, game.Player.Level));
    }

    /// <summary>
    /// After the whole suit come a hand of twelve cards, one with an unreadable card, and one whose
    /// thirteenth card, the heart two, is also in the second hand.
    /// </summary>
    [Theory]
    [InlineData("AKQJT98765432", true)]
    [InlineData("AKQJT9876543", false)]
    [InlineData("AKQJT9876543X", false)]
    [InlineData("AKQJT9876543.2", false)]
    public void ATestDealIsPlayedOnlyWhenItIsAWholePack(string north, bool isPlayed)
    {
        using var game = GameDriver.AtMainMenu(new() { Development = true });
        game.Tap("developer tools");
        game.Tap("Test hand");
        game.Wait(0.5f);
        // Suits run spades, hearts, diamonds, clubs, and the holdings are matched to the text
        // fields in the order in which these are found.
        string[] holdings = [north, ".AKQJT98765432", "..AKQJT98765432.", "...AKQJT98765432"];
        foreach (var (field, holding) in game.All<TextField>().ToList().Zip(holdings))
        {
            game.Tap(field.Input);
            game.Type(holding);
        }

        game.Tap("Play");
        game.Wait(0.5f);
        Assert.Equal(isPlayed, game.Scene == SceneNames.Game);
        Assert.Equal(isPlayed, Pbn.Deal(BridgeManager.Instance.SelectedHand).StartsWith("N:AKQJT98765432... .AKQJT"));
        Assert.Equal(!isPlayed, game.Shows("no card may be dealt twice"));
    }
}
