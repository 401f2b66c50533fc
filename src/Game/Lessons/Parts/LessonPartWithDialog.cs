namespace NimbleBridge.Lessons;

/// <summary>A part written as a script of lines and questions; it hands back when the script ends.</summary>
public abstract class LessonPartWithDialog : LessonPart
{
    protected LessonPartWithDialog() => Bubble = Add(new TableBubble(Robot.VezuvoRev) { SortingOrder = LessonObjectsView.SpeechOrder + 1 });

    /// <summary>The teacher's bubble.</summary>
    protected TableBubble Bubble { get; }

    /// <summary>The place, among its answers, of the one that settled the last question.</summary>
    protected int Answer { get; private set; }

    public override void Begin(Action onFinish)
    {
        base.Begin(onFinish);
        this.After(Wait.For(Script()), Finish);
    }

    protected abstract IEnumerator<Wait> Script();

    /// <summary>One line, until the player taps.</summary>
    /// <param name="speaker">By default the teacher.</param>
    protected Wait Say(string text, ISpeechView? speaker = null) => Wait.For(SayUntilTap(text, speaker ?? Bubble));

    /// <summary>A question, until it is answered rightly.</summary>
    /// <param name="right">The right answer; none accepts any.</param>
    /// <param name="onWrong">Runs after a wrong answer, while the question stays open.</param>
    /// <param name="columns">0 puts up to four answers side by side.</param>
    protected Wait Ask(string question, IReadOnlyList<string> answers, string? right = null, Action? onWrong = null, int columns = 0) =>
        Wait.For(AskUntilRight(question, answers, right, onWrong, columns));

    /// <summary>Answers a mistake in the question's own bubble.</summary>
    protected Action InBubble(string text) => () =>
    {
        Bubble.Dialog.ShowFullText(text);
        Bubble.Replace();
    };

    /// <summary>Answers a mistake in the lesson's message box.</summary>
    protected Action InMessageBox(string text) => () => Scene.View.Popup.Tell(text, "OK", hasDimmer: true);

    protected static string[] Numbers(int first, int last) => [.. Enumerable.Range(first, last - first + 1).Select(number => $"{number}")];

    private IEnumerator<Wait> SayUntilTap(string text, ISpeechView speaker)
    {
        speaker.Say(text);
        Scene.View.SetTapToContinueActive(true);
        yield return Wait.For(Scene.View.WaitForTap(speaker.Dialog));
        Scene.View.SetTapToContinueActive(false);
        speaker.Root.Active = false;
    }

    private IEnumerator<Wait> AskUntilRight(string question, IReadOnlyList<string> answers, string? right, Action? onWrong, int columns)
    {
        Answer = -1;
        var badges = Scene.Facade.TableTopController.DirectionBadges;
        var buttons = Bubble.Add(new LessonAnswers(answers, IsRightAnswer, Judge, columns) { Hides = badges });
        Bubble.Say(question);
        yield return Wait.Until(() => Answer >= 0);
        buttons.Destroy();
        Bubble.Active = false;

        bool IsRightAnswer(int index) => right is null || answers[index] == right;

        void Judge(int index, bool isRight)
        {
            if (isRight)
            {
                Answer = index;
            }
            else
            {
                onWrong?.Invoke();
            }
        }
    }
}
