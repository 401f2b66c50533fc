namespace NimbleBridge.Stage;

/// <summary>Draws a list of nodes on a Skia canvas.</summary>
internal sealed class Renderer : IDisposable
{
    /// <summary>How far a shadow or an outline may reach beyond its node, in canvas units.</summary>
    private const float Overhang = 120;

    private readonly DrawContext _context = new();

    public void Draw(SKCanvas canvas, IReadOnlyList<DrawItem> items, World world, bool still)
    {
        var screen = world.Screen;
        canvas.Clear(SKColors.Black);
        var outside = canvas.Save();
        canvas.Translate(0, screen.PixelHeight - screen.Band);
        canvas.Scale(screen.PixelsPerUnit, -screen.PixelsPerUnit);
        canvas.ClipRect(SKRect.Create(screen.Width, Screen.Height));
        _context.BeginFrame(canvas, still);
        DrawItems(canvas, items, world);
        canvas.RestoreToCount(outside);
    }

    public void Dispose() => _context.Dispose();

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

    private void DrawItems(SKCanvas canvas, IReadOnlyList<DrawItem> items, World world)
    {
        DrawItem? clip = null;
        var unclipped = canvas.Save();
        foreach (var item in items.Skip(Buried(items, world.Screen.Rect)).Where(item => !IsOutOfSight(item, world.Screen.Rect)))
        {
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
    }
}
