namespace NimbleBridge.Lessons;

/// <summary>A small speech at the table, with the speaker's portrait. It keeps clear of the cards; children go under the bubble.</summary>
public sealed class TableBubble : FloatingPanel, ISpeechView
{
    private const float PortraitSize = 132;

    private readonly SpeakerFigure? _portrait;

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

    public void Say(string text)
    {
        (Dialog.Text, Dialog.Active, Active) = (text, true, true);
        Replace();
        Dialog.RevealText();
    }
}
