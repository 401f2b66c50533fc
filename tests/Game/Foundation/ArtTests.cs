/*
 * Draws cards, backs and portraits at a small size and compares their pixels, which shows whether
 * pictures can be told apart without fixing how they look. Pixels does the drawing and returns the
 * colours row by row, so a position is y times the width plus x. Other tests check the pip layout,
 * the fallback for unknown names and the text that stands for inline pictures.
 */
using NimbleBridge.Driver;
using SkiaSharp;

namespace NimbleBridge.Tests;

/// <summary>The pictures composed in code.</summary>
public class ArtTests
{
    private static readonly CardSuit[] Suits = [CardSuit.SPADES, CardSuit.HEARTS, CardSuit.DIAMONDS, CardSuit.CLUBS];
    /// <summary>
    /// Leaves out the enum's values below TWO, such as NONE, which are no cards.
    /// </summary>
    private static readonly CardValue[] Values = [.. Enum.GetValues<CardValue>().Where(value => value >= CardValue.TWO)];

    public static TheoryData<string> Decks => [.. Enum.GetNames<CardFaceId>()];

    [Theory]
    [MemberData(nameof(Decks))]
    public void Every_card_of_a_deck_can_be_told_by_either_corner_alone(string deck)
    {
        Assert.Contains(deck, CardArt.Decks);
        var cards = Suits.SelectMany(suit => Values.Select(value => Pixels(CardArt.Face(deck, suit, value), 54, 76))).ToList();

        // The second strip is the first one turned to the opposite corner: 39 + 15 = 54 and 45 +
        // 31 = 76, the full size of the drawn card.
        foreach (var corner in new[] { SKRectI.Create(0, 0, 15, 31), SKRectI.Create(39, 45, 15, 31) })
        {
            var strips = cards.Select(card => string.Concat(card.Where((_, at) => corner.Contains(at % 54, at / 54))));
            Assert.Equal(52, strips.Distinct().Count());
        }
    }

    [Fact]
    public void A_number_card_has_as_many_pips_as_it_says_all_clear_of_the_index_strips()
    {
        foreach (var value in Values.Where(value => value <= CardValue.TEN))
        {
            var pips = PipLayout.Of(value).ToList();
            // The number behind each value is its pip count. Distinct catches two pips lying on
            // the same spot, which would look like one.
            Assert.Equal((int)value, pips.Distinct().Count());
            Assert.All(pips, pip => Assert.True(pip.Left >= 80 && pip.Right <= CardArt.Size.X - 80));
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("FromANewerVersion")]
    [InlineData("../icons/close")]
    public void An_unknown_design_gives_the_default(string? name)
    {
        // Same asks for the very object the default gives, not just an equal picture. A name that
        // looks like a path must not reach a picture elsewhere either.
        Assert.Same(CardArt.Back("NimbleBridge"), CardArt.Back(name));
        Assert.Same(CardArt.Sample("NimbleBridge"), CardArt.Sample(name));
    }

    [Theory]
    [InlineData(Direction.NORTH, 50, 10)]
    [InlineData(Direction.EAST, 80, 50)]
    [InlineData(Direction.SOUTH, 50, 80)]
    [InlineData(Direction.WEST, 10, 50)]
    public void A_quarter_covers_its_own_side_only(Direction side, int x, int y)
    {
        var pixels = Pixels(CardArt.Quarter(CardArt.Back("Rookie"), side), 100, 100);

        Assert.Equal(255, pixels[(y * 100) + x].Alpha);
        // A quarter of 100 by 100 pixels is 2500. The margin of 100 leaves room for the
        // half-covered pixels along the slanting edges.
        Assert.InRange(pixels.Sum(pixel => pixel.Alpha / 255f), 2400, 2600);
    }

    [Fact]
    public void Every_robot_shows_every_expression()
    {
        var expressions = Enum.GetValues<Expression>();
        // Compares within one robot only: as many different pictures as there are expressions,
        // even at 32 by 32 pixels.
        Assert.All(Enum.GetValues<Robot>(), robot => Assert.Equal(expressions.Length,
            expressions.Select(expression => string.Concat(Pixels(CastArt.Portrait(robot, expression), 32, 32))).Distinct().Count()));
    }

    [Fact]
    public void Bids_and_suits_in_a_text_read_as_their_names()
    {
        using var stage = new BareStage();
        // Registers the pictures before the text is shown, so that their names are known when the
        // label is built.
        InlineArt.Register(stage.World);

        var label = stage.Show(new Body("<sprite name=\"ntbid3\"> or <sprite name=\"heartbid7\"> with <sprite name=\"club\">"));

        // The picture's name puts the strain before the level, while the text reads the other way
        // round: ntbid3 becomes 3NT.
        Assert.Equal("3NT or 7♥ with ♣", label.PlainText);
    }

    private static SKColor[] Pixels(Sprite sprite, int width, int height)
    {
        using var image = sprite.Rasterize(width, height);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }
}
