namespace NimbleBridge.Lessons;

/// <summary>A small speech at the table, with the speaker's portrait. It keeps clear of the cards; children go under the bubble.</summary>
public sealed class TableBubble : FloatingPanel, ISpeechView
{
    private const float PortraitSize = 132;

    /// <summary>How far within what it talks about the tail ends, so that it plainly lands there.</summary>
    private const float TipDepth = 18;

    /// <summary>How far from the bubble's corners its tail may start.</summary>
    private const float TailRoom = 70;

    private const int TailSamples = 6;

    /// <summary>Where along the facing edge of what it talks about the tail may end, the most natural first.</summary>
    private static readonly float[] TipPlaces = [0.5f, 0.35f, 0.65f, 0.2f, 0.8f];

    private readonly SpeakerFigure? _portrait;
    private float? _tipAt;

    /// <param name="speaker">None for a plain message.</param>
    public TableBubble(Robot? speaker)
    {
        (Active, Widths, Footroom) = (false, [1160, 900, 720], TapCaption.Overhang);
        Dialog = Add(new LessonDialog { Width = null, MinHeight = PortraitSize + Gap.Medium, AlignSelf = Align.Stretch });
        Dialog.Padding = new Insets(speaker is null
            ? Gap.Medium
            : PortraitSize + Gap.Medium, Gap.Small, Gap.Small + Gap.Tiny, Gap.Small + 4);
        Dialog.Label.Left().Responsive((label, screen) => label.FontSize = screen.IsPortrait ? TextSize.Caption : TextSize.Body);
        if (speaker is { } robot)
        {
            _portrait = Dialog.Add(
                new SpeakerFigure(robot, PortraitSize, isPortrait: true) { Dialog = Dialog }.Pin(Anchor.Left, x: Gap.Small));
        }
    }

    public Node Root => this;

    public LessonDialog Dialog { get; }

    public Expression Face { set => _portrait?.Face = value; }

    /// <summary>Turns the bubble's tail toward what it talks about, from the side that faces it, by a way that hides least.</summary>
    protected override void OnPlaced(Rect place, Rect? subject)
    {
        if (subject is not { } about)
        {
            (Dialog.Tail, Dialog.TailTip, _tipAt) = (Side.None, null, null);
            return;
        }

        var (offset, reach) = (about.Center - place.Center, (place.Size + about.Size) / 2);
        var isBeside = MathF.Abs(offset.X) / reach.X > MathF.Abs(offset.Y) / reach.Y;
        Dialog.Tail = isBeside ? (offset.X < 0 ? Side.Left : Side.Right) : (offset.Y < 0 ? Side.Bottom : Side.Top);
        var obstacles = new TableObstacles(this, withTrickArea: false, withCompass: true);
        _tipAt = TipPlaces.MinBy(at => Hidden(obstacles, TailStart(place, Tip(about, at, depth: 0)), Tip(about, at, depth: 0)));
    }

    // The bubble takes its new width only at the next layout, and the cards it talks about may move, so the tail is aimed afresh
    // as it is drawn.
    protected override void Update()
    {
        base.Update();
        if (_tipAt is not { } at || Subject?.Invoke() is not { } about)
        {
            return;
        }

        var (tip, middle) = (Tip(about, at, TipDepth), Dialog.CanvasRect.Center);
        Dialog.AimTail(Dialog.Tail is Side.Left or Side.Right ? middle.Y - tip.Y : tip.X - middle.X);
        Dialog.TailTip = tip;
    }

    /// <summary>A point of the edge of the area that faces the bubble, a little within it.</summary>
    /// <param name="at">How far along the edge, from its left or bottom end.</param>
    private Vector2 Tip(Rect area, float at, float depth)
    {
        depth = MathF.Min(depth, MathF.Min(area.Width, area.Height) / 3);
        var inner = area.Inset(new Insets(depth, depth, depth, depth));
        return Dialog.Tail switch
        {
            Side.Left => new(inner.Right, inner.Y + (inner.Height * at)),
            Side.Right => new(inner.X, inner.Y + (inner.Height * at)),
            Side.Bottom => new(inner.X + (inner.Width * at), inner.Top),
            _ => new(inner.X + (inner.Width * at), inner.Y),
        };
    }

    /// <summary>Where on a side of the bubble in that place the tail toward the point would start.</summary>
    private Vector2 TailStart(Rect place, Vector2 tip)
    {
        var inner = place.Inset(new Insets(TailRoom, TailRoom, TailRoom, TailRoom));
        var along = Vector2.Clamp(tip, inner.Min, inner.Max);
        return Dialog.Tail switch
        {
            Side.Left => along with { X = place.X },
            Side.Right => along with { X = place.Right },
            Side.Bottom => along with { Y = place.Y },
            _ => along with { Y = place.Top },
        };
    }

    /// <summary>How much a tail from the root to the edge would hide, sampled in squares as wide as the tail along its way.</summary>
    private static float Hidden(TableObstacles obstacles, Vector2 root, Vector2 edge)
    {
        var width = SpeechBubble.TailBase(Vector2.Distance(root, edge));
        return Enumerable.Range(0, TailSamples).Select(step => step / (float)TailSamples).Sum(along =>
        {
            var size = new Vector2(MathF.Max(width * (1 - along), 8));
            return obstacles.HiddenBy(new Rect(Vector2.Lerp(root, edge, along) - (size / 2), size));
        });
    }

    public void Say(string text)
    {
        (Dialog.Text, Dialog.Active, Active) = (text, true, true);
        Replace();
        Dialog.RevealText();
    }
}
