namespace NimbleBridge.Lessons;

/// <summary>Points at one call, in the auction or in the bidding box, with a glow, an arrow and an explanation.</summary>
public sealed class LessonBidObject : Node
{
    private const float GlowReach = 16;

    private readonly Node _frame = new Node().CenterOn(Anchor.BottomLeft);
    private readonly Box _pulsingGlow = new Box(Surfaces.Chosen with { Fill = Color.Clear, BorderWidth = 10 }).Fill(-GlowReach);
    private readonly PointerArrow _arrow = new();
    private readonly TableBubble _bubble = new(Robot.VezuvoRev);
    private (Node Node, int? SortingOrder)? _item;

    public LessonBidObject()
    {
        this.Fill().Hidden().PassesPointer = true;
        _frame.AddRange([_pulsingGlow, _arrow]);
        AddRange([_frame, _bubble]);
    }

    public LessonDialog Dialog => _bubble.Dialog;

    /// <summary>Lifts a call over the lesson's dimmer, and puts the highlight on it.</summary>
    public void Show(Node? item)
    {
        Hide();
        (Active, _frame.Active) = (true, item is not null);
        if (item is null)
        {
            return;
        }

        (_item, item.SortingOrder) = ((item, item.SortingOrder), TableOrder.Lifted);
        Update();
        _bubble.Prefers = _frame.Position / World.Screen.Size;
    }

    public void Hide()
    {
        if (_item is var (item, order))
        {
            item.SortingOrder = order;
        }

        (_item, Active, _pulsingGlow.Active, _arrow.Active, _bubble.Active) = (null, false, false, false, false);
    }

    public void EnableGlow() => _pulsingGlow.Active = true;

    /// <summary>The arrow comes from below, where the rows of later calls are still empty.</summary>
    public void EnableArrow()
    {
        _arrow.StandOn(Side.Bottom);
        _arrow.Active = true;
    }

    public void ShowText(string text) => _bubble.Say(text);

    protected override void Update()
    {
        if (_item?.Node.CanvasRect is { } area)
        {
            (_frame.Position, _frame.Size) = (area.Center, area.Size);
        }

        _pulsingGlow.Alpha = 0.7f + 0.3f * MathF.Sin((float)World.Time.Now * 6);
    }
}
