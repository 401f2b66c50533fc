/*
 * Places elements at fixed distances along a strip and moves the strip, so that the selected one
 * comes to the centre. Arrows, wheel, clicks, finished drags and SelectItem all go through GoTo,
 * which clamps the index, tweens the strip and reports a change. UpdateScales follows each
 * movement and derives visibility, size and front order from the distance to the centre.
 */
namespace NimbleBridge.Foundation;

/// <summary>A carousel: a strip that is dragged or stepped through, whose elements shrink with their distance from the centre.</summary>
public sealed class CircularElementsSliderWithEffects : Node
{
    private const float StepSeconds = 0.2f;
    private const float VisibleReach = 1000;

    private readonly float _distance;
    private readonly Node _strip;
    private readonly List<Node> _elements = [];
    private float _dragStartX;

    /// <param name="distance">From one element's centre to the next.</param>
    public CircularElementsSliderWithEffects(float distance)
    {
        (_distance, Touchable, ClipRadius) = (distance, true, 0);
        _strip = Add(new Node());
    }

    public event Action? OnStartDragAction;

    public event Action? OnEndDragAction;

    /// <summary>Raised whenever another element is selected, by whatever means.</summary>
    public event Action<int>? IndexChanged;

    public int Index { get; private set; }

    public int Count => _elements.Count;

    /// <summary>How quickly the elements shrink.</summary>
    public float ScaleMultiplier { get; init; } = 1;

    public T AddElement<T>(T element) where T : Node
    {
        // Count does not include the new element yet, so the first lies at 0 and the third at
        // twice the distance.
        _strip.Add(element).X = Count * _distance;
        _elements.Add(element);
        UpdateScales();
        return element;
    }

    public void SelectItem(int index) => GoTo(index, 0);

    public void OnRightArrowClicked() => GoTo(Index + 1, StepSeconds);

    public void OnLeftArrowClicked() => GoTo(Index - 1, StepSeconds);

    /// <summary>A click beside the centre brings that element to it.</summary>
    protected override void OnClick(PointerEvent pointer) =>
        GoTo((int)MathF.Round(_strip.FromCanvas(pointer.Position).X / _distance), StepSeconds);

    protected override bool OnWheel(Vector2 notches)
    {
        GoTo(Index + Math.Sign(notches.X - notches.Y), StepSeconds);
        return true;
    }

    protected override bool OnDragStart(PointerEvent pointer)
    {
        // A step still running would go on moving the strip against the finger, so it is finished
        // before the start is noted.
        _strip.CompleteTweens();
        _dragStartX = _strip.X;
        OnStartDragAction?.Invoke();
        return true;
    }

    protected override void OnDrag(PointerEvent pointer)
    {
        _strip.X = _dragStartX + FromCanvas(pointer.Position).X - FromCanvas(pointer.PressPosition).X;
        UpdateScales();
    }

    protected override void OnDragEnd(PointerEvent pointer)
    {
        var dragged = _strip.X - _dragStartX;
        // Rounds up, so a short drag still moves one step: at a distance of 300, 40 to the left
        // goes one forward, 310 goes two.
        var steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(dragged) / _distance));
        GoTo(Index + (dragged < 0 ? steps : -steps), StepSeconds);
        OnEndDragAction?.Invoke();
    }

    private void GoTo(int index, float seconds)
    {
        var before = Index;
        // The inner Max keeps the upper bound at 0 when there are no elements.
        Index = Math.Clamp(index, 0, Math.Max(0, Count - 1));
        _strip.KillTweens();
        var move = _strip.MoveXTo(-Index * _distance, seconds).OnUpdate(UpdateScales).OnComplete(UpdateScales);
        if (seconds == 0)
        {
            move.Complete();
        }

        // At either end the clamped index stays the same: the strip slides back, but no event is
        // raised.
        if (Index != before)
        {
            IndexChanged?.Invoke(Index);
        }
    }

    private void UpdateScales()
    {
        float Offset(Node element) => MathF.Abs(element.X + _strip.X);
        foreach (var element in _elements)
        {
            element.Active = Offset(element) <= VisibleReach;
            // With a multiplier of 1, an element 500 away has scale 0.75, and one at the limit of
            // 1000 has 0.5.
            element.Scale = Math.Clamp(1 - (Offset(element) / (2 * VisibleReach) * ScaleMultiplier), 0, 1);
        }

        // The nearest element is drawn over its neighbours; an empty list gives null.
        _elements.MinBy(Offset)?.BringToFront();
    }
}
