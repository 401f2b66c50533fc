namespace NimbleBridge.Lessons;

/// <summary>The lesson's goal and the tricks won towards it, ticked once it is reached.</summary>
public sealed class TricksInfoBar : Row
{
    private readonly Icon _mark = new("target", Icon.Small);
    private readonly Label _text = new Label("", TextSize.Caption, FontWeight.SemiBold) { MaxWidth = 560 }.OneLine();

    public TricksInfoBar() : base(Gap.Small)
    {
        (Background, Padding, Ink, Active) = (Surfaces.Glass, new Insets(Gap.Medium, Gap.Small), Theme.Paper, false);
        AddRange([_mark, _text]);
    }

    public bool IsChecked
    {
        get;
        set
        {
            field = value;
            _mark.Show(value ? "check" : "target");
            _mark.Ink = value ? Theme.PaleSuccess : Theme.Amber;
        }
    }

    public static string Tricks(int count) => count == 1 ? "trick" : "tricks";

    /// <param name="wording">The goal in words, such as "Win 7 tricks".</param>
    public void Show(string wording, int won, int goal)
    {
        _text.Text = $"{wording} {LessonNotation.Bold($"({won}/{goal})")}";
        IsChecked = won >= goal;
    }
}
