/*
 * Paints the front of a card onto the canvas it is handed, in layers: the deck's paper, then the
 * middle, then the two corner indices. Paint is the entry. PaintMiddle picks between one large
 * sign, the ace's wreath, a court figure and counted pips, and PipLayout supplies the places of
 * the last. Coordinates are in the units of CardArt.Size, so the centre is (135, 190). Methods
 * that turn or clip the canvas restore it before they return.
 */
using SkiaSharp;

namespace NimbleBridge.Foundation;

/// <summary>Paints one card front from its deck's paper, indices, and pips or court figure.</summary>
internal sealed class CardFacePainter(SKCanvas canvas, DeckStyle style, CardSuit suit)
{
    private static readonly SKRect Card = SKRect.Create(CardArt.Size.X, CardArt.Size.Y);
    /// <summary>
    /// The lower edge is 18 + 172 = 190, the middle of the card, so the bust and its half-turned
    /// copy meet there without overlapping.
    /// </summary>
    private static readonly SKRect Bust = SKRect.Create(82, 18, 172, 172);
    /// <summary>
    /// Indexed by the distance from TWO, so the order must follow CardValue: TWO gives 0 and "2",
    /// ACE gives 12 and "A".
    /// </summary>
    private static readonly string[] Ranks = ["2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K", "A"];

    // The card less its two index corners.
    private const string CourtFrame = "M92 16H244Q254 16 254 26V208Q254 218 244 218H198Q188 218 188 228V354Q188 364 178 364"
        + "H26Q16 364 16 354V172Q16 162 26 162H72Q82 162 82 152V26Q82 16 92 16Z";

    private readonly Sprite _sign = Painting.SuitSign(suit);
    private readonly Color _color = style.Colors[suit];

    public void Paint(CardValue value)
    {
        style.Picture("paper").Draw(canvas, Card);
        PaintMiddle(value);

        // Both indices stand upright: nobody holds a card on a screen the other way up.
        var rank = Ranks[value - CardValue.TWO];
        // The sign stands below the rank at the top left, and above it at the bottom right.
        PaintIndex(rank, x: 43, rankTop: 18, signMiddle: 123);
        PaintIndex(rank, x: 227, rankTop: 297, signMiddle: 257);
    }

    private void PaintIndex(string rank, float x, float rankTop, float signMiddle)
    {
        // The box is 66 wide and centred on x: for x = 43 it runs from 10 to 76, left of the court
        // frame's edge at 82.
        var box = SKRect.Create(x - 33, rankTop, 66, CardArt.IndexHeight);
        if (rank == "J")
        {
            PaintJ(box);
        }
        else
        {
            // The tail of a Q hangs below the line.
            canvas.Letter(rank, rank == "Q" ? box with { Bottom = box.Bottom - 6 } : box, _color, style.Weight);
        }

        _sign.Draw(canvas, Painting.Square(x, signMiddle, 58), _color);
    }

    // The font's own J is a bare stem that runs down into the suit sign.
    private void PaintJ(SKRect box)
    {
        // The hook's lowest point is near 58, and half of a 14-wide pen brings it to about 65,
        // close to the index height of 64.
        using var hook = SKPath.ParseSvgPathData("M46 0V42C46 63 17 63 16 43");
        using var pen = Painting.Stroke(_color, style.Weight == FontWeight.ExtraBold ? 17 : 14);
        hook.Offset(box.Left, box.Top);
        canvas.DrawPath(hook, pen);
    }

    private void PaintMiddle(CardValue value)
    {
        // This comes first because a Single deck shows its one sign for aces and courts too.
        if (style.Pips == PipLook.Single)
        {
            _sign.Draw(canvas, Painting.Square(Card.MidX, Card.MidY, 116), _color);
        }
        else if (value == CardValue.ACE)
        {
            // ACE ranks above JACK, so it has to be tested before the court cards.
            Sprite.Load("decks/ace-wreath").Draw(canvas, Card, style.Trim);
            PaintPip(Painting.Square(Card.MidX, Card.MidY, 110));
        }
        else if (value >= CardValue.JACK)
        {
            PaintCourt(style.Picture(ArtName.Of(value)));
        }
        else
        {
            PipLayout.Of(value).ToList().ForEach(PaintPip);
        }
    }

    private void PaintPip(SKRect place)
    {
        // Without the restore, each pip's turn would be added to those of the pips before it.
        using var restore = new SKAutoCanvasRestore(canvas);
        // The sine of the place gives a lean between -13 and 13 degrees that is the same at every
        // painting.
        var lean = style.Pips == PipLook.Leaning ? 13 * MathF.Sin(place.MidX + (place.MidY * 2)) : 0;
        // A pip exactly on the middle line stays upright: in a three, those at 80 and 190 stand
        // and the one at 300 is turned.
        var inverted = place.MidY > Card.MidY && style.Pips is PipLook.Plain or PipLook.Glowing;
        canvas.RotateDegrees(inverted ? 180 : lean, place.MidX, place.MidY);
        switch (style.Pips)
        {
            case PipLook.Roundel:
                canvas.FillRounded(place, place.Width / 2, _color);
                _sign.Draw(canvas, Painting.Square(place.MidX, place.MidY, place.Width * 0.66f), Color.White);
                break;
            case PipLook.Glowing:
                // The glow goes down first so that the sign lies on top of it.
                Sprite.Load("effects/glow").Draw(canvas, Painting.Square(place.MidX, place.MidY, place.Width * 2.1f), _color);
                _sign.Draw(canvas, place, _color);
                break;
            case PipLook.Smiling:
                _sign.Draw(canvas, place, _color);
                Sprite.Load("decks/pip-eyes").Draw(canvas, place);
                break;
            default:
                _sign.Draw(canvas, place, _color);
                break;
        }
    }

    private void PaintCourt(Sprite figure)
    {
        using var frame = SKPath.ParseSvgPathData(CourtFrame);
        // The clip and the half turn end with this block, so the trim below is stroked at its full
        // width instead of losing its outer half.
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipPath(frame, antialias: true);
            canvas.FillRounded(Card, 0, _color.WithAlpha(0.13f));
            PaintBust(figure);
            canvas.RotateDegrees(180, Card.MidX, Card.MidY);
            PaintBust(figure);
            // Covers the seam between the two busts, from 185 to 195.
            canvas.FillRounded(SKRect.Create(0, Card.MidY - 5, Card.Width, 10), 0, style.Trim);
        }

        using var trim = Painting.Stroke(style.Trim, 3);
        canvas.DrawPath(frame, trim);
    }

    private void PaintBust(Sprite figure)
    {
        Sprite.Load("decks/robe").Draw(canvas, Bust, _color);
        figure.Draw(canvas, Bust);
    }
}
