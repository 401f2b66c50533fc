using SkiaSharp;

namespace NimbleBridge.Foundation;

/// <summary>A paper bubble, as high as its text, with a tail toward the speaker.</summary>
public class SpeechBubble : Column
{
    private const float TailLength = 44;
    private const float TailWidth = 64;

    /// <summary>A long tail is wider at its base, so that it still reads as the bubble's own.</summary>
    private const float LongTailWidth = 120;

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

    /// <summary>How wide a tail of that length is where it leaves the bubble.</summary>
    public static float TailBase(float length) => Math.Clamp(length * 0.45f, TailWidth, LongTailWidth);

    /// <summary>Where on the canvas the tail ends, when it points at something; otherwise it is short and straight.</summary>
    public Vector2? TailTip { get; set => SetLook(ref field, value); }

    /// <summary>Where on the canvas the tail's base meets the bubble, in the middle of its width.</summary>
    public Vector2 TailRoot => ToCanvas(FromDrawing(Root(Rect.Size)));

    /// <summary>
    /// Moves the tail toward a point this far from the bubble's middle along its side, rightward on the top or bottom, downward on
    /// the left or right, as far as the corners allow.
    /// </summary>
    public void AimTail(float offset)
    {
        var straight = (Tail is Side.Left or Side.Right ? Size.Y : Size.X) - (2 * Corner);
        TailAt = straight <= 0 ? 0.5f : Math.Clamp(0.5f + (offset / straight), 0, 1);
    }

    /// <summary>The tail's way out of the bubble, in drawing units, whose y runs downward.</summary>
    private Vector2 Outward => Tail switch
    {
        Side.Left => -Vector2.UnitX,
        Side.Right => Vector2.UnitX,
        Side.Top => -Vector2.UnitY,
        _ => Vector2.UnitY,
    };

    private Vector2 Along => Vector2.One - Vector2.Abs(Outward);

    private Vector2 Root(Vector2 size)
    {
        var corners = new Vector2(Corner);
        return (size * Vector2.Max(Outward, Vector2.Zero)) + (Along * Vector2.Lerp(corners, size - corners, TailAt)) - (Outward * 4);
    }

    private Vector2 ToDrawing(Vector2 local) => new(local.X - Rect.X, Rect.Top - local.Y);

    private Vector2 FromDrawing(Vector2 drawn) => new(drawn.X + Rect.X, Rect.Top - drawn.Y);

    private float Corner => (Background?.Radius ?? 0) + (TailWidth / 3);

    protected override void Draw(DrawContext context)
    {
        if (Tail == Side.None || Background is null)
        {
            return;
        }

        var (root, along) = (Root(context.Size), Along);
        var tip = TailTip is { } target ? ToDrawing(FromCanvas(target)) : root + (Outward * TailLength);
        var width = TailBase(Vector2.Distance(root, tip));
        Vector2[] points = [root - (along * width / 2), tip, root + (along * width / 2)];
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))]);
        using var path = outline.Detach();
        context.Canvas.DrawPath(path, context.Paint(Background.Fill));
    }
}
