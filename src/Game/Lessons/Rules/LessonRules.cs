namespace NimbleBridge.Lessons;

/// <summary>
/// The bar of four buttons that bring back the rules taught so far, each with its rule's number. Rule i sits on button i modulo 4.
/// </summary>
public sealed class LessonRules : Node
{
    private const int Buttons = 4;

    /// <summary>From each lesson index on: the rule on the first button, and how many buttons show.</summary>
    private static readonly (int FromIndex, int FirstRule, int Shown)[] Setups =
        [(0, 0, 3), (10, 0, 4), (12, 4, 0), (13, 4, 2), (14, 4, 3), (17, 4, 4), (20, 8, 0), (21, 8, 1), (25, 8, 2), (28, 8, 3)];

    private readonly LessonRule[] _rules;

    public LessonRules()
    {
        _rules = [.. Enumerable.Range(0, Buttons).Select(index => Add(new LessonRule(index)))];
        this.Hidden().Responsive((bar, screen) => bar.LayOut(screen.IsPortrait ? LessonRule.NarrowKeyWidth : LessonRule.KeyWidth));
    }

    /// <summary>A narrow window keeps room beside the bar for the goal of the deal.</summary>
    private void LayOut(float keyWidth)
    {
        var pitch = keyWidth + Gap.Small;
        this.Sized(Buttons * pitch, LessonRule.KeyHeight);
        foreach (var (place, rule) in _rules.Index())
        {
            rule.Sized(keyWidth, LessonRule.KeyHeight).Pin(Anchor.Left, place * pitch);
        }
    }

    public LessonRule this[int index] => _rules[index];

    /// <summary>Shows the bar whenever the table is shown, so that a rule taught in a bidding lesson can be found again too.</summary>
    public void Show() => Active = true;

    public void Hide() => Active = false;

    public void InitByLessonIndex(int index)
    {
        Show();
        var (_, firstRule, shown) = Setups.Last(setup => setup.FromIndex <= index);
        foreach (var (place, rule) in _rules.Index())
        {
            (rule.Index, rule.Active) = (firstRule + place, place < shown);
        }
    }

    /// <summary>Shows a rule or a tip, and ends when it has been closed. From then on a rule has its button on the bar.</summary>
    /// <param name="text">Empty shows the rule's own panel.</param>
    public IEnumerator<Wait> Teach(int index, string text = "")
    {
        var popup = Open(index, text);
        yield return Wait.Until(() => popup.IsClosed);
        if (index >= 0 && index < RuleBook.Count)
        {
            _rules[index % Buttons].SetActive(true);
        }

        yield return Wait.NextFrame;
    }

    public LessonRulePopup Open(int index, string text)
    {
        var target = _rules[index is >= 0 and < 2 * Buttons ? index % Buttons : Buttons - 1].CanvasPosition;
        return text == ""
            ? PopupManager.Instance.ShowLessonRulePopup(index, target)
            : PopupManager.Instance.ShowLessonRulePopup(index, LessonMacros.Fill(text), target);
    }
}
