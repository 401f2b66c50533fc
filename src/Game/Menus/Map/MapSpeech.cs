namespace NimbleBridge.Menus;

/// <summary>A word from the mascot over the map. The first tap anywhere completes its text, and the next one ends it.</summary>
internal sealed class MapSpeech : Blocker
{
    private readonly LessonDialog _dialog = new(tail: Side.Bottom);
    private readonly Picture _mascot = new(CastArt.Figure(Robot.VezuvoRev, Expression.Excited)) { Height = 640 };
    private readonly Column _panel;
    private Action? _then;

    public MapSpeech()
    {
        _panel = Add(new Column(Gap.Large) { _dialog, _mascot.Aligned(Align.Center) });
        Add(new TapCaption());
        (Active, Name) = (false, "Speech");
        Clicked += OnTap;
    }

    /// <param name="withMascot">Dims the map and shows the speaker; false when he is on the screen already.</param>
    public void Say(string text, bool withMascot, Action? then)
    {
        (Active, _then, _mascot.Active, Background) = (true, then, withMascot, withMascot ? new Surface(Theme.Dimmer) : null);
        _panel.CenterOn(Anchor.Center, y: withMascot ? 0 : 560);
        _dialog.RevealText(text);
    }

    private void OnTap()
    {
        if (!_dialog.CompleteText())
        {
            Active = false;
            _then?.Invoke();
        }
    }
}
