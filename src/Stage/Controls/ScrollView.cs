/*
 * Shifts a content node inside a clipped window and draws bars over the scrolling axes. Drags,
 * wheel momentum and ScrollTo glides all move it through Offset, which clamps to Range, and Shift
 * then places the content and raises Scrolled. Layout computes the range and pulls the offset back
 * when the content shrinks. Offset counts downwards while node positions count upwards, so
 * vertical signs flip between the two.
 */
namespace NimbleBridge.Stage;

/// <summary>
/// A window on content that may be larger, moved by dragging, by its bar and by the wheel. It is no larger than it needs.
/// </summary>
public class ScrollView : Node
{
    private const float WheelStep = 220;
    private const float Friction = 0.94f;
    private const float BarWidth = 12;
    /// <summary>
    /// Wider than the drawn bar, so that a press slightly beside it still takes hold.
    /// </summary>
    private const float BarReach = 30;

    private Vector2 _velocity;
    private Vector2 _lastDragOffset;
    private Vector2 _range;
    private Vector2 _offset;
    private Tween? _glide;
    private bool _dragging;
    private bool _draggingBar;

    public ScrollView(Node content, bool horizontal = false, bool vertical = true)
    {
        (Content, Axes) = (content, new Vector2(horizontal ? 1 : 0, vertical ? 1 : 0));
        (Touchable, ClipRadius) = (true, 0);
        content.SetParent(this);
        new Sketch(DrawBars).Fill().SetParent(this);
    }

    public event Action? Scrolled;

    public Node Content { get; }

    /// <summary>1 for each axis that scrolls, 0 for the other.</summary>
    public Vector2 Axes { get; set => SetLayout(ref field, value); }

