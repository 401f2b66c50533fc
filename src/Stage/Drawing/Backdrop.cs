namespace NimbleBridge.Stage;

/// <summary>
/// What lies under a dimmer, which a popup holds still: drawn once into a picture of the whole window, and copied from it for as
/// long as none of its nodes changes, so that each frame draws only the popup afresh.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    private List<Look> _looks = [];
    private List<Look> _previous = [];
    private SKSurface? _surface;
    private SKImage? _picture;
    private GRContext? _gpu;

    /// <summary>The last item that dims all that is drawn before it, or -1 when there is none.</summary>
    public static int DimmerIndex(IReadOnlyList<DrawItem> items, int first, Rect screen)
    {
        for (var index = items.Count - 1; index > first; index--)
        {
            if (items[index] is { Matrix: { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 }, Clip: null, Node.Background: { Fill.A: > 0 } }
                item && item.Bounds.Inset(-0.5f) is var cover && cover.Contains(screen.Min) && cover.Contains(screen.Max))
            {
                return index;
            }
        }

        return -1;
    }

    /// <summary>
    /// Draws <paramref name="items"/> from <paramref name="first"/> up to <paramref name="dimmer"/> on <paramref name="canvas"/> from
    /// the picture when they are as they were, and returns false when they have changed since the last frame, and so are left to
    /// be drawn directly. <paramref name="draw"/> draws them on a fresh canvas with the window's transformation;
    /// <paramref name="window"/> is the size of the window in pixels.
    /// </summary>
    public bool TryDraw(SKCanvas canvas, SKSizeI window, IReadOnlyList<DrawItem> items, int first, int dimmer, Action<SKCanvas> draw)
    {
        (_previous, _looks) = (_looks, _previous);
        _looks.Clear();
        for (var index = first; index < dimmer; index++)
        {
            _looks.Add(new Look(items[index]));
        }

        var unchanged = _looks.SequenceEqual(_previous);
        if (!unchanged)
        {
            // Something under the dimmer moves: a picture would only be drawn again next frame.
            ForgetPicture();
            return false;
        }

        // A window resized to the same shape lays out nothing anew, and so leaves every look as it was.
        if (_picture is not null
            && ((_picture.Width, _picture.Height) != (window.Width, window.Height) || (canvas.Context as GRContext)?.Handle != _gpu?.Handle))
        {
            ForgetPicture();
        }

        if (_picture is null && !Paint(canvas, window, draw))
        {
            return false;
        }

        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        var matrix = canvas.TotalMatrix;
        canvas.ResetMatrix();
        canvas.DrawImage(_picture, 0, 0, SKSamplingOptions.Default, paint);
        canvas.SetMatrix(matrix);
        return true;
    }

    /// <summary>Forgets the picture and what it showed, when there is no dimmer to draw it under.</summary>
    public void Clear()
    {
        ForgetPicture();
        _looks.Clear();
        _surface?.Dispose();
        _surface = null;
    }

    public void Dispose() => Clear();

    private bool Paint(SKCanvas canvas, SKSizeI size, Action<SKCanvas> draw)
    {
        // The whole window, not the canvas's clip, which leaves out the bands of a narrow window.
        var gpu = canvas.Context as GRContext;
        if (_surface is null || gpu?.Handle != _gpu?.Handle || _surface.Canvas.DeviceClipBounds.Size != size)
        {
            _surface?.Dispose();
            var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            (_surface, _gpu) = (gpu is null ? SKSurface.Create(format) : SKSurface.Create(gpu, false, format), gpu);
        }

        if (_surface is null)
        {
            return false;
        }

        var before = _surface.Canvas.Save();
        draw(_surface.Canvas);
        _surface.Canvas.RestoreToCount(before);
        _picture = _surface.Snapshot();
        return true;
    }

    private void ForgetPicture()
    {
        _picture?.Dispose();
        _picture = null;
    }

    /// <summary>All that decides how an item is drawn.</summary>
    private readonly record struct Look(
        Node Node, SKMatrix Matrix, Rect Rect, float Alpha, Color Ink, bool Greyscale, long LastChange, SKMatrix? Clip, long ClipChange)
    {
        public Look(DrawItem item)
            : this(
                item.Node, item.Matrix, item.Node.LaidOutRect, item.Alpha, item.Ink, item.Greyscale, item.Node.LastChange,
                item.Clip?.Matrix, item.Clip?.Node.LastChange ?? 0)
        {
        }
    }
}
