namespace NimbleBridge.Lessons;

/// <summary>The answer buttons of a lesson's question.</summary>
public sealed class LessonAnswers : Grid
{
    private readonly List<(Button Button, bool IsRight)> _options = [];

    /// <param name="isRight">Judges an answer by its place in <paramref name="captions"/>.</param>
    /// <param name="answered">Receives the place of the answer chosen, and whether it is right.</param>
    /// <param name="columns">0 puts up to four answers side by side.</param>
    public LessonAnswers(IReadOnlyList<string> captions, Func<int, bool> isRight, Action<int, bool> answered, int columns = 0)
        : base(columns > 0 ? columns : Math.Min(captions.Count, 4), Gap.Small)
    {
        (LastRow, AlignSelf) = (Align.Center, Align.Stretch);
        foreach (var (index, caption) in captions.Index())
        {
            var button = Button.Quiet(caption, () => answered(index, isRight(index))).Small();
            (button.Surface, button.Ink, button.MinWidth) = (Surfaces.Key(Theme.Paper), Theme.Ink, 0);
            _options.Add((Add(button), isRight(index)));
        }
    }

    public IReadOnlyList<(Button Button, bool IsRight)> Options => _options;
}