    /// <summary>How far the content is scrolled from its top left corner: right and down.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set => Shift(Vector2.Clamp(value, Vector2.Zero, Range));
    }

    /// <summary>The greatest <see cref="Offset"/>.</summary>
    public Vector2 Range
    {
        get
        {
            // Brings the range up to date before outside readers or the Offset setter use it;
            // layout and drawing read the field directly.
            EnsureLayout();
            return _range;
        }
    }

    protected override Node ChildHost => Content;

    public override bool CanShrink(int axis) => FixedSize(axis) is null && (Axes[axis] > 0 || Content.CanShrink(axis));

    public Tween ScrollTo(Vector2 offset, float seconds)
    {
        var from = Offset;
        StopMoving();
        // The target is clamped at each step, so the glide still ends within range if the content
        // changes size on the way.
        return _glide = this.Animate(seconds, t => Offset = Vector2.Lerp(from, Vector2.Clamp(offset, Vector2.Zero, Range), t));
    }

    /// <summary>The offset that brings a node of the content as near to the middle as it can come.</summary>
    public Vector2 OffsetCentering(Node item)
    {
        var away = FromCanvas(item.CanvasRect.Center) - Rect.Center;
        return Vector2.Clamp(Offset + new Vector2(away.X, -away.Y), Vector2.Zero, Range);
    }

    public void StopMoving()
    {
        _glide?.Kill();
        _velocity = Vector2.Zero;
    }

    protected internal override bool OnWheel(Vector2 notches)
    {
        // With nothing to scroll vertically, an ordinary wheel moves the content sideways instead.
        var step = Range.Y > 0 ? new Vector2(notches.X, -notches.Y) : new Vector2(notches.X - notches.Y, 0);
        _glide?.Kill();
        // Friction leaves 0.94 of the velocity each update, so the movements add up to velocity /
        // 0.06. One notch adds 220 * 0.06 = 13.2 and so travels nearly 220 units in all.
        _velocity += step * WheelStep * (1 - Friction);
        return Range != Vector2.Zero;
    }

    protected internal override void OnPointerDown(PointerEvent pointer) => _velocity = Vector2.Zero;

    protected internal override bool OnDragStart(PointerEvent pointer)
    {
        var moved = Vector2.Abs(pointer.Position - pointer.PressPosition);
        // The axis with the larger movement decides, vertical on a tie. The drag is declined if
        // that axis has no range.
        _dragging = Range[moved.X > moved.Y ? 0 : 1] > 0;
        _draggingBar = moved.Y >= moved.X && IsOnBar(FromCanvas(pointer.PressPosition));
        if (_dragging)
        {
            StopMoving();
            _lastDragOffset = Offset;
        }

        return _dragging;
    }

    protected internal override void OnDrag(PointerEvent pointer)
    {
        // Converting both points and subtracting gives the movement in this node's own units.
        var moved = FromCanvas(pointer.Position) - FromCanvas(pointer.Position - pointer.Delta);
        Offset += _draggingBar
            ? new Vector2(0, -moved.Y * _range.Y / Math.Max(1, Size.Y - BarLength(Size).Y))
            : new Vector2(-moved.X, moved.Y);
    }

    protected internal override void OnDragEnd(PointerEvent pointer) => _dragging = false;

    protected override void Update()
    {
        // Tracks a smoothed speed while the content is dragged, so that it coasts on release.
        // Dragging the bar feeds no speed in.
        if (_dragging && !_draggingBar)
        {
            (_velocity, _lastDragOffset) = (Vector2.Lerp(_velocity, Offset - _lastDragOffset, 0.4f), Offset);
        }
        else if (_velocity != Vector2.Zero)
        {
            var before = Offset;
            Offset += _velocity;
            // Compares the distance really moved, after clamping, so momentum also ends on
            // reaching an edge.
            _velocity = Vector2.Distance(before, Offset) < 0.3f ? Vector2.Zero : _velocity * Friction;
        }
    }

    protected override bool Arranges(Node child) => child == Content;

    protected override Vector2 MeasureContent(Vector2 room) => Vector2.Min(Content.Measure(Unbounded(room)), room);

    protected override void ArrangeChildren(Rect rect)
    {
        // Multiplying by Axes drops the content's size on a fixed axis, which then takes the
        // window's size and has no range.
        var size = Vector2.Max(Content.Measure(Unbounded(rect.Size)) * Axes, rect.Size);
        _range = size - rect.Size;
        // An overflow of less than one unit counts as none, so it brings up no bar.
        _range = new Vector2(_range.X < 1 ? 0 : _range.X, _range.Y < 1 ? 0 : _range.Y);
        // With y up, this lines up the top edges, so a zero offset shows the start of the content.
        Content.Place(new Rect(rect.X, rect.Top - size.Y, size.X, size.Y));
        // Goes past the Offset setter, which would ask for layout again through Range while layout
        // is running.
        Shift(Vector2.Min(_offset, _range));
    }

    private Vector2 Unbounded(Vector2 room) =>
        new(Axes.X > 0 ? float.PositiveInfinity : room.X, Axes.Y > 0 ? float.PositiveInfinity : room.Y);

    private void Shift(Vector2 offset)
    {
        if (offset != _offset)
        {
            _offset = offset;
            Content.Position = new Vector2(-offset.X, offset.Y);
            Scrolled?.Invoke();
        }
    }

    /// <summary>
    /// The bar is to the window as the window is to the content, but never shorter than 48 units.
    /// </summary>
    private Vector2 BarLength(Vector2 size) => Vector2.Max(size * size / (size + _range), new Vector2(4 * BarWidth));

    private bool IsOnBar(Vector2 local)
    {
        var length = BarLength(Size).Y;
        // A zero range makes this float division meaningless without throwing; the test of the
        // range below then rejects the result.
        var top = Rect.Top - ((Size.Y - length) * _offset.Y / _range.Y);
        return _range.Y > 0 && new Rect(Rect.Right - BarReach, top - length, BarReach, length).Contains(local);
    }

    private void DrawBars(DrawContext context)
    {
        var size = context.Size;
        var length = BarLength(size);
        var start = (size - length) * _offset / _range;
        var paint = context.Paint(context.Ink.WithAlpha(0.35f));
        if (_range.Y > 0)
        {
            context.Canvas.DrawRoundRect(size.X - BarWidth, start.Y, BarWidth, length.Y, BarWidth / 2, BarWidth / 2, paint);
        }

        if (_range.X > 0)
        {
            context.Canvas.DrawRoundRect(start.X, size.Y - BarWidth, length.X, BarWidth, BarWidth / 2, BarWidth / 2, paint);
        }
    }
}
