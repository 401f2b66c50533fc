/*
 * Covers the settings popup and, beneath it, the choice of bidding system and its conventions.
 * Helpers open the settings from the main menu, visit the conventions of one system and count the
 * choices on the front popup. Tests then check what is shown, what survives a restart and how the
 * choice changes the robots' bidding. The pages are nested: "Change" leads to the systems,
 * "customize" leads on to the conventions, and the back key returns one step.
 */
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
        // Sounds must still be on, which shows that the Music switch touched nothing else.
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

        // One switch that can be tapped proves that the popup is open; without it the refusals
        // below would also pass on an empty screen.
        Assert.True(game.CanTap("Sounds"));
        Assert.All(["Point scoring", "XP and Nimble Points", "Level-up rewards", "Pack rewards"], skip => Assert.False(game.CanTap(skip)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void VibrationsAreOfferedOnlyWhereTheMachineCanVibrate(bool canVibrate)
    {
        using var game = GameDriver.AtMainMenu();
        game.Platform.CanVibrate = canVibrate;
        game.Popups.ShowPopup(new SettingsPopup());
        game.Wait(1);

        Assert.True(game.CanTap("Sounds"));
        Assert.Equal(canVibrate, game.CanTap("Vibrations"));
    }

    [Theory]
    [InlineData(BiddingSystem.SaycStandard, false)]
    [InlineData(BiddingSystem.TwoOverOneStandard, false)]
    [InlineData(BiddingSystem.TwoOverOneStandard, true)]
    public void EveryChoiceShowsWhatIsSelected(BiddingSystem system, bool savedWithoutADruryChoice)
    {
        using var game = AtSettings();
        if (savedWithoutADruryChoice)
        {
            // This saves a selection that says nothing about Drury. Loading it must fill the gap
            // with the default, so that the group shows a choice and the system does not count as
            // customized.
            var older = BiddingConventionOption.Defaults.Where(type => type != BiddingConventionOptionType.NoDrury);
            GameApp.Resolve<IBiddingConventionService>().Save(system, older);
        }

        Assert.Equal(3, EachChoiceShowsOne(game));
        game.Tap("Change");
        game.Tap($"customize {system}");
        game.Wait(0.5f);
        Assert.Equal(ConventionGroup.All.Count(group => group.IsChoice), EachChoiceShowsOne(game));
        var toggles = game.Popups.Front!.Descendants().OfType<BiddingConventionToggle>();
        Assert.True(toggles.Single(toggle => toggle.Type == BiddingConventionOptionType.NoDrury).IsOn);
        Assert.False(GameApp.Resolve<IBiddingConventionService>().IsCustomized(system));
    }

    [Fact]
    public void ConventionsAreNamedInOneStyleWithTheSuitSignsOfTheirHeadings()
    {
        using var game = AtSettings();
        game.Tap("Change");
        game.Tap("customize TwoOverOneStandard");
        game.Wait(0.5f);
        var names = game.Popups.Front!.Descendants().OfType<Label>().Select(label => label.Text).Where(text => text.Length > 0).ToList();
        Assert.Contains("Weak 2♦", names);

        // A call is written with its suit's sign, and only a name's first word, a person's name or an acronym has a capital.
        string[] capitalised = ["Jacoby", "Stayman", "Drury", "Lebensohl", "Truscott", "Blackwood", "RKCB", "NT", "HCP", "DONT", "Michaels", "SAYC"];
        // The pattern rejects a level followed by a suit letter, such as 2D, but lets 1NT through
        // because N is not among the letters.
        Assert.All(names, name => Assert.DoesNotMatch(@"\b[1-7][CDHS]\b", name));
        // Taking word[0] needs a word that is not empty, so a double space within a name fails the
        // test as well.
        Assert.All(names.SelectMany(name => name.Split(' ').Skip(1)), word =>
            Assert.True(!char.IsUpper(word[0]) || capitalised.Any(word.Contains), word));
    }

    [Fact]
    public void OnlyARealChangeMakesTheSystemCustomAndTheBackKeyKeepsIt()
    {
        using var game = AtSettings();
        game.Tap("Change");
        // Opening the conventions and leaving them untouched must not mark the system as custom.
        Customize(game);
        game.ShouldNotShow("Custom SAYC");

        Customize(game, "Smolen");
        game.ShouldShow("Custom SAYC");
        game.Press(Key.Escape);
        game.Wait(0.5f);
        game.ShouldShow("Custom SAYC");

        game.Tap("Change");
        // The second tap on Smolen undoes the first, and No Drury replaces Reverse Drury, so the
        // selection is back at its defaults although three taps were made.
        Customize(game, "Smolen", "Reverse Drury", "No Drury");
        game.Press(Key.Escape);
        game.Wait(0.5f);
        game.ShouldShow("SAYC");
        // This check is needed beside the one above, since "Custom SAYC" contains "SAYC" too.
        game.ShouldNotShow("Custom SAYC");
    }

    [Fact]
    public void AChosenAlternativeReachesTheRobotsOnlyWithItsSystem()
    {
        using var game = AtSettings();
        // The hand is balanced with 13 points and four diamonds: it opens 1NT when that shows
        // 12-14, but 1D when it shows 15-17. The engine is resolved at each call, so the function
        // stays valid across restarts.
        string? Opening() => GameApp.Resolve<BiddingEngine>().vantor_bid("KQ4.A83.K962.J75", "", 0, 0);
        game.Tap("Change");
        Customize(game, "12-14 1NT");
        Assert.StartsWith("1N", Opening());
        // The two ranges exclude each other, so choosing one has to remove the other from the
        // saved selection.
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
        // The weaker 1NT was chosen for SAYC alone, so under the other system the same hand opens
        // 1D again.
        Assert.StartsWith("1D", Opening());
        game.Restart();
        Assert.Equal(BiddingSystem.TwoOverOneStandard, GameApp.Resolve<IBiddingSystemService>().GetBiddingSystem());
    }

    [Fact]
    public void TheGroupsCoverTheCatalogueInOrderWithAtMostOneDefaultToAChoice()
    {
        // Comparing the sequences checks order as well as content, so an option that is missing,
        // repeated or out of place among the groups fails.
        Assert.Equal(BiddingConventionOption.All, ConventionGroup.All.SelectMany(group => group.Options));
        Assert.All(
            ConventionGroup.All.Where(group => group.IsChoice),
            group => Assert.InRange(group.Options.Count(it => it.IsDefault), 0, 1));
    }

    /// <summary>Returns how many choices the front popup offers.</summary>
    private static int EachChoiceShowsOne(GameDriver game)
    {
        var page = game.Popups.Front!.Descendants().ToList();
        // Toggles of one group share its list, so Distinct counts each group once, and OfType
        // drops toggles that have no group.
        var groups = page.OfType<Toggle>().Select(toggle => toggle.Group).OfType<IReadOnlyList<Toggle>>().Distinct().ToList();
        var strips = page.OfType<TabStrip>().ToList();
        Assert.All(groups, group => Assert.Single(group, toggle => toggle.IsOn));
        Assert.All(strips, strip => Assert.InRange(strip.Selected, 0, strip.Tabs.Count - 1));
        return groups.Count + strips.Count;
    }

    /// <summary>
    /// The caller owns the returned driver and has to dispose of it.
    /// </summary>
    private static GameDriver AtSettings()
    {
        var game = GameDriver.AtMainMenu();
        game.Tap("options");
        game.Tap("Settings");
        return game;
    }

    /// <summary>
    /// Expects the page of systems in front and returns to it. Each tap acts as a switch, so naming
    /// a convention that is already on can turn it off; with no names the page is only opened and
    /// closed.
    /// </summary>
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
