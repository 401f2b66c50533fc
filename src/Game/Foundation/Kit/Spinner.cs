/*
 * Draws an amber arc of 110 degrees over a faint full ring and turns the whole node clockwise,
 * once per second of unscaled time.
 */
namespace NimbleBridge.Foundation;

/// <summary>A turning arc that shows that the game is waiting.</summary>
public class Spinner : Node
{
    public Spinner(float size = 130) => this.Sized(size).Name = "spinner";

    /// <summary>
    /// The remainder is taken before the cast to float, which keeps the angle precise however long
    /// the game runs.
    /// </summary>
    protected override void Update() => Rotation = (float)(-World.Time.UnscaledNow * 360 % 360);

    protected override void Draw(DrawContext context)
    {
        var width = context.Size.X / 8;
        // A stroke straddles its path, so half its width is taken off to stay within the bounds.
        var ring = SkiaSharp.SKRect.Inflate(context.Bounds, -width / 2, -width / 2);
        context.Canvas.DrawOval(ring, context.Stroke(Theme.Slate.WithAlpha(0.35f), width));
        context.Canvas.DrawArc(ring, 0, 110, useCenter: false, context.Stroke(Theme.Amber, width));
    }
}
