/*
 * Checks what the game asks of the phone: reminders, analytics, campaign links, prompts and
 * sounds. The tests act through the game or its managers and then read what the driver's
 * `Platform` recorded, such as notifications, events, user properties, channels, opened links and
 * sounds. Time passes on the driver's clock, and restarts show which facts outlive a run.
 */
namespace NimbleBridge.Tests.Foundation;

/// <summary>Reminders, analytics, app links and prompts.</summary>
public sealed class PhoneServicesTests
{
    [Fact]
    public void RemindersMoveForwardUntilTheyHaveFired()
    {
        using var game = GameDriver.AtMainMenu();
        // Evaluated anew at each call against the current clock, so a reminder whose time has
        // passed gives a negative number.
        IEnumerable<double> HoursAhead() =>
            game.Platform.Notifications.Select(it => Math.Round((it.FireTime - game.Clock.GetUtcNow()).TotalHours));

        game.Pause(TimeSpan.FromHours(2));
        // The reminders were set 24 and 168 hours ahead, and two hours have gone by.
        Assert.Equal([22, 166], HoursAhead());
        game.Restart(() => game.Clock.Advance(TimeSpan.FromHours(30)));
        // Both had been moved to 24 and 168 hours again before the clock advanced: 24 - 30 = -6
        // and 168 - 30 = 138.
        Assert.Equal([-6, 138], HoursAhead());
        game.Pause(TimeSpan.Zero);
        // The first has fired and stays where it was, while the one still pending moves to a full
        // 168 hours.
        Assert.Equal([-6, 168], HoursAhead());
    }

    [Fact]
    public void AnalyticsFollowTheAppsLifeAndKeepTheFirstOnlineId()
    {
        using var game = GameDriver.AtMainMenu(new() { ServerDown = true });
        var properties = game.Platform.UserProperties;
        Assert.Equal("offline-user-uid", properties["Unique Player ID"]);
        Assert.DoesNotContain("Days Since Install", properties.Keys);

        // Lessons count from 0 here and from 1 in the event, so 4 is reported as 5. The completed
        // lesson below adds no event.
        Events.FireLessonFinished(4, completed: false);
        Events.FireLessonFinished(5, completed: true);
        game.Pause(TimeSpan.FromHours(37));
        game.Restart(game.Server.Start);
        // The restart brought the server up and with it an online id, which this later id must not
        // replace.
        AnalyticsManager.Instance.SetUserVisibleId("somebody else");

        Assert.Equal(
            ["App Open", "Lesson Fail (Lesson Failed=5)", "App Background", "App Open", "App Quit", "App Open"], game.Platform.Events);
        Assert.Equal((2, Basalt.Instance.User!.VisibleId), (properties["Days Since Install"], properties["Unique Player ID"]));
        Assert.StartsWith("-", game.World.Preferences.GetString("install-date"));
    }

    [Fact]
    public void ACampaignLinkIsRememberedAndActsOnceAtThreeLessons()
    {
        using var game = GameDriver.AtMainMenu(
            new() { AppLink = "nimblebridge://open?c=other", Player = it => it.CompletedLessons = [0, 1, 2] });
        // Resolved at each call, so a check after a restart asks the service of the current run.
        static IDeepLinkService Campaign() => GameApp.Resolve<IDeepLinkService>(nameof(AndroidDeepLink1Service));
        Assert.False(Campaign().CanStartAction());

        game.Restart(appLink: "nimblebridge://open?c=androidDeepLink1");
        // This start has no link, so the campaign can be known only from what the previous run
        // remembered.
        game.Restart();
        Assert.True(Campaign().CanStartAction());
        Campaign().CompleteAction();
        Assert.False(Campaign().CanStartAction());
        Assert.Equal("androidDeepLink1", game.Platform.UserProperties["source"]);
    }

