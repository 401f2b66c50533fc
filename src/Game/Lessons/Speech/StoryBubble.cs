/*
 * Stacks a speech bubble over a row of robots at the bottom of the screen. The view starts
 * inactive, and Say shows it and starts the reveal. The speakers share the Dialog, whose reveal
 * state moves their mouths.
 */
namespace NimbleBridge.Lessons;

/// <summary>A speech in the story: the robots stand before a backdrop, with the bubble over their heads.</summary>
public sealed class StoryBubble : Column, ISpeechView
{
    private const float FigureHeight = 960;
    private const float PairHeight = 790;

    private readonly List<SpeakerFigure> _speakers;

    /// <param name="side">Where the speakers stand; a listener stands on the other side.</param>
    public StoryBubble(IReadOnlyList<Robot> speakers, Side side, Robot? listener = null) : base(Gap.Large + Gap.Small)
    {
        // Two speakers, or a speaker with a listener, are drawn smaller.
        var height = speakers.Count > 1 || listener is not null ? PairHeight : FigureHeight;
        Dialog = Add(new LessonDialog(tail: Side.Bottom) { TailAt = listener is not null && side == Side.Right ? 0.5f : 0.35f });
        _speakers = [.. speakers.Select(robot => new SpeakerFigure(robot, height) { Dialog = Dialog })];

        var cast = Add(new Row());
        cast.AddRange(_speakers);
        if (listener is { } robot)
        {
            // Index 0 puts the listener left of speakers on the right; otherwise it follows them.
            // Without a Dialog its mouth stays still.
            cast.Add(new SpeakerFigure(robot, height)).SiblingIndex = side == Side.Right ? 0 : _speakers.Count;
        }

        var lean = side switch { Side.Left => -1, Side.Right => 1, _ => 0 };
        (Active, PassesPointer) = (false, true);
        // Shifts by a fifth of the width beyond MinWidth, so nothing moves at the minimum.
        this.Responsive(
            (it, screen) => it.Pin(Anchor.Bottom, lean * MathF.Max(0, (screen.Width - Screen.MinWidth) / 5), Gap.Huge + Gap.Medium));
    }

    public Node Root => this;

    public LessonDialog Dialog { get; }

    public Expression Face { set => _speakers.ForEach(speaker => speaker.Face = value); }

    public void Say(string text)
    {
        Active = true;
        Dialog.RevealText(text);
    }
}
