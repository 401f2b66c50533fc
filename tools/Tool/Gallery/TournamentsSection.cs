/*
 * Photographs the tournaments: the lobby, a quick, a daily and a knockout tournament, the lists, a
 * new season and the monthly pack. Run passes one game through these stages in a fixed order,
 * because each builds on the deals and the open screen that the earlier ones left. Quick, for
 * example, finishes the tournament whose first deal was delegated in Run. The sheets of badges,
 * medals and trophies come last and need no game, only a BareStage.
 */
using NimbleBridge.Backend;
using NimbleBridge.Protocol;
using NimbleBridge.Tournaments;
using static NimbleBridge.Protocol.TournamentType;

namespace NimbleBridge.Tool;

/// <summary>The lobby, the three kinds of tournament, the lists, and the tiers' badges, medals and trophies.</summary>
internal sealed class TournamentsSection : IGallerySection
{
    public string Name => "tournaments";

    public void Run(Album album)
    {
        var setup = TournamentSetup.Regular.Against(TournamentSetup.AssortedField);
        using var game = GameDriver.AtMainMenu(setup with { Width = album.Width, Height = album.Height });
        game.Popups.ShowTournamentAnnouncementPopup(null);
        TakeAndClose(game, album, "announcement");
        // Takes these four off the list of finished tutorials, so that they come up again during
        // the tour. This has to happen before the tournaments are opened, as the welcome is the
        // first picture there.
        game.Player.FinishedTutorials.RemoveAll(hint => hint is TutorialType.TournamentsWelcomePopup or TutorialType.KnockoutsAnnouncement
            or TutorialType.QuickTournamentLeaderboardButton or TutorialType.QuickTournamentLeaderboardCloseButton);
        // As a player finds it after the first deal: its score not yet seen, and so the second deal still locked.
        game.DelegateDeals(QUICK_TOURNAMENT, 1, viewsScores: false);
        game.OpenTournaments();
        Lobby(game, album);
        Quick(game, album);
        Daily(game, album);
        Knockouts(game, album);
        Lists(game, album);
        Prizes(game, album);

        using var stage = new BareStage(album.Width, album.Height);
        ArtSheets.Take(album, stage, "badges", ArtSheets.Folders("tiers", "medals", "trophies"));
    }

    /// <summary>
    /// Escape goes back one step, so the caller must have something open that may be closed. The
    /// half second lets it go before the next tap.
    /// </summary>
    private static void TakeAndClose(GameDriver game, Album album, string name)
    {
        album.Take(game, name);
        game.Press(Key.Escape);
        game.Wait(0.5f);
    }

    private static void Lobby(GameDriver game, Album album)
    {
        TakeAndClose(game, album, "welcome");
        album.Take(game, "lobby");
        foreach (var link in new[] { "Info", "Tiers", "Portrait", "about stars" })
        {
            game.Tap(link);
            // The link's text makes the picture's name, so "about stars" becomes "about-stars".
            TakeAndClose(game, album, link.ToLowerInvariant().Replace(' ', '-'));
        }
    }

    private static void Quick(GameDriver game, Album album)
    {
        game.Enter(QUICK_TOURNAMENT);
        album.Take(game, "quick-after-deal-1");
        game.Tap("VIEW SCORE");
        game.Calm();
        album.Take(game, "quick-hint");
        game.Tap("leaderboard 1");
        album.Take(game, "leaderboard");
        game.Tap(game.All<QTLeaderboardItem>().First());
        TakeAndClose(game, album, "row-actions");
        game.Tap("Summary");
        TakeAndClose(game, album, "summary");
        foreach (var change in new[] { StarChange.Won, StarChange.Lost, StarChange.Spared })
        {
            // A real deal has only one outcome, so the banner is added by hand over the first
            // deal, once for each change of stars.
            game.Hub.TournamentsScreen!.Add(new DealTrophyAnimationView(game.Find<DealList>().Reveal(0), new(change, false, true)));
            album.Take(game, $"banner-{ArtName.Of(change)}", 1.2f);
            game.Calm();
        }

        game.Press(Key.Escape);
        // With the deal from Run this makes 1 + 2 + 1 = 4. Only the last is left unseen, so that
        // VIEW SCORE is there to tap once more.
        game.DelegateDeals(QUICK_TOURNAMENT, 2);
        game.DelegateDeals(QUICK_TOURNAMENT, 1, viewsScores: false);
        game.Enter(QUICK_TOURNAMENT);
        game.Tap("VIEW SCORE");
        game.Calm();
        album.Take(game, "quick-finished");
        game.Tap("Collect Rewards");
        // This popup may or may not come after the rewards. The wait is at most a second and the
        // tour goes on either way, but if it is there it must be closed to reach the winners.
        if (game.TryUntil(() => game.Popups.Front is PortraitStarProgressPopup, seconds: 1))
        {
            game.Press(Key.Escape);
        }

        game.ShouldShow("Winners");
        game.Calm();
        // Shown by hand over the winners' screen, which is photographed once this is closed.
        game.Popups.ShowPortraitStarProgressPopup(null, animateGreatScore: true);
        TakeAndClose(game, album, "great-score");
        album.Take(game, "winners");
        game.Tap("Hands");
        TakeAndClose(game, album, "hands");
        game.Popups.ShowPopup(new QTComeBackLaterPopup(() => { }, () => { }));
        TakeAndClose(game, album, "come-back-later");
    }

