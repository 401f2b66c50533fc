namespace NimbleBridge.Stage;

/// <summary>What a node draws with. The canvas has its origin at the node's top left corner, and y runs down.</summary>
public sealed class DrawContext : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private static readonly SKColorFilter Grey = SKColorFilter.CreateColorMatrix(
        [0.3f, 0.59f, 0.11f, 0, 0, 0.3f, 0.59f, 0.11f, 0, 0, 0.3f, 0.59f, 0.11f, 0, 0, 0, 0, 0, 1, 0]);

    private readonly SKPaint _paint = new();
    private readonly RasterCache _rasters = new();
    private DrawItem _item = null!;
    private bool _still;

    public SKCanvas Canvas { get; private set; } = null!;

    public Vector2 Size => _item.Node.LaidOutRect.Size;

    public SKRect Bounds => SKRect.Create(Size.X, Size.Y);

    /// <summary>The inherited colour for texts and icons.</summary>
    public Color Ink => _item.Ink;

    /// <summary>Window pixels for each of the node's units.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>The shared paint, reset to a colour with the node's opacity and greyness. It is good until the next call.</summary>
    public SKPaint Paint(Color color)
    {
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Color = color.WithAlpha(color.A * _item.Alpha);
        _paint.ColorFilter = _item.Greyscale ? Grey : null;
        return _paint;
    }

    public SKPaint Stroke(Color color, float width)
    {
        var paint = Paint(color);
        (paint.Style, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) =
            (SKPaintStyle.Stroke, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }

    /// <summary>
    /// Draws a sprite multiplied by <paramref name="tint"/>. Unless <paramref name="exact"/>, a raster of a similar size may stand in,
    /// which spares drawing the art again in every frame of an animation.
    /// </summary>
    public void DrawSprite(Sprite sprite, SKRect into, Color tint, bool exact = true, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        var image = _rasters.Get(sprite, new Vector2(into.Width, into.Height) * PixelsPerUnit, exact || _still);
        var paint = ImagePaint(tint);
        paint.BlendMode = blend == SKBlendMode.SrcOver && paint.Color.Alpha == 255 && _rasters.IsOpaque(sprite) ? SKBlendMode.Src : blend;
        var matrix = Canvas.TotalMatrix;
        var onScreen = matrix.MapRect(into);
        if (exact && matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, ScaleX: > 0, ScaleY: > 0 }
            && Math.Abs(onScreen.Width - image.Width) <= 0.51f && Math.Abs(onScreen.Height - image.Height) <= 0.51f)
        {
            // Pixel for pixel is both the sharpest way and the fastest.
            Canvas.ResetMatrix();
            paint.IsAntialias = false;
            Canvas.DrawImage(image, MathF.Round(onScreen.Left), MathF.Round(onScreen.Top), SKSamplingOptions.Default, paint);
            Canvas.SetMatrix(matrix);
            return;
        }

        Canvas.DrawImage(image, into, Smooth, paint);
    }

    public void Dispose()
    {
        _paint.Dispose();
        _rasters.Dispose();
    }

    /// <summary>
    /// Stretches the edges of a sprite around a rectangle, keeping its corners, and leaving out its middle unless
    /// <paramref name="middle"/>.
    /// </summary>
    internal void DrawFrame(Sprite sprite, Vector2 corner, SKRect into, Color tint, bool middle = false)
    {
        var image = _rasters.Get(sprite, sprite.Size * PixelsPerUnit, exact: false);
        var inImage = corner * new Vector2(image.Width, image.Height) / sprite.Size;
        float[] fromXs = [0, inImage.X, image.Width - inImage.X, image.Width];
        float[] fromYs = [0, inImage.Y, image.Height - inImage.Y, image.Height];
        // A sprite with no edge between its corners is as long as the rectangle on that side, and is only scaled along it.
        var (width, height) = (
            corner.X * 2 >= sprite.Size.X ? into.Width / 2 : corner.X, corner.Y * 2 >= sprite.Size.Y ? into.Height / 2 : corner.Y);
        float[] xs = [into.Left, into.Left + width, into.Right - width, into.Right];
        float[] ys = [into.Top, into.Top + height, into.Bottom - height, into.Bottom];
        var paint = ImagePaint(tint);
        paint.IsAntialias = false;
        foreach (var (row, column) in Enumerable.Range(0, 9).Where(cell => middle || cell != 4).Select(cell => Math.DivRem(cell, 3)))
        {
            var piece = new SKRect(fromXs[column], fromYs[row], fromXs[column + 1], fromYs[row + 1]);
            if (piece.Width > 0 && piece.Height > 0)
            {
                Canvas.DrawImage(image, piece, new SKRect(xs[column], ys[row], xs[column + 1], ys[row + 1]), Smooth, paint);
            }
        }
    }

    /// <summary>Whether a node hides everything under its rectangle.</summary>
    internal bool IsOpaque(Node node) =>
        node.Background is { IsOpaque: true, Radius: 0 }
        || (node is Picture { Sprite: { } sprite, Fit: PictureFit.Cover, Tint.A: 1, Additive: false } && _rasters.IsOpaque(sprite));

    internal void BeginFrame(SKCanvas canvas, bool still)
    {
        (Canvas, _still) = (canvas, still);
        _rasters.BeginFrame(Sprite.RasterBudget(canvas.DeviceClipBounds.Size), canvas.Context as GRContext);
    }

    /// <summary>Draws the following items on another canvas of the same frame.</summary>
    internal void UseCanvas(SKCanvas canvas) => Canvas = canvas;

    internal void BeginItem(DrawItem item, float pixelsPerCanvasUnit) =>
        (_item, PixelsPerUnit) = (item, item.Magnification * pixelsPerCanvasUnit);

    private SKPaint ImagePaint(Color tint)
    {
        var paint = Paint(Color.White.WithAlpha(tint.A));
        var shade = _item.Greyscale ? new Color(tint.Lightness, tint.Lightness, tint.Lightness) : tint.WithAlpha(1);
        using var tinting = shade == Color.White ? null : SKColorFilter.CreateBlendMode(shade, SKBlendMode.Modulate);
        using var both = tinting is not null && _item.Greyscale ? SKColorFilter.CreateCompose(tinting, Grey) : null;
        paint.ColorFilter = both ?? tinting ?? paint.ColorFilter;
        return paint;
    }
}
