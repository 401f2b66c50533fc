namespace NimbleBridge.Stage;

/// <summary>
/// Sprites rasterised at the sizes in use. When it grows too large, those unused for longest are dropped.
/// On a GPU each raster is kept as a texture alone, so that its pixels aren't held twice.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    private const int LongestSide = 4096;

    private readonly Dictionary<Sprite, List<Raster>> _rasters = [];
    private GRContext? _gpu;
    private long _bytes;
    private long _frame;

    /// <summary>Starts a frame drawn with <paramref name="gpu"/>, or in memory when it is null.</summary>
    public void BeginFrame(long budget, GRContext? gpu)
    {
        if (gpu?.Handle != _gpu?.Handle)
        {
            // Textures belong to the context that made them.
            Clear();
            _gpu = gpu;
        }

        if (_bytes > budget)
        {
            var idle = _rasters.Values.SelectMany(list => list).Where(r => r.LastUsed < _frame);
            foreach (var raster in idle.OrderBy(r => r.LastUsed).ToList())
            {
                if (_bytes > budget * 3 / 4)
                {
                    Drop(raster);
                }
            }
        }

        _frame++;
    }

    public SKImage Get(Sprite sprite, Vector2 pixels, bool exact)
    {
        if (!_rasters.TryGetValue(sprite, out var sizes))
        {
            _rasters[sprite] = sizes = [];
        }

        pixels = Vector2.Abs(pixels) * Math.Min(1, LongestSide / Math.Max(Math.Abs(pixels.X), Math.Abs(pixels.Y)));
        var size = new SKSizeI(Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)));
        var raster = sizes.Find(r => Math.Abs(r.Size.Width - size.Width) <= 1 && Math.Abs(r.Size.Height - size.Height) <= 1)
            ?? (exact
                ? null
                : sizes.Where(r => r.Size.Width >= size.Width * 0.75f).MinBy(r => Math.Abs(r.Size.Width - (size.Width * 1.1f))));
        if (raster is null)
        {
            var drawn = sprite.Rasterize(size.Width, size.Height);
            var opaque = HasNoTransparency(drawn);
            sizes.Add(raster = new Raster(sprite, Upload(drawn), size, opaque));
            _bytes += raster.Bytes;
        }

        raster.LastUsed = _frame;
        return raster.Image;
    }

    /// <summary>Whether a sprite that has been rasterised has no transparent pixel.</summary>
    public bool IsOpaque(Sprite sprite) => _rasters.GetValueOrDefault(sprite)?.TrueForAll(raster => raster.IsOpaque) == true;

    public void Dispose() => Clear();

    private static bool HasNoTransparency(SKImage image)
    {
        using var pixels = image.PeekPixels();
        return pixels.ComputeIsOpaque();
    }

    private void Clear() => _rasters.Values.SelectMany(list => list).ToList().ForEach(Drop);

    /// <summary>On a GPU, a texture made from <paramref name="pixels"/>, which are then let go; otherwise the pixels themselves.</summary>
    private SKImage Upload(SKImage pixels)
    {
        if ((_gpu is null ? null : pixels.ToTextureImage(_gpu, mipmapped: false)) is not { } texture)
        {
            return pixels;
        }

        pixels.Dispose();
        return texture;
    }

    private void Drop(Raster raster)
    {
        _bytes -= raster.Bytes;
        raster.Image.Dispose();
        if (_rasters[raster.Sprite].Remove(raster) && _rasters[raster.Sprite].Count == 0)
        {
            _rasters.Remove(raster.Sprite);
        }
    }

    private sealed class Raster(Sprite sprite, SKImage image, SKSizeI size, bool isOpaque)
    {
        public Sprite Sprite => sprite;

        public SKImage Image => image;

        public SKSizeI Size => size;

        public long Bytes => 4L * size.Width * size.Height;

        public bool IsOpaque => isOpaque;

        public long LastUsed { get; set; }
    }
}
