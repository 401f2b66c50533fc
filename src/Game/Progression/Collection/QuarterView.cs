using SkiaSharp;

namespace NimbleBridge.Progression;

/// <summary>One piece of a design, as large as the whole card and lying where it belongs on it.</summary>
public sealed class QuarterView : Picture
{
    private const float OutlineShare = 0.03f;

    private readonly Direction _side;

    public QuarterView(CardDesign design, Direction side, Vector2 cardSize) : base(CardArt.Quarter(design.Image, side)) =>
        (_side, Size) = (side, cardSize);

    public Color? Outline { get; set => SetLook(ref field, value); }

    /// <summary>From the middle of the card towards a piece.</summary>
    public static Vector2 Outward(Direction side) => TrickArea.Outward(side);

    /// <summary>Lights the piece up for a moment.</summary>
    public void Flash(float seconds)
    {
        var glow = Add(new Picture(Sprite) { Additive = true }.Fill());
        glow.FadeTo(0, seconds).OnComplete(glow.Destroy);
    }

    protected override void Draw(DrawContext context)
    {
        base.Draw(context);
        if (Outline is not { } color)
        {
            return;
        }

        var width = context.Size.X * OutlineShare;
        var card = SKRect.Inflate(SKRect.Create(context.Size.X, context.Size.Y), -width / 2, -width / 2);
        SKPoint[] corners =
            [new(card.Left, card.Top), new(card.Right, card.Top), new(card.Right, card.Bottom), new(card.Left, card.Bottom)];
        var middle = new SKPoint(card.MidX, card.MidY);
        using var pen = new SKPaint { StrokeWidth = width, StrokeCap = SKStrokeCap.Round, IsAntialias = true };
        pen.Color = context.Paint(color).Color;
        context.Canvas.DrawPoints(SKPointMode.Polygon, [middle, corners[(int)_side], corners[((int)_side + 1) % 4], middle], pen);
    }
}