    [Fact]
    public void EachPromptIsDueAtItsThresholdAndOnlyOnce()
    {
        using var game = GameDriver.AtMainMenu();
        static Player Lessons(int count) => new("") { CompletedLessons = [.. Enumerable.Range(0, count)] };
        static Player Deals(int count) => new("") { JustPlayDealsCompleted = count };
        static Player Tier(RatingTier tier) => new("") { RatingData = new() { Tier = tier } };
        // Four knockout and six daily deals make ten tournament deals together. Ten Just Play
        // deals, the case set against them, do not count towards this prompt.
        var competitor = new Player("") { KnockoutsDealsCompleted = 4, DailyTournamentDealsCompleted = 6 };
        (string Id, Player NotDue, Player Due)[] cases =
        [
            (nameof(ShowPreStarRatingPopupJustPlayCriterion), Deals(19), Deals(20)),
            (nameof(ShowPreStarRatingPopupLessonsCriterion), Lessons(19), Lessons(20)),
            (nameof(ShowPreStarRatingPopupTournamentsCriterion), Tier(RatingTier.GOLD), Tier(RatingTier.SILVER)),
            (nameof(ShowPushNotifsPopupJustPlayCriterion), Deals(9), Deals(10)),
            (nameof(ShowPushNotifsPopupLessonsCriterion), Lessons(10), Lessons(11)),
            (nameof(ShowPushNotifsPopupTournamentsCriterion), Deals(10), competitor),
        ];

        Assert.All(cases, it =>
        {
            var criterion = GameApp.Resolve<IShowPopupCriterion>(it.Id);
            Assert.Equal((false, true), (criterion.Match(it.NotDue), criterion.Match(it.Due)));
            // The same player who was due a moment ago no longer matches, so it is the satisfied
            // criterion that stops the prompt and not a changed count.
            criterion.Satisfy();
            Assert.False(criterion.Match(it.Due));
        });
    }

    [Fact]
    public void OnlyYesRegistersForNotificationsOrOpensTheReview()
    {
        using var game = GameDriver.AtMainMenu();
        // Together with the eleven lessons this makes the player due for all three reminder
        // prompts, so a refusal by `PromptIfDue` comes from an earlier answer and not from a
        // missing threshold.
        game.Player.JustPlayDealsCompleted = game.Player.KnockoutsDealsCompleted = 10;
        game.Player.CompletedLessons = [.. Enumerable.Range(0, 11)];

        Assert.True(game.Popups.PromptIfDue<ShowPushNotifsPopupJustPlayCriterion>(PromptPopups.ShowPushNotificationsPopup));
        game.Tap("No thanks");
        Assert.True(game.Popups.PromptIfDue<ShowPushNotifsPopupLessonsCriterion>(PromptPopups.ShowPushNotificationsPopup));
        game.Tap("Yes, please");
        // "No thanks" used up just its own criterion, but after "Yes, please" the tournament
        // prompt stays away too.
        Assert.False(game.Popups.PromptIfDue<ShowPushNotifsPopupTournamentsCriterion>(PromptPopups.ShowPushNotificationsPopup));
        Assert.Equal("nimble_bridge", Assert.Single(game.Platform.Channels).Id);

        game.Popups.ShowPreStarRatingPopup();
        game.Tap("Rate it");
        game.ShouldNotShow("Rate it");
        Assert.Equal([GameApp.Options.ReviewUrl], game.Platform.OpenedLinks);
    }

    [Fact]
    public void SoundsAndMusicAreMutedApartAndTheMusicStartsOnce()
    {
        using var game = GameDriver.AtMainMenu();
        var audio = AudioManager.Instance;
        // The menu already plays its music, so it is stopped and the record cleared before
        // counting starts.
        audio.StopMainMusic();
        game.Platform.Sounds.Clear();
        audio.MuteSounds(true);
        audio.PlayTierDropSound();
        audio.PlayMainMusic();
        audio.PlayMainMusic();
        audio.MuteSounds(false);
        audio.PlayCardLeavesHandSpinningSound();
        game.Wait(0.2f);
        game.Popups.ShowMessagePopup("Hello", "OK");
        game.Tap("OK");

        // The muted tier sound is missing, the music started despite muted sounds and just once
        // for two calls, and the one spinning call gave two sounds.
        Assert.Equal(["main-music", "card-leaves-hand", "card-leaves-hand-spinning", "button-click"], game.Platform.Sounds);
    }
}
