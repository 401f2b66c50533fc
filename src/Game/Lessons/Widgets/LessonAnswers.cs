namespace NimbleBridge.Lessons;

/// <summary>The answer buttons of a lesson's question.</summary>
public sealed class LessonAnswers : Grid
{
    private readonly List<(Button Button, bool IsRight)> _options = [];
    private bool _hasHidden;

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

    /// <summary>What the answers put out of sight while they show: the seat badges would peek through the gap above them.</summary>
    public Node? Hides { get; init; }

    protected override void OnEnable()
    {
        _hasHidden = Hides is { Active: true };
        if (_hasHidden)
        {
            Hides!.Active = false;
        }
    }

    protected override void OnDisable()
    {
        if (_hasHidden && Hides is { IsDestroyed: false } hidden)
        {
            hidden.Active = true;
        }

        _hasHidden = false;
    }
}
