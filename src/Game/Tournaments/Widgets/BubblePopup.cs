namespace NimbleBridge.Tournaments;

/// <summary>A small paper panel beside the point that was tapped. A tap anywhere else closes it.</summary>
public class BubblePopup : BasePopup
{
    private const float Clearance = 30;
    private const float Lift = 70;

    private readonly Vector2 _point;

    public BubblePopup(params Node[] content)
    {
        (HasDimmer, ShowSeconds, HideSeconds, Dismiss) = (false, 0.1f, 0.1f, () => Close());
        _point = World.Input.Pointer.Position;
        Panel = Bubble = Add(new Column(Gap.Small) { Background = Surfaces.Paper, Ink = Theme.Ink, MaxWidth = 900 }.Padded(Gap.Medium));
        Bubble.AddRange(content);
    }

    protected Column Bubble { get; }

    public static void Open(params Node[] content) => PopupManager.Instance.ShowPopup(new BubblePopup(content));

    protected override void Update()
    {
        // Above the finger, clear of what was tapped, or below it where the screen's top leaves no room.
        var reach = Vector2.Max(Vector2.Zero, ((World.Screen.Size - Bubble.Size) / 2) - new Vector2(Clearance));
        var (point, lift) = (_point - World.Screen.Rect.Center, (Bubble.Size.Y / 2) + Lift);
        var y = point.Y + lift <= reach.Y ? point.Y + lift : point.Y - lift;
        Bubble.Position = Vector2.Clamp(point with { Y = y }, -reach, reach);
    }
}
