using SkiaSharp;

namespace NimbleBridge.Foundation;

/// <summary>A paper bubble, as high as its text, with a tail toward the speaker.</summary>
public class SpeechBubble : Column
{
    private const float TailLength = 44;
    private const float TailWidth = 64;

    public SpeechBubble(string text = "", Side tail = Side.None) : base(Gap.Small)
    {
        Label = Add(new Label(text, TextSize.Large - 4, FontWeight.SemiBold) { MinFontSize = TextSize.Caption });
        (Background, Ink, Padding) = (Surfaces.Paper with { Radius = 46 }, Theme.Ink, new Insets(Gap.Large - Gap.Tiny, Gap.Medium));
        (Tail, Justify, MinHeight) = (tail, Align.Center, 150);
    }

    public Label Label { get; }

    public string Text { get => Label.Text; set => Label.Text = value; }

    public Side Tail { get; set => SetLook(ref field, value); }

    /// <summary>Where the tail is along its side, from 0 at the left or top to 1.</summary>
    public float TailAt { get; set => SetLook(ref field, value); } = 0.5f;

    /// <summary>
    /// Moves the tail toward a point this far from the bubble's middle along its side, rightward on the top or bottom, downward on
    /// the left or right, as far as the corners allow.
    /// </summary>
    public void AimTail(float offset)
    {
        var straight = (Tail is Side.Left or Side.Right ? Size.Y : Size.X) - (2 * Corner);
        TailAt = straight <= 0 ? 0.5f : Math.Clamp(0.5f + (offset / straight), 0, 1);
    }

    private float Corner => (Background?.Radius ?? 0) + (TailWidth / 3);

    protected override void Draw(DrawContext context)
    {
        if (Tail == Side.None || Background is null)
        {
            return;
        }

        var outward = Tail switch
        {
            Side.Left => -Vector2.UnitX,
            Side.Right => Vector2.UnitX,
            Side.Top => -Vector2.UnitY,
            _ => Vector2.UnitY,
        };
        var along = Vector2.One - Vector2.Abs(outward);
        var corners = new Vector2(Corner);
        var root = (context.Size * Vector2.Max(outward, Vector2.Zero))
            + (along * Vector2.Lerp(corners, context.Size - corners, TailAt))
            - (outward * 4);
        Vector2[] points = [root - (along * TailWidth / 2), root + (outward * TailLength), root + (along * TailWidth / 2)];
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))]);
        using var path = outline.Detach();
        context.Canvas.DrawPath(path, context.Paint(Background.Fill));
    }
}
