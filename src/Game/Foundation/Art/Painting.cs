/*
 * Small helpers for drawing on a Skia canvas: rectangles, paints, rounded fills and clips, and
 * lettering fitted to a box.
 */
using SkiaSharp;

namespace NimbleBridge.Foundation;

/// <summary>The strokes that composed pictures share.</summary>
internal static class Painting
{
    /// <summary>
    /// The height of a capital as a share of the font size; dividing by it turns a wanted height
    /// into a size, so 64 needs about 89.6.
    /// </summary>
    private const float CapHeight = 0.714f;

    public static SKRect Square(float x, float y, float side) => SKRect.Create(x - (side / 2), y - (side / 2), side, side);

    public static SKRect Bounds(this Sprite sprite) => SKRect.Create(sprite.Size.X, sprite.Size.Y);

    public static Sprite SuitSign(CardSuit suit) => Sprite.Load($"suits/{ArtName.Of(suit)}");

    /// <summary>
    /// Each call makes a new paint, which the caller has to dispose; the same holds for Stroke.
    /// </summary>
    public static SKPaint Fill(Color color) => new() { Color = color, IsAntialias = true };

    public static SKPaint Stroke(Color color, float width) =>
        new() { Color = color, IsAntialias = true, IsStroke = true, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round };

    public static void FillRounded(this SKCanvas canvas, SKRect rect, float radius, Color color)
    {
        using var paint = Fill(color);
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    /// <summary>
    /// The clip stays in force until the canvas is restored, so a caller that draws outside it
    /// later must save first.
    /// </summary>
    public static void ClipRounded(this SKCanvas canvas, SKRect rect, float radius)
    {
        using var shape = new SKRoundRect(rect, radius);
        canvas.ClipRoundRect(shape, antialias: true);
    }

    /// <summary>Centres the capitals in <paramref name="box"/>, as high as it is, and narrows them when they are too wide.</summary>
    public static void Letter(this SKCanvas canvas, string text, SKRect box, Color color, FontWeight weight = FontWeight.ExtraBold)
    {
        using var font = new SKFont(Fonts.Typeface(weight), box.Height / CapHeight);
        (font.Subpixel, font.LinearMetrics, font.Hinting) = (true, true, SKFontHinting.None);
        // Measured while ScaleX is still 1: a text 88 wide in a box of 66 is narrowed to 0.75, and
        // a narrower one is not stretched.
        font.ScaleX = Math.Min(1, box.Width / font.MeasureText(text));
        using var paint = Fill(color);
        canvas.DrawText(text, box.MidX, box.Bottom, SKTextAlign.Center, font, paint);
    }
}
