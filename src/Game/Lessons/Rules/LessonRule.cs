namespace NimbleBridge.Lessons;

/// <summary>One button of the rules bar: it shows its rule again.</summary>
public sealed class LessonRule : Tile
{
    private const float Diameter = 88;

    private readonly Label _number = new("", TextSize.Body, FontWeight.ExtraBold);
    private readonly Icon _genericIcon = new Icon("book", Icon.Small).Hidden();

    public LessonRule(int index) : base(surface: Surfaces.Key(Theme.Paper, Diameter / 2))
    {
        (Index, Ink, Active, Inset) = (index, Theme.Ink, false, 0);
        this.Sized(Diameter).AddRange([_number, _genericIcon.Aligned(Align.Center)]);
        OnClicked = () => PopupManager.Instance.ShowLessonRulePopup(Index, CanvasPosition);
    }

    public int Index
    {
        get;
        set => (field, Name, _number.Text) = (value, $"Rule {value + 1}", $"{value + 1}");
    }

    public void SetActive(bool active) => Active = active;

    /// <summary>Shows a book in place of the rule's number.</summary>
    public void SetGenericText() => (_number.Active, _genericIcon.Active) = (false, true);
}
