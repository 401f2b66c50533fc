namespace NimbleBridge.Stage;

/// <summary>Draws a list of nodes on a Skia canvas.</summary>
internal sealed class Renderer : IDisposable
{
    /// <summary>How far a shadow or an outline may reach beyond its node, in canvas units.</summary>
    private const float Overhang = 120;

    /// <summary>A panel smaller than this share of the screen hides too little to be worth looking for what lies under it.</summary>
    private const float LeastCover = 0.04f;

    private readonly DrawContext _context = new();
    private readonly Backdrop _backdrop = new();

    public void Draw(SKCanvas canvas, IReadOnlyList<DrawItem> items, World world, bool still)
    {
        var screen = world.Screen;
        canvas.Clear(SKColors.Black);
        var outside = canvas.Save();
        canvas.Translate(0, screen.PixelHeight - screen.Band);
        canvas.Scale(screen.PixelsPerUnit, -screen.PixelsPerUnit);
        canvas.ClipRect(SKRect.Create(screen.Width, Screen.Height));
        _context.BeginFrame(canvas, still);
        DrawItems(canvas, items, world, still);
        canvas.RestoreToCount(outside);
    }

    public void Dispose()
    {
        _context.Dispose();
        _backdrop.Dispose();
    }

    private static bool IsOutOfSight(DrawItem item, Rect screen) =>
        item.Alpha < 0.004f
        || (!item.Node.LaidOutRect.IsEmpty && !item.Bounds.Inset(-Overhang).Overlaps(item.OuterClip?.ClippedBounds ?? screen));

    private static void ApplyClip(SKCanvas canvas, DrawItem? clip)
    {
        if (clip is null)
        {
            return;
        }

        ApplyClip(canvas, clip.OuterClip);
        var before = canvas.TotalMatrix;
        var rect = clip.Node.LaidOutRect;
        var radius = Math.Min(clip.Node.ClipRadius!.Value, Math.Min(rect.Width, rect.Height) / 2);
        canvas.Concat(clip.Matrix);
        using var shape = new SKRoundRect(SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height), radius);
        canvas.ClipRoundRect(shape, antialias: radius > 0);
        canvas.SetMatrix(before);
    }

    /// <summary>How many items lie wholly under a backdrop.</summary>
    private int Buried(IReadOnlyList<DrawItem> items, Rect screen)
    {
        var index = items.Count - 1;
        while (index > 0 && !(items[index] is { Alpha: 1, Matrix: { SkewX: 0, SkewY: 0 }, Clip: null } item
            && _context.IsOpaque(item.Node)
            && item.Bounds.Inset(-0.5f) is var cover && cover.Contains(screen.Min) && cover.Contains(screen.Max)))
        {
            index--;
        }

        return index;
    }

    /// <summary>
    /// The upright rectangle that a node covers with solid paint, where nothing under it shows: an opaque panel without its round
    /// corners, or a picture that covers its box.
    /// </summary>
    private Rect? Cover(DrawItem item, Rect screen)
    {
        if (item is not { Alpha: 1, Matrix: { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 } } || item.Node is Particles)
        {
            return null;
        }

        var inset = item.Node.Background is { IsOpaque: true } panel
            ? Math.Min(panel.Radius * item.Magnification, item.Bounds.Size.Length())
            : _context.IsOpaque(item.Node) ? 0 : (float?)null;
        var cover = inset is { } by ? item.ClippedBounds.Inset(by).Intersect(screen) : default;
        return cover.Width * cover.Height > screen.Width * screen.Height * LeastCover ? cover : null;
    }

    /// <summary>
    /// Whether a panel drawn later hides all that the item draws: a popup hides the screen under its middle, which then is not
    /// drawn at all.
    /// </summary>
    private static bool IsHidden(DrawItem item, int index, List<(int Index, Rect Cover)> covers)
    {
        // A node without a box of its own may draw anywhere.
        if (item.Node.LaidOutRect.IsEmpty)
        {
            return false;
        }

        var reach = item.Bounds.Inset(-Overhang);
        foreach (var (coverIndex, cover) in covers)
        {
            if (coverIndex > index && item.Node is not Particles && cover.Contains(reach.Min) && cover.Contains(reach.Max))
            {
                return true;
            }
        }

        return false;
    }

    private void DrawItems(SKCanvas canvas, IReadOnlyList<DrawItem> items, World world, bool still)
    {
        var screen = world.Screen.Rect;
        var first = Buried(items, screen);
        var covers = Enumerable.Range(first, items.Count - first)
            .Select(index => (Index: index, Cover: Cover(items[index], screen)))
            .Where(it => it.Cover is not null).Select(it => (it.Index, Cover: it.Cover!.Value)).ToList();
        // A single picture is drawn afresh, and leaves the window's frames as they were.
        var dimmer = still ? -1 : Backdrop.DimmerIndex(items, first, screen);
        if (dimmer < 0 && !still)
        {
            _backdrop.Clear();
        }
        else if (dimmer >= 0 && _backdrop.TryDraw(canvas, new SKSizeI(world.Screen.PixelWidth, world.Screen.PixelHeight), items, first, dimmer, DrawUnder))
        {
            first = dimmer;
        }

        DrawRange(canvas, items, first, items.Count, covers, world);

        // The picture keeps what the popup hides now, for the moment it moves.
        void DrawUnder(SKCanvas under)
        {
            under.Clear(SKColors.Black);
            under.SetMatrix(canvas.TotalMatrix);
            under.ClipRect(SKRect.Create(world.Screen.Width, Screen.Height));
            _context.UseCanvas(under);
            DrawRange(under, items, first, dimmer, covers.Where(it => it.Index < dimmer).ToList(), world);
            _context.UseCanvas(canvas);
        }
    }

    private void DrawRange(
        SKCanvas canvas, IReadOnlyList<DrawItem> items, int from, int to, List<(int Index, Rect Cover)> covers, World world)
    {
        DrawItem? clip = null;
        var unclipped = canvas.Save();
        var screen = world.Screen.Rect;
        for (var index = from; index < to; index++)
        {
            var item = items[index];
            if (IsOutOfSight(item, screen) || IsHidden(item, index, covers))
            {
                continue;
            }

            if (item.Clip != clip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(canvas, clip = item.Clip);
            }

            var before = canvas.Save();
            var rect = item.Node.LaidOutRect;
            canvas.Concat(item.Matrix);
            canvas.Concat(SKMatrix.CreateScaleTranslation(1, -1, rect.X, rect.Top));
            _context.BeginItem(item, world.Screen.PixelsPerUnit);
            world.Guard(item.Node, node =>
            {
                node.Background?.Draw(_context);
                node.Draw(_context);
            });
            canvas.RestoreToCount(before);
        }

        canvas.RestoreToCount(unclipped);
    }
}
