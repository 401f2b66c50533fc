/*
 * Draws a rounded road through a list of corners, with lamps that light up along it. Lay has to be
 * called before the first draw, because it stores the corners and sizes the node around them, and
 * Outline reads the first corner. After that, setting Lit or running the LightUp tween changes how
 * many lamps shine. Draw works out the path and the lamps afresh each time.
 */
using SkiaSharp;

namespace NimbleBridge.Menus;

/// <summary>The road from one lesson to the next, which lights up way by way.</summary>
public sealed class LessonsConnection(Color color) : Node
{
    private const float RoadWidth = 54;
    private const float CornerRadius = 120;
    private const float WaySeconds = 0.4f;

    private static readonly Color Asphalt = Theme.Night.Darker(0.35f);

    private Vector2[] _corners = [];

    /// <summary>How much of the road is lit, from 0 to 1.</summary>
    public float Lit { get; set => SetLook(ref field, value); }

    public void Lay(Vector2[] corners)
    {
        // The margin of one road width on each side leaves room for the stroke, which reaches (54
        // + 10) / 2 = 32 beyond the line.
        var (min, max) = (corners.Aggregate(Vector2.Min) - new Vector2(RoadWidth), corners.Aggregate(Vector2.Max) + new Vector2(RoadWidth));
        // Makes the corners relative to the node and flips Y, since the canvas counts downwards.
        // For corners at heights 0 and 200, max.Y is 254 and they become 254 and 54.
        _corners = [.. corners.Select(corner => new Vector2(corner.X - min.X, max.Y - corner.Y))];
        this.Sized(max.X - min.X, max.Y - min.Y).CenterOn(Anchor.Bottom, (min.X + max.X) / 2, (min.Y + max.Y) / 2).Redraw();
    }

    /// <summary>
    /// Takes 0.4 seconds for each stretch between corners: four corners make three stretches, or
    /// 1.2 seconds.
    /// </summary>
    public Tween LightUp() => this.TweenValue(0, 1, WaySeconds * (_corners.Length - 1), lit => Lit = lit).Ease(Ease.InOutSine);

    protected override void Draw(DrawContext context)
    {
        using var road = Outline();
        context.Canvas.DrawPath(road, context.Stroke(Theme.Slate.Darker(0.45f), RoadWidth + 10));
        context.Canvas.DrawPath(road, context.Stroke(Asphalt, RoadWidth));
        using var measure = new SKPathMeasure(road);
        // One lamp for each full 44 units. A shorter road gets none, and the loop with its
        // division is skipped.
        var lamps = (int)(measure.Length / 44);
        for (var lamp = 0; lamp < lamps; lamp++)
        {
            // The half centres each lamp in its share of the road: with 440 units and 10 lamps
            // they stand at 22, 66, 110 and so on. At Lit 0.5, lamps 0 to 4 are lit.
            var at = measure.GetPosition(measure.Length * (lamp + 0.5f) / lamps);
            var isLit = lamp < Lit * lamps;
            context.Canvas.DrawCircle(at, isLit ? 19 : 7, context.Paint(isLit ? color.WithAlpha(0.25f) : Theme.Slate.WithAlpha(0.45f)));
            if (isLit)
            {
                context.Canvas.DrawCircle(at, 11, context.Paint(color.Lighter(0.35f)));
            }
        }
    }

    private SKPath Outline()
    {
        var points = _corners.Select(corner => new SKPoint(corner.X, corner.Y)).ToArray();
        using var outline = new SKPathBuilder();
        outline.MoveTo(points[0]);
        // Only the inner corners are rounded; the first and last points are the road's ends.
        for (var i = 1; i < points.Length - 1; i++)
        {
            outline.ArcTo(points[i], points[i + 1], CornerRadius);
        }

        outline.LineTo(points[^1]);
        return outline.Detach();
    }
}
