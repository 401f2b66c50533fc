/*
 * Checks the level table, the level titles and the rewards paid on reaching a level. The first
 * tests call the registries directly, while the others drive a game through the level-up and pack
 * popups. Restarts show that a reward is neither lost nor paid twice when the player quits midway.
 */
using NimbleBridge.Progression;

namespace NimbleBridge.Tests.Progression;

/// <summary>Levels, their titles and their rewards.</summary>
public sealed class LevelTests
{
    [Fact]
    public void ThresholdsAreInclusiveAndBothEndsOfTheTableHold()
    {
        // Levels 1 to 3 need 2, 10 and 25 tricks. So 9 is still level 1 and 10 is level 2. Below
        // the table, 0 tricks still give level 1, and above it 1000 stay at level 3. Asking for
        // level 0 needs 0, and level 4 repeats the last threshold, 25.
        var registry = new LevelRegistry([.. new[] { 2, 10, 25 }.Select((xp, i) => new Level { Number = i + 1, TricksNeeded = xp })]);
        Assert.Equal([1, 1, 2, 2, 3, 3], new[] { 0, 9, 10, 24, 25, 1000 }.Select(registry.GetLevel));
        Assert.Equal([0, 2, 25, 25], new[] { 0, 1, 3, 4 }.Select(registry.GetTricksNeeded));
    }

    [Fact]
    public void EveryLevelHasATitleForBothKindsOfPlayer()
    {
        Assert.All(Enum.GetValues<PlayerType>(), type =>
        {
            var titles = Enumerable.Range(1, LevelRegistry.Instance.GetMaxLevel().Number)
                .Select(it => LevelTitlesRegistry.GetLevelTitle(type, it));
            Assert.DoesNotContain("Missing", titles);
            // Level 0 has no title, which proves that "Missing" is still the word for a gap.
            // Without this the check above could pass for the wrong reason.
            Assert.Equal("Missing", LevelTitlesRegistry.GetLevelTitle(type, 0));
        });
    }

    [Fact]
    public void ThePopupStepsFromTheOldTitleToTheNew()
    {
        using var game = GameDriver.AtMainMenu();
        // The level is already the new one when the popup opens. The popup must work out the old
        // step itself and first show 4 with "Beginner", then 5 with "Newcomer".
        game.Player.Level = 5;
        game.Popups.ShowLevelUpPopup(null);
        var popup = game.Find<LevelUpPopup>();
        // Counts live labels only, so text that is present but not live does not match.
        bool Says(string text) => popup.Descendants().OfType<Label>().Any(label => label.IsLive && label.Text == text);
        Assert.True(Says("4") && Says("Beginner") && Says("New card backs unlocked!"));
        game.Until(() => Says("5") && Says("Newcomer"));
    }

    /// <summary>
    /// The player stands one trick short of level 5, so this deal is sure to reach it. Each case
    /// quits at a different popup, and the level must still bring exactly one pack.
    /// </summary>
    [Theory]
    [InlineData(typeof(PointsCalculationPopup))]
    [InlineData(typeof(LevelUpPopup))]
    [InlineData(typeof(PackOpeningPopup))]
    public void QuittingAfterALevelIsReachedKeepsItsOnePack(Type quitOn)
    {
        using var game = GameDriver.AtMainMenu();
        (game.Player.Level, game.Player.XP) = (4, LevelRegistry.Instance.GetTricksNeeded(5) - 1);
        game.OpenTable(TableSetup.DealOf(TableSetup.SpadeGame, Direction.SOUTH, "1S:P:4S:P:P:P"));
        game.PlayDeal();
        while (!game.TryUntil(() => game.Popups.Front?.GetType() == quitOn, seconds: 5))
        {
            // If the popups run out before the wanted one appears, this fails the test instead of
            // letting the loop go on forever.
            Assert.True(game.Popups.IsActivePopup);
            game.Press(Key.Escape);
        }

        // A reward still owed may be settled by the first restart. The second shows that it is not
        // paid again.
        game.Restart();
        game.Restart();
        Assert.Equal((5, 1), (game.Player.Level, game.Player.MysteryPacks));
    }

    [Fact]
    public void TheFirstDealReachesLevelTwoAndItsRookieBack()
    {
        using var game = GameDriver.AtMainMenu();
        game.OpenTable(TableSetup.DealOf(TableSetup.SpadeGame, Direction.SOUTH, "1S:P:4S:P:P:P"));
        game.PlayDeal();
        // The condition acts as well as checks: each round presses Escape to move past one popup
        // and then waits up to three seconds for the level-up.
        game.Until(() =>
        {
            game.Press(Key.Escape);
            return game.TryUntil(() => game.Popups.Front is LevelUpPopup, seconds: 3);
        }, "the level-up", seconds: 60);
        game.Tap("Collect");
        game.Tap("pack");
        game.RevealPieces();
        game.Tap("View Collection");
        game.Tap("Complete");
        game.ShouldShow("CARDBACK EQUIPPED!");
        game.Tap("OK");
        game.LeaveScoring();

        game.Tap("Next Hand");
        game.Until(() => game.All<Picture>().Count(picture => picture.Sprite == CardArt.Back("Rookie")) > 10, "Rookie backs on the table");
        // The level's pack was opened on the way, so none is left in store.
        Assert.Equal((2, 0), (game.Player.Level, game.Player.MysteryPacks));
    }

    /// <summary>
    /// With rewards set to be skipped, level 2 stores four Rookie pieces and level 3 one pack, and
    /// the callback runs at once with no popup. In a lesson the setting is overruled: the popup
    /// opens and the callback waits.
    /// </summary>
    [Theory]
    [InlineData(2, GameMode.JUST_PLAY, false, 4, 0)]
    [InlineData(3, GameMode.JUST_PLAY, false, 0, 1)]
    [InlineData(2, GameMode.LESSON, true, 4, 0)]
    public void SkippedRewardsAreStoredExceptInALesson(int level, GameMode mode, bool opens, int rookiePieces, int packs)
    {
        using var game = GameDriver.AtMainMenu();
        var isOver = false;
        (game.Player.Level, GameManager.Instance.Mode, GameManager.Instance.Settings.SkipLevelUpRewards) = (level, mode, true);
        game.Player.UnrewardedLevel = level;
        game.Popups.ShowLevelUpPopup(() => isOver = true);
        Assert.Equal((opens, !opens), (game.Popups.IsActivePopup, isOver));
        if (opens)
        {
            game.ShouldNotShow("New card backs unlocked!");
            game.Tap("Collect");
            game.Find<PackOpeningPopup>();
        }

        // The amounts are read after a restart, so they must have been saved and not merely shown.
        game.Restart();
        Assert.Equal(packs, game.Player.MysteryPacks);
        Assert.Equal(rookiePieces, GameManager.Instance.CardBackRegistry.Get("Rookie")!.HeldPieces.Count);
    }
}
