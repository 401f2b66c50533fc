namespace NimbleBridge.Lessons;

/// <summary>The teacher's picture, which can fly from the middle of the table to its seat in the toolbar's contract area.</summary>
public sealed class LessonMascot : Node
{
    private const float SeatedScale = 0.35f;

    private readonly SpeakerFigure _picture = new(Robot.VezuvoRev, 420, isPortrait: true);
    private Node? _seat;

    public LessonMascot()
    {
        (Active, SortingOrder) = (false, TableOrder.Panels + 1);
        Add(_picture);
    }

    /// <summary>The picture itself, as it is drawn now.</summary>
    public Node Picture => _picture;

    public void ShowStaticFace() => _picture.Face = Expression.Static;

    public IEnumerator<Wait> MoveTo(Node contractArea, float seconds)
    {
        Active = true;
        this.MoveToCanvas(contractArea.CanvasPosition, seconds);
        yield return Wait.For(this.ScaleTo(SeatedScale, seconds));
        _seat = contractArea;
    }

    public void MoveOut()
    {
        this.KillTweens();
        (Active, _seat, Position, Scale) = (false, null, Vector2.Zero, 1);
    }

    protected override void Update()
    {
        if (_seat is not null)
        {
            Position = PositionAt(_seat.CanvasPosition);
        }
    }
}
