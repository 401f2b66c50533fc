namespace NimbleBridge.Foundation;

/// <summary>The mascot says something. A tap shows the rest of the text, and the next one closes the bubble.</summary>
public sealed class DialogBubblePopup : BasePopup
{
    private const float PortraitSide = 240;

    // The portrait and the bubble fit side by side in the narrowest window.
    private const float BubbleWidth = Screen.MinWidth - (2 * Gap.Large) - Gap.Medium - PortraitSide;

    private readonly LessonDialog _dialog;
    private readonly string _text;

    public DialogBubblePopup(string text, Action? onClose)
    {
        (_text, Dismiss) = (text, () => Close(onClose));
        _dialog = new LessonDialog(tail: Side.Left) { Active = false, Width = BubbleWidth };
        Panel = Add(new Row(Gap.Medium)
        {
            new Picture(CastArt.Portrait(Robot.VezuvoRev, Expression.Talking)).Sized(PortraitSide), _dialog,
        }.Pin(Anchor.Bottom, y: Gap.Huge));
    }

    public override void Show(Action? afterShow) => base.Show(afterShow + (() => _dialog.RevealText(_text)));

    protected override void OnTapOutside()
    {
        if (!_dialog.CompleteText())
        {
            base.OnTapOutside();
        }
    }
}
