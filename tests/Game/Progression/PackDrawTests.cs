/*
 * Checks what card packs contain by calling PackDraw directly, with no pack opened on screen.
 * Draws vary, so one test repeats them and asserts what must hold for each pack, while another
 * asserts totals within bands. A hand-made catalogue covers the case where the guaranteed rarities
 * are missing, and the season test needs no running game.
 */
using static NimbleBridge.Tests.Progression.CollectorMoves;

namespace NimbleBridge.Tests.Progression;

/// <summary>What the packs contain.</summary>
public class PackDrawTests
{
    [Fact]
    public void Every_pack_yields_its_size_and_its_guarantees_from_what_the_level_offers()
    {
        using var game = StartCollector();
        // Draw takes no level, so the level is set on the running game's player before each batch
        // of 300.
        foreach (var (level, pack) in new[] { 1, 5, 10, 50 }.SelectMany(level => CardPackRegistry.GetAll().Select(pack => (level, pack))))
        {
            game.Player.Level = level;
            for (var draw = 0; draw < 300; draw++)
            {
                var designs = new PackDraw().Draw(pack).ConvertAll(piece => piece.Design);

                Assert.Equal(pack.NumberOfPieces, designs.Count);
                Assert.True(designs.Count(design => design.Rarity == Rarity.Rare) >= pack.NumberOfGuaranteedRarePieces);
                Assert.True(designs.Count(design => design.Rarity == Rarity.Elite) >= pack.NumberOfGuaranteedElitePieces);
                Assert.DoesNotContain(designs, it => it.Type != DesignType.Core || it.AvailableAtLevel > level || it.Key == "NimbleBridge");
            }
        }
    }

    [Fact]
    public void Packs_hold_every_piece_in_the_end_at_about_the_stated_odds()
    {
        using var game = StartCollector(player => player.Level = 50);
        var directors = CardPackRegistry.Get(CardPackType.Directors);

        var pieces = Enumerable.Range(0, 1000).SelectMany(_ => new PackDraw().Draw(directors)).ToList();

        // 1000 packs of 20 make 20,000 pieces; the count of 200 also relies on equal pieces
        // comparing as equal.
        Assert.Equal((44 + 6) * 4, pieces.Distinct().Count());
        Assert.InRange(pieces.Count(piece => piece.Design is CardFace), 9_500, 10_500);
        // One elite per pack makes 1000, and the band allows 380 to 520 beyond that.
        Assert.InRange(pieces.Count(piece => piece.Design.Rarity == Rarity.Elite), 1000 + 380, 1000 + 520);
        Assert.InRange(pieces.Count(piece => piece.Design.Rarity == Rarity.Rare), 4000 + 1080, 4000 + 1320);
    }

    [Fact]
    public void A_catalogue_of_common_backs_alone_still_fills_the_pack()
    {
        using var game = StartCollector();
        // NimbleBridge stays out even of this tiny catalogue, so the places for guaranteed
        // rarities fall back to Moon as well.
        var draw = new PackDraw(new([new() { Id = CardbackId.NimbleBridge }, new() { Id = CardbackId.Moon }]), new([new()]));

        var pieces = draw.Draw(CardPackRegistry.Get(CardPackType.Directors));

        Assert.Equal(Enumerable.Repeat("Moon", 20), pieces.Select(piece => piece.Design.Key));
    }

    /// <summary>
    /// The start day counts and the end day does not: 15 October is in, 1 December is out. An end
    /// month before the start month wraps, so 6 January lies within 25 November to 7 January.
    /// </summary>
    [Theory]
    [InlineData("2026-10-14", 10, 15, 12, 1, false)]
    [InlineData("2026-10-15", 10, 15, 12, 1, true)]
    [InlineData("2026-11-03", 10, 15, 12, 1, true)]
    [InlineData("2026-12-01", 10, 15, 12, 1, false)]
    [InlineData("2026-12-10", 11, 25, 1, 7, true)]
    [InlineData("2027-01-06", 11, 25, 1, 7, true)]
    [InlineData("2027-06-30", 11, 25, 1, 7, false)]
    public void A_season_spans_months_and_the_new_year(string date, int month, int day, int endMonth, int endDay, bool isInSeason)
    {
        var back = new CardBack { Start = new() { Month = month, Day = day }, End = new() { Month = endMonth, Day = endDay } };

        Assert.Equal(isInSeason, back.IsInSeason(DateTime.Parse(date, System.Globalization.CultureInfo.InvariantCulture)));
    }
}
