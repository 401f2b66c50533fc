/*
 * Checks what depends on the calendar month: the pack for a hundred deals, promotion at the change
 * of season, results still unsent at that moment, and the rankings list. Tests reach their
 * starting state by passing out tournaments in bulk, then move the server's clock to force a new
 * season. Restarts and server stops fall between a message and its closing, since that is where a
 * prize could be lost or given twice.
 */
using static NimbleBridge.Protocol.TournamentType;

namespace NimbleBridge.Tests.Tournaments;

/// <summary>The month's pack, the rankings and the change of season.</summary>
public sealed class SeasonTests
{
    private static GameSetup Winner => TournamentSetup.Regular.Against(TournamentSetup.WeakField);

    [Fact]
    public void TheHundredthDealGivesItsPackOnceAndANewMonthStartsAgain()
    {
        using var game = GameDriver.AtMainMenu(TournamentSetup.Regular.Against(TournamentSetup.LuckyField));
        // 24 tournaments of four deals make 96, and the three deals after the loop bring the count
        // to 99, so the next deal played at the table is the hundredth.
        for (var tournament = 0; tournament < 24; tournament++)
        {
            game.PassOutTournament(QUICK_TOURNAMENT);
        }

        game.PassOutDeals(QUICK_TOURNAMENT, 3);
        game.OpenTournaments();
        game.ShouldShow("99/100");
        game.Enter(QUICK_TOURNAMENT);
        game.Tap("PLAY");
        game.FinishTournamentDeal();
        game.Tap("back");
        var before = (game.Player.NimblePoints, game.Player.ExpertsPacks, ElitePieces());
        game.Tap("COLLECT");
        game.Tap("Open");
        game.ShouldShow("Elite piece of");

        // The pack has been opened but not collected. The restart must leave the totals unchanged
        // and the pack still on offer.
        game.Restart();
        game.OpenTournaments();
        Assert.Equal(before, (game.Player.NimblePoints, game.Player.ExpertsPacks, ElitePieces()));
        game.Tap("COLLECT");
        game.Tap("Open");
        game.Tap("Collect");

        game.Restart();
        game.OpenTournaments();
        game.ShouldNotShow("Monthly pack");
        // Opening the pack twice but collecting once pays a single time: 2000 points, one experts
        // pack and one elite piece.
        Assert.Equal((before.Item1 + 2000, before.Item2 + 1, before.Item3 + 1),
            (game.Player.NimblePoints, game.Player.ExpertsPacks, ElitePieces()));
        Assert.True(GameManager.Instance.CardBackRegistry.Get(nameof(CardbackId.Season1))!.IsCollected);

        game.Tap("back");
        // No month is longer than 31 days, so this always lands in a later one.
        game.Clock.Advance(TimeSpan.FromDays(31));
        game.OpenTournaments();
        game.ShouldShow("New season! Your skill tier for this season is ROOKIE");
        game.Tap("OK");
        game.ShouldShow("0/100");
    }

    [Fact]
    public void ATopPlayerIsPromotedOnceAndKeepsThePrizeHoweverTheMessageIsClosed()
    {
        using var game = GameDriver.AtMainMenu(Winner);
        // Asks the server anew on each call, because the loop below and the last check need its
        // present view and not the game's copy.
        RatingData Rating() => game.Ask<TournamentRatingResponse>(game.TournamentService.GetRating).RatingData;
        // Plays until the player is both within the first 40 and above the stars needed to remain,
        // which the promotion and the top player's prize build on.
        while (Rating() is var rating && (rating.Rank > 40 || rating.StarsCount <= rating.StarsForRemain))
        {
            game.PassOutTournament(QUICK_TOURNAMENT);
        }

        game.Restart(() => game.Clock.Advance(TimeSpan.FromDays(31)));
        game.OpenTournaments();
        game.ShouldShow("New season! Congratulations, your new skill tier is");
        game.Server.Stop();
        game.Tap("OK");
        game.ShouldShow("No Internet Connection");
        game.Server.Start();
        game.Tap("TRY AGAIN");
        game.ShouldShow("You were a TOP PLAYER last season!");
        // Restarting before the prize message is closed must show it again, as the player has not
        // yet dealt with it.
        game.Restart();
        game.OpenTournaments();
        game.ShouldShow("You were a TOP PLAYER last season!");
        game.Wait(1);
        // Closes the message with Escape where a tap would be usual; the player must still be led
        // on to the achievements.
        game.Press(Key.Escape);

        game.Until(() => game.Hub.TournamentsScreen is null);
        Assert.True(AchievementManager.Instance.ShowForceToAchievementsFlow);
        Assert.False(Rating().IsReset);
        game.Restart();
        game.OpenTournaments();
        game.ShouldNotShow("season!");
    }

    [Fact]
    public void AQuickTournamentResultNotYetSentOutlivesTheNewSeason()
    {
        using var game = GameDriver.AtMainMenu(Winner);
        game.OpenTournaments();
        game.Enter(QUICK_TOURNAMENT);
        game.Tap("PLAY");
        game.Server.Stop();
        game.PlayDeal();
        game.LeaveTournamentTable();
        game.Tap("OK");
        // Kept aside so that the same result can be put back later in the test.
        var unsent = PendingResult.Read(game.Player, QUICK_TOURNAMENT)!;

        game.Restart(() => game.Clock.Advance(TimeSpan.FromDays(31)));
        game.Server.Start();
        game.OpenTournaments();
        game.ShouldShow("New season!");
        // As when the hub's attempt to send it has just failed.
        PendingResult.Write(game.Player, QUICK_TOURNAMENT, unsent);
        game.Tap("OK");
        game.Settle();

        // Closing the season message must not wipe the unsent result. The restart that follows
        // sends it without a visit to the tournaments.
        Assert.True(game.Player.HasNotSavedQuickTournamentResult);
        game.Restart();
        game.Settle();
        Assert.False(game.Player.HasNotSavedQuickTournamentResult);
    }

    [Fact]
    public void APlayerOutsideTheRankingsHasOneRowAtTheirEndHoweverOftenTheyLook()
    {
        using var game = GameDriver.AtMainMenu(Winner);
        game.OpenTournaments();
        game.Tap("Rankings");
        bool ShowsUnranked() => game.Sight.Texts.Contains("–");
        game.Until(ShowsUnranked);
        // The page is opened a second time because the player's own row must not be added again on
        // each visit.
        game.Tap("back");
        game.Tap("Rankings");
        game.Find<PlayerRankingsView>();

        game.Until(() =>
        {
            game.Wheel(new(800, 400), new(0, -20));
            return !ShowsUnranked();
        });
        var rows = game.Find<PlayerRankingsView>().Descendants().OfType<ScrollView>().Single().Descendants().OfType<PlayerRow>().ToList();
        // 200 other rows and the player's own make 201, and only one of them is marked.
        Assert.Equal((201, 1), (rows.Count, rows.Count(row => row.IsMarked)));
    }

    /// <summary>
    /// Adds up the pieces held of elite core designs, card backs and card faces alike, since the
    /// pack may give a piece of either.
    /// </summary>
    private static int ElitePieces() =>
        GameManager.Instance.CardBackRegistry.All.Concat<CardDesign>(GameManager.Instance.CardFaceRegistry.All)
        .Where(design => design is { Rarity: Rarity.Elite, Type: DesignType.Core }).Sum(design => design.HeldPieces.Count);
}
