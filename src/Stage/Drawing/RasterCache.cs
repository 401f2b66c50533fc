namespace NimbleBridge.Stage;

/// <summary>Sprites rasterised at the sizes in use. When it grows too large, those unused for longest are dropped.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int LongestSide = 4096;

    private readonly Dictionary<Sprite, List<Raster>> _rasters = [];
    private long _bytes;
    private long _frame;

    public void BeginFrame(long budget)
    {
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
            sizes.Add(raster = new Raster(sprite, sprite.Rasterize(size.Width, size.Height), size));
            _bytes += raster.Bytes;
        }

        raster.LastUsed = _frame;
        return raster.Image;
    }

    /// <summary>Whether a sprite that has been rasterised has no transparent pixel.</summary>
    public bool IsOpaque(Sprite sprite) => _rasters.GetValueOrDefault(sprite)?.TrueForAll(raster => raster.IsOpaque) == true;

    public void Dispose() => _rasters.Values.SelectMany(list => list).ToList().ForEach(Drop);

    private static bool HasNoTransparency(SKImage image)
    {
        using var pixels = image.PeekPixels();
        return pixels.ComputeIsOpaque();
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

    private sealed class Raster(Sprite sprite, SKImage image, SKSizeI size)
    {
        public Sprite Sprite => sprite;

        public SKImage Image => image;

        public SKSizeI Size => size;

        public long Bytes => 4L * size.Width * size.Height;

        public bool IsOpaque { get; } = HasNoTransparency(image);

        public long LastUsed { get; set; }
    }
}
