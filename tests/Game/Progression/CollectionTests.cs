/*
 * Drives the collection screen to check how designs are crafted, unlocked, equipped and shown. The
 * tests start from StartCollector, prepare points or pieces directly on the player, registries or
 * repositories, and then tap through the shelves by visible text. Outcomes are read from the
 * player, from the server's copy or, after a restart, from the saved state.
 */
using static NimbleBridge.Tests.Progression.CollectorMoves;

namespace NimbleBridge.Tests.Progression;

/// <summary>Crafting and equipping the things that a player collects.</summary>
public class CollectionTests
{
    /// <summary>
    /// A piece costs 750 points, so 1500 pays for exactly the east and south pieces and leaves 0.
    /// North and west are given beforehand.
    /// </summary>
    [Theory]
    [InlineData("Card Backs", "Moon", "CARDBACK EQUIPPED!")]
    [InlineData("Card Faces", "Simple", "CARDFACE EQUIPPED!")]
    public void Crafting_the_two_missing_pieces_assembles_and_equips_a_design(string tab, string name, string announcement)
    {
        using var game = StartCollector(player => player.NimblePoints = 1500);
        // Looks among card backs first and then card faces, so one test body serves both tabs. It
        // searches again on every call, so the check after the restart sees the loaded design and
        // not the old object.
        CardDesign Design() =>
            GameManager.Instance.CardBackRegistry.Get(name) ?? (CardDesign)GameManager.Instance.CardFaceRegistry.Get(name)!;
        Design().TryAddPiece(Direction.NORTH);
        Design().TryAddPiece(Direction.WEST);
        game.Tap("Collection");
        game.Tap(tab);
        game.Tap(name);
        game.ShouldShow("Missing 2 pieces");
        game.Tap("Craft");
        // A piece that is already held must not be offered for crafting, or points could be spent
        // on nothing.
        Assert.False(game.CanTap("craft north"));

        game.Tap("craft east");
        game.ShouldShow("Missing 1 pieces");
        game.Tap("craft south");
        game.ShouldShow(announcement);
        game.Tap("OK");
        game.ShouldShow("Equipped");
        game.Tap("close");
        game.Tap("close");

        var chosen = game.OnServer().Properties!;
        // The name may stand in either property, depending on which tab the case uses.
        Assert.Contains(name, new[] { chosen.CardBackId, chosen.CardFaceId });
        game.Restart();
        Assert.Equal((0, true, true), (game.Player.NimblePoints, Design().IsCollected, Design().IsEquipped));
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(540, 960)]
    public void Every_name_and_heading_on_the_shelves_stays_on_one_line(int width, int height)
    {
        using var game = StartCollector();
        game.Resize(width, height);
        game.Tap("Collection");
        var shown = new List<string>();
        foreach (var tab in new[] { "Card Backs", "Card Faces", "Table Tops" })
        {
            game.Tap(tab);
            game.Wait(0.5f);
            var texts = game.Find<Shelf>().Descendants().OfType<Label>().Where(label => label.Active && label.Text.Length > 0).ToList();
            // Assert.All passes on an empty list, so this keeps a shelf without labels from
            // counting as a success.
            Assert.NotEmpty(texts);
            // The text is part of both tuples just so that a failure names the label that wraps.
            Assert.All(texts, label => Assert.Equal((label.Text, 1), (label.Text, label.LineCount)));
            shown.AddRange(texts.Select(label => label.Text));
        }

        Assert.Contains("LEVEL 10 AND UP", shown);
        // A label could also stay on one line by being cut short, so an ellipsis at the end is
        // ruled out as well.
        Assert.DoesNotContain(shown, text => text.EndsWith("...", StringComparison.Ordinal));
    }

    /// <summary>
    /// With 749 points the 750-point piece is one point out of reach. The refusal must leave both
    /// the points and the pieces as they were.
    /// </summary>
    [Fact]
    public void A_piece_that_costs_a_point_too_much_is_refused()
    {
        using var game = StartCollector(player => player.NimblePoints = 749);
        game.Tap("Collection");
        game.Tap("Moon");
        game.Tap("Craft");
        game.Tap("craft east");

        game.ShouldShow("Keep playing to earn enough Nimble Points for this item!");
        Assert.Equal((749, 0), (game.Player.NimblePoints, PiecesHeld()));
    }

    [Fact]
    public void A_design_tells_how_it_is_come_by_and_only_an_owned_one_can_be_equipped()
    {
        using var game = StartCollector();
        game.Tap("Collection");
        game.Tap("Card Faces");
        foreach (var (name, text) in new[] { ("Subway", "Unlocks at level 5"), ("Red Club", "Bid and make a small slam") })
        {
            game.Tap(name);
            game.ShouldShow(text);
            game.Wait(0.5f);
            // Neither button may work: the condition is false only if Craft and Equip are both out
            // of reach.
            Assert.False(game.CanTap("Craft") || game.CanTap("Equip"));
            game.Tap("close");
        }

        // The registry key has no space, while the shelf shows the name "Red Club".
        GameManager.Instance.CardFaceRegistry.Get("RedClub")!.Grant();
        game.Tap("Red Club");
        game.Tap("Equip");

        Assert.Equal("RedClub", game.Player.SelectedCardFaceId);
    }

    [Fact]
    public void A_table_top_is_equipped_once_it_is_won_even_without_the_server()
    {
        using var game = StartCollector();
        TableTopRepository.Instance.Add(TableTopId.Tempo);
        TableTopRepository.Instance.Add(TableTopId.DuvavOdade);
        game.Tap("Collection");
        game.Tap("Table Tops");
        game.Tap("Red Club");
        game.ShouldShow("Complete lesson 20");
        game.Tap("OK");
        game.Tap("Tempo");
        Assert.Equal("Tempo", game.OnServer().Properties!.TableTopId);

        // With the server stopped, the choice must still be kept on the player, and the game must
        // not be left waiting for an answer.
        game.Server.Stop();
        game.Tap("Duvav Odade");
        game.Settle();

        Assert.Equal(("DuvavOdade", false), (game.Player.SelectedTableTopId, game.IsWaiting()));
    }

    /// <summary>
    /// A tap at 0.8 seconds is too early and is ignored, so the popup closes by itself at about
    /// 6.1. A tap at 3 seconds is accepted and closes it at about 3.5.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 6.1f)]
    [InlineData(3f, 3.5f)]
    public void A_won_card_back_stays_until_a_late_enough_tap_or_its_time_is_up(float tapAt, float closesAt)
    {
        using var game = StartCollector();
        var (start, finished) = (game.World.Time.Now, new List<double>());
        game.Popups.ShowCardBackAnimationPopup(Back(CardbackId.Earth), "Reward: ", "EARTH", () =>
            finished.Add(game.World.Time.Now - start));

        game.Wait(tapAt);
        game.Tap(640, 400);
        // Waits past both closing times, at 7.8 and 10 seconds after the start, so that a second
        // call of the callback would be caught by Assert.Single.
        game.Wait(7);

        Assert.Equal(closesAt, Assert.Single(finished), 0.15);
    }
}
