/*
 * Drives the store and the pack opening popup through taps, then compares the player's points,
 * stored packs and pieces with what the screen promised. Packs come either from a purchase or from
 * a reward passed to ShowPackOpeningPopup, whose last argument is a callback that the tests count
 * to see that closing is reported once. Restarting the game in the middle of a flow shows what had
 * been saved by then. Each test starts its own game, so no stock or points carry over.
 */
using static NimbleBridge.Tests.Progression.CollectorMoves;

namespace NimbleBridge.Tests.Progression;

/// <summary>Buying and opening packs, without loss however it is interrupted.</summary>
public class PackOpeningTests
{
    [Theory]
    [InlineData("1,500", 1500, 1, 0)]
    [InlineData("45,000", 45_000, 0, 6)]
    public void The_exact_price_buys_and_one_point_short_is_refused(string price, int cost, int mystery, int directors)
    {
        // Starts one point short, 1,499 for the cheaper pack, so the refusal and the exact price
        // are tested on either side of the limit.
        using var game = StartCollector(player => player.NimblePoints = cost - 1);
        game.Tap("Store");
        game.Tap(price);
        game.ShouldShow("Keep playing to earn enough points for this pack!");
        Assert.Equal((cost - 1, 0), (game.Player.NimblePoints, CollectionState.StoredPacks));
        game.Tap("OK");

        game.Player.NimblePoints++;
        game.Tap(price);

        game.ShouldShow("Tap to open");
        // The bought packs are in stock while the unopened pack is on screen, so a purchase is
        // stored before anything is revealed.
        Assert.Equal((0, mystery, directors), (game.Player.NimblePoints, game.Player.MysteryPacks, game.Player.DirectorsPacks));
    }

    [Fact]
    public void Quitting_in_the_middle_of_a_reveal_loses_nothing()
    {
        using var game = StartCollector(player => player.NimblePoints = 1500);
        game.Tap("Store");
        game.Tap("1,500");
        game.Tap("pack");
        game.ShouldShow("card back pieces");
        game.Tap("Tap to proceed");
        Assert.False(game.Shows("card back pieces"));
        game.Tap("Tap to proceed");

        // Quits after part of the reveal. The store must still offer one pack, so the stock may
        // not drop when a reveal merely begins.
        game.Restart();
        game.Tap("Store");
        game.Tap("OPEN NOW (1)");
        game.Drag(new(540, 300), new(760, 320), frames: 20);
        game.RevealPieces();
        game.Tap("OK");
        game.ShouldShow("Card Packs");
        // Waits until the store takes taps again, so that the restart below comes after the
        // opening has ended.
        game.Until(() => game.CanTap("1,500"));

        game.Restart();
        Assert.Equal(0, game.Player.MysteryPacks);
        // The purchase left no points, so any points now were paid for duplicates. Each of the
        // pack's four pieces is either held or paid for: three held and 90 points give 3 + 1 = 4.
        Assert.Equal(4, PiecesHeld() + (game.Player.NimblePoints / 90));
    }

    [Fact]
    public void Opening_all_from_a_reward_includes_the_pack_on_screen_and_pays_for_every_duplicate_once()
    {
        using var game = StartCollector(player => player.MysteryPacks = 29);
        var closings = 0;
        game.Popups.ShowPackOpeningPopup(Mystery, null, true, true, () => closings++);
        game.Tap("Open ALL Packs (30)");
        game.ShouldShow("Duplicates pay");
        // Both sums are read while the summary is on screen, because they are compared with the
        // player's state after it has closed.
        var (announced, promised) = (game.Sight.Texts.Single(text => text.EndsWith("new pieces!")),
            game.Sight.Texts.Single(text => text.StartsWith("Duplicates")));

        // Going back twice in a row must still run the callback once.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.UntilNoPopup();

        Assert.Equal((1, 0), (closings, game.Player.MysteryPacks));
        Assert.Equal($"{PiecesHeld()} new pieces!", announced);
        Assert.EndsWith($"{game.Player.NimblePoints:n0}", promised);
        // Thirty packs of four make 120 pieces, and those not held were duplicates paid at 90 to
        // 105 points on average. With 50 held, 70 duplicates bring 6,300 to 7,350 points.
        Assert.InRange(game.Player.NimblePoints, (120 - PiecesHeld()) * 90, (120 - PiecesHeld()) * 105);
        game.ShouldShow($"{game.Player.NimblePoints:n0}");
        Assert.True(BottomHUD.Instance.Collection.Badge.Active, "A design completed by this opening lights the badge.");
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(540, 960)]
    public void Every_name_in_an_openings_sum_stays_on_one_line(int width, int height)
    {
        using var game = StartCollector(player => player.MysteryPacks = 29);
        game.Resize(width, height);
        game.Popups.ShowPackOpeningPopup(Mystery, null, true, true, null);
        game.Tap("Open ALL Packs (30)");
        game.ShouldShow("Duplicates pay");
        game.Wait(1);

        var names = game.Find<CollectedCardbackFrames>().Descendants().OfType<Label>().Where(label => label.Text.Length > 0).ToList();
        // Assert.All passes on an empty list, so this line first proves that names were found.
        Assert.Contains(names, label => label.Text == "Under the Bridge");
        // The text stands on both sides of the comparison only so that a failure names the label
        // that wrapped.
        Assert.All(names, label => Assert.Equal((label.Text, 1), (label.Text, label.LineCount)));
    }

