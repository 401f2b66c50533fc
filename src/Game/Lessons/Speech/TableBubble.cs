namespace NimbleBridge.Lessons;

/// <summary>A small speech at the table, with the speaker's portrait. It keeps clear of the cards; children go under the bubble.</summary>
public sealed class TableBubble : FloatingPanel, ISpeechView
{
    private const float PortraitSize = 132;

    private readonly SpeakerFigure? _portrait;
    private float? _aim;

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

    /// <summary>Turns the bubble's tail toward what it talks about, from the side that faces it.</summary>
    protected override void OnPlaced(Rect place, Rect? subject)
    {
        if (subject is not { } about)
        {
            (Dialog.Tail, _aim) = (Side.None, null);
            return;
        }

        var (offset, reach) = (about.Center - place.Center, (place.Size + about.Size) / 2);
        var isBeside = MathF.Abs(offset.X) / reach.X > MathF.Abs(offset.Y) / reach.Y;
        Dialog.Tail = isBeside ? (offset.X < 0 ? Side.Left : Side.Right) : (offset.Y < 0 ? Side.Bottom : Side.Top);
        _aim = isBeside ? -offset.Y : offset.X;
    }

    // The bubble takes its new width only at the next layout, so the tail is aimed along its side as it is drawn.
    protected override void Update()
    {
        base.Update();
        if (_aim is { } aim)
        {
            Dialog.AimTail(aim);
        }
    }

    public void Say(string text)
    {
        (Dialog.Text, Dialog.Active, Active) = (text, true, true);
        Replace();
        Dialog.RevealText();
    }
}