    private static void Daily(GameDriver game, Album album)
    {
        game.DelegateDeals(DAILY_TOURNAMENT, 3);
        game.Enter(DAILY_TOURNAMENT);
        TakeAndClose(game, album, "daily");
    }

    private static void Knockouts(GameDriver game, Album album)
    {
        game.Enter(KNOCKOUTS_TOURNAMENT);
        album.Take(game, "knockouts-ladder");
        game.Tap("PLAY");
        game.Find<TournamentAnnouncementPopup>();
        TakeAndClose(game, album, "knockouts-announcement");
        // TakeAndClose has closed the announcement, and this Escape leaves the ladder, so that the
        // tournament can be entered anew after the next deals.
        game.Press(Key.Escape);
        game.DelegateDeals(KNOCKOUTS_TOURNAMENT, 2);
        game.Enter(KNOCKOUTS_TOURNAMENT);
        TakeAndClose(game, album, "knockouts-deals");
        game.PassOutTournament(DAILY_TOURNAMENT);
        game.Press(Key.Escape);
        game.OpenTournaments();
        album.Take(game, "lobby-running");
        // Three more after the two above. The lobby was photographed in between, while the
        // knockout was still running.
        game.DelegateDeals(KNOCKOUTS_TOURNAMENT, 3);
        game.Enter(KNOCKOUTS_TOURNAMENT);
        game.Tap("Continue");
        TakeAndClose(game, album, "knockouts-result");
        game.Press(Key.Escape);
    }

    private static void Lists(GameDriver game, Album album)
    {
        game.Tap("Recent");
        album.Take(game, "recent");
        game.Tap("KNOCKOUTS");
        TakeAndClose(game, album, "recent-knockouts");
        game.Press(Key.Escape);
        // No month is longer than 31 days, so the clock lands in a later month whatever the day.
        // The restart lets the game find the new season as it starts.
        game.Restart(() => game.Clock.Advance(TimeSpan.FromDays(31)));
        game.OpenTournaments();
        TakeAndClose(game, album, "new-season");
        game.Calm();
        game.Tap("Rankings");
        album.Take(game, "rankings");
        game.Tap("tier");
        TakeAndClose(game, album, "tier");
        game.Press(Key.Escape);
    }

    private static void Prizes(GameDriver game, Album album)
    {
        // Exactly the number needed, so that the pack can be collected without playing for it.
        game.Hub.MonthlyPack.PlayedDealsCount = MonthlyPack.DealsNeeded;
        // The 47 stars lie between the 40 for staying in the tier and the 80 for advancing, so the
        // lobby shows a player in the middle.
        game.Hub.RatingData = new RatingData { Tier = RatingTier.CHALLENGER, StarsCount = 47, Progress = Challenger };
        // Shows the lobby again after the pack and the rating have been changed, so that the
        // picture has the new values.
        game.Hub.TournamentsScreen!.Show();
        game.Calm();
        album.Take(game, "lobby-pack");
        game.Tap("COLLECT");
        album.Take(game, "pack");
        game.Tap("Open");
        album.Take(game, "pack-open", 3);
    }

    /// <summary>
    /// Builds a new object at each read. The tier has neighbours on both sides, so both the way
    /// down and the way up can be shown.
    /// </summary>
    private static RatingProgress Challenger => new()
    {
        HasDropTier = true,
        HasAdvanceTier = true,
        DropTier = RatingTier.DIAMOND,
        AdvanceTier = RatingTier.MASTER,
        StarsToDrop = 12,
        StarsForRemain = 40,
        StarsToAdvance = 80,
        StarsToAdvanceInstantly = 80,
    };
}