    [Fact]
    public void A_skipped_reward_waits_in_stock_and_so_do_later_ones_except_in_a_lesson()
    {
        using var game = StartCollector();
        var closings = 0;
        game.Popups.ShowPackOpeningPopup(Mystery, null, true, true, () => closings++);
        game.Tap("Skip pack rewards");

        game.Restart();
        game.Popups.ShowPackOpeningPopup(Mystery, null, true, true, () => closings++);
        // The second reward joins the stock without showing a popup, yet its callback still runs,
        // so a caller waiting for it is not left hanging.
        Assert.Equal((2, 2, false), (closings, game.Player.MysteryPacks, game.Popups.IsActivePopup));

        GameManager.Instance.Mode = GameMode.LESSON;
        game.Popups.ShowPackOpeningPopup(Mystery, null, true, true, null);
        game.ShouldShow("Tap to open");
    }

    [Fact]
    public void The_first_pack_leads_to_the_rookie_card_back_which_the_next_deal_uses()
    {
        using var game = StartCollector();
        game.BecomeNewcomer(isExperienced: true);
        var closings = 0;
        game.Popups.ShowPackOpeningPopup(Mystery, CardbackId.Rookie, false, true, () => closings++);
        game.Tap("pack");
        game.RevealPieces();
        game.Tap("View Collection");
        game.Until(() => game.CanTap("Complete"));
        // Only the finished design can be chosen at this point; the other card backs do not
        // respond.
        Assert.False(game.CanTap("Moon"));

        game.Tap("Complete");
        game.ShouldShow("CARDBACK EQUIPPED!");
        game.Tap("OK");

        game.UntilNoPopup();
        // Zero points show that none of the first pack's pieces was paid out as a duplicate.
        Assert.Equal((1, 0, 0), (closings, game.Player.MysteryPacks, game.Player.NimblePoints));
        Assert.Single(game.Platform.Events, name => name.StartsWith("FTUE - Rookie Complete"));
        game.OpenTable(TableSetup.DealOf(TableSetup.SpadeGame));
        // Completing the design also equipped it. Asking for more than ten backs means that a lone
        // preview picture cannot pass for a dealt table.
        game.Until(() => game.All<Picture>().Count(picture => picture.Sprite == CardArt.Back("Rookie")) > 10, "Rookie backs on the table");
    }

    [Fact]
    public void Back_on_the_first_packs_summary_keeps_the_pieces_and_skips_the_collection()
    {
        using var game = StartCollector();
        var closings = 0;
        game.Popups.ShowPackOpeningPopup(Mystery, CardbackId.Rookie, false, true, () => closings++);
        game.Tap("pack");
        game.RevealPieces();
        game.ShouldShow("View Collection");

        game.Press(Key.Escape);
        game.Press(Key.Escape);

        game.UntilNoPopup();
        Assert.Empty(game.All<CollectionPopup>());
        // The pieces are kept, but the design is only ready to complete: completing it remains a
        // step for the player.
        Assert.Equal((1, true), (closings, Back(CardbackId.Rookie).IsReadyToComplete));
    }

    [Fact]
    public void Quitting_the_first_pack_keeps_the_rookie_pieces()
    {
        using var game = StartCollector();
        game.Popups.ShowPackOpeningPopup(Mystery, CardbackId.Rookie, false, true, null);

        // Nothing was tapped before this restart, so the pieces must be granted and saved as the
        // popup opens, and not added to the stock as a pack.
        game.Restart();

        Assert.Equal((0, true), (game.Player.MysteryPacks, Back(CardbackId.Rookie).IsReadyToComplete));
    }
}
