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
        (paint.Style, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (SKPaintStyle.Stroke, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }

    /// <summary>
    /// Draws a sprite multiplied by <paramref name="tint"/>. Unless <paramref name="exact"/>, a raster of a similar size may stand in,
    /// which spares drawing the art again in every frame of an animation.
    /// </summary>
    public void DrawSprite(Sprite sprite, SKRect into, Color tint, bool exact = true, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        var image = _rasters.Get(sprite, new Vector2(into.Width, into.Height) * PixelsPerUnit, exact || _still);
        var paint = Paint(Color.White.WithAlpha(tint.A));
        var shade = _item.Greyscale ? new Color(tint.Lightness, tint.Lightness, tint.Lightness) : tint.WithAlpha(1);
        using var tinting = shade == Color.White ? null : SKColorFilter.CreateBlendMode(shade, SKBlendMode.Modulate);
        using var both = tinting is not null && _item.Greyscale ? SKColorFilter.CreateCompose(tinting, Grey) : null;
        paint.ColorFilter = both ?? tinting ?? paint.ColorFilter;
        paint.BlendMode = blend;
        Canvas.DrawImage(image, into, Smooth, paint);
    }

    public void Dispose()
    {
        _paint.Dispose();
        _rasters.Dispose();
    }

    internal void BeginFrame(SKCanvas canvas, bool still)
    {
        (Canvas, _still) = (canvas, still);
        _rasters.BeginFrame();
    }

    internal void BeginItem(DrawItem item, float pixelsPerCanvasUnit) => (_item, PixelsPerUnit) = (item, item.Magnification * pixelsPerCanvasUnit);
}
