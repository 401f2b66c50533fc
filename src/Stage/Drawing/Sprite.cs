using System.Collections.Concurrent;

namespace NimbleBridge.Stage;

/// <summary>A picture that can be drawn at any size: an SVG file, a composition or a decoded bitmap. Sprites never change.</summary>
public sealed class Sprite
{
    private static readonly ConcurrentDictionary<string, Sprite> Known = new();

    private readonly Lazy<Action<SKCanvas>> _paint;

    private Sprite(string name, Vector2 size, Func<Action<SKCanvas>> open) => (Name, Size, _paint) = (name, size, new(open));

    public string Name { get; }

    /// <summary>The size that the art was drawn at.</summary>
    public Vector2 Size { get; }

    /// <summary>The file <c>content/art/PATH.svg</c>. It is parsed when it is first drawn; a missing one throws now.</summary>
    public static Sprite Load(string path) =>
        Find(path) ?? throw new FileNotFoundException($"There is no picture named '{path}'.", FileOf(path));

    public static Sprite? Find(string path) =>
        Known.TryGetValue(path, out var known) ? known
        : File.Exists(FileOf(path))
            ? Known.GetOrAdd(path, new Sprite(path, SvgFile.SizeOf(FileOf(path)), () => SvgFile.Parse(FileOf(path))))
        : null;

    /// <summary>A picture that <paramref name="paint"/> draws, y down, within <paramref name="size"/>. One key is one picture.</summary>
    public static Sprite Painted(string key, Vector2 size, Action<SKCanvas> paint) =>
        Known.GetOrAdd($"painted:{key}", name => new Sprite(name, size, () => paint));

    /// <summary>A PNG or JPEG, or null when the bytes are neither.</summary>
    public static Sprite? Decode(byte[] bytes)
    {
        if (bytes.Length == 0 || SKImage.FromEncodedData(bytes) is not { } image)
        {
            return null;
        }

        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return new Sprite("bitmap", new Vector2(image.Width, image.Height), () => canvas => canvas.DrawImage(image, 0, 0, sampling));
    }

    /// <summary>The bytes of rasterised art worth keeping for a window: a few screens' backdrops and all that lies on them.</summary>
    public static long RasterBudget(SKSizeI window) => Math.Max(32L << 20, 40L * window.Width * window.Height);

    /// <summary>Paints the art itself, stretched over <paramref name="into"/>; for composing one sprite from others.</summary>
    public void Draw(SKCanvas canvas, SKRect into, Color? tint = null)
    {
        var before = canvas.Save();
        canvas.Translate(into.Left, into.Top);
        canvas.Scale(into.Width / Size.X, into.Height / Size.Y);
        canvas.ClipRect(SKRect.Create(Size.X, Size.Y));
        if (tint is { } color)
        {
            using var filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
            using var paint = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(paint);
        }

        _paint.Value(canvas);
        canvas.RestoreToCount(before);
    }

    /// <summary>Parses the art now, on any thread, so that its first drawing doesn't have to.</summary>
    public void Prepare() => _ = _paint.Value;

    public SKImage Rasterize(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Draw(surface.Canvas, SKRect.Create(width, height));
        return surface.Snapshot();
    }

    public override string ToString() => Name;

    private static string FileOf(string path) => Resources.PathOf($"art/{path}.svg");
}
