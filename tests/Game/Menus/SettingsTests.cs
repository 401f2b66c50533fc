using NimbleBridge.Bidding;
using NimbleBridge.Deals;

namespace NimbleBridge.Tests.Menus;

/// <summary>The settings, and the choice of system and conventions.</summary>
public sealed class SettingsTests
{
    [Fact]
    public void SuitOrderAndMutedMusicSurviveARestart()
    {
        using var game = AtSettings();
        game.Tap(nameof(SuitOrder.ClubFirstSpadeLast));
        game.Tap("Music");

        game.Restart();
        Assert.True(GameManager.Instance.Settings is { SuitOrder: SuitOrder.ClubFirstSpadeLast, MusicIsON: false, SoundsIsON: true });
        Assert.True(AudioManager.Instance.IsMusicMuted);
    }

    [Fact]
    public void ALessonLocksOnlyTheSkipSwitches()
    {
        using var game = GameDriver.AtMainMenu();
        GameManager.Instance.Mode = GameMode.LESSON;
        game.Popups.ShowPopup(new SettingsPopup());
        game.Wait(1);

        Assert.True(game.CanTap("Sounds"));
        Assert.All(["Point scoring", "XP and Nimble Points", "Level-up rewards", "Pack rewards"], skip => Assert.False(game.CanTap(skip)));
    }

    [Fact]
    public void OnlyARealChangeMakesTheSystemCustomAndTheBackKeyKeepsIt()
    {
        using var game = AtSettings();
        game.Tap("Change");
        Customize(game);
        game.ShouldNotShow("Custom SAYC");

        Customize(game, "Smolen");
        game.ShouldShow("Custom SAYC");
        game.Press(Key.Escape);
        game.Wait(0.5f);
        game.ShouldShow("Custom SAYC");

        game.Tap("Change");
        Customize(game, "Smolen", "Reverse Drury", "Drury", "Drury");
        game.Press(Key.Escape);
        game.Wait(0.5f);
        game.ShouldShow("SAYC");
        game.ShouldNotShow("Custom SAYC");
    }

    [Fact]
    public void AChosenAlternativeReachesTheRobotsOnlyWithItsSystem()
    {
        using var game = AtSettings();
        string? Opening() => GameApp.Resolve<BiddingEngine>().vantor_bid("KQ4.A83.K962.J75", "", 0, 0);
        game.Tap("Change");
        Customize(game, "12-14 1NT");
        Assert.StartsWith("1N", Opening());
        Assert.DoesNotContain(
            BiddingConventionOptionType._15_17_1NT,
            GameApp.Resolve<IBiddingConventionService>().GetSelectedConventions(BiddingSystem.SaycStandard));

        game.Restart();
        Assert.Equal("1N", Opening());
        Assert.Contains("12-14", GameApp.Resolve<IBiddingService>().Evaluate("1N", 0, 0));

        game.UntilScene(SceneNames.MainMenu);
        game.Tap("options");
        game.Tap("Settings");
        game.Tap("Change");
        game.Tap("2-Over-1");
        Assert.StartsWith("1D", Opening());
        game.Restart();
        Assert.Equal(BiddingSystem.TwoOverOneStandard, GameApp.Resolve<IBiddingSystemService>().GetBiddingSystem());
    }

    [Fact]
    public void TheGroupsCoverTheCatalogueInOrderWithAtMostOneDefaultToAChoice()
    {
        Assert.Equal(BiddingConventionOption.All, ConventionGroup.All.SelectMany(group => group.Options));
        Assert.All(
            ConventionGroup.All.Where(group => group.IsChoice),
            group => Assert.InRange(group.Options.Count(it => it.IsDefault), 0, 1));
    }

    private static GameDriver AtSettings()
    {
        var game = GameDriver.AtMainMenu();
        game.Tap("options");
        game.Tap("Settings");
        return game;
    }

    private static void Customize(GameDriver game, params string[] conventions)
    {
        game.Tap("customize SaycStandard");
        game.Wait(0.5f);
        foreach (var convention in conventions)
        {
            game.Tap(convention);
        }

        game.Press(Key.Escape);
        game.Wait(0.5f);
    }
}
