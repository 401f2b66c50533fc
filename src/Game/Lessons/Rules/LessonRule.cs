namespace NimbleBridge.Lessons;

/// <summary>One button of the rules bar, in the toolbar's blue: a book and the rule's number; it shows its rule again.</summary>
public sealed class LessonRule : Tile
{
    public const float KeyHeight = 108;
    public const float KeyWidth = 216;
    public const float NarrowKeyWidth = 136;

    private readonly Label _number = new Label("", TextSize.Heading, FontWeight.ExtraBold).OneLine();

    public LessonRule(int index) : base(surface: ButtonStyle.Secondary.Surface with { Radius = Surface.Round })
    {
        (Index, Ink, Active, Inset) = (index, ButtonStyle.Secondary.Ink, false, 0);
        this.Sized(KeyWidth, KeyHeight).Add(new Row(Gap.Tiny) { new Icon("book", Icon.Small), _number }.Aligned(Align.Center));
        OnClicked = () => PopupManager.Instance.ShowLessonRulePopup(Index, CanvasPosition);
    }

    public int Index
    {
        get;
        set => (field, Name, _number.Text) = (value, $"Rule {value + 1}", $"{value + 1}");
    }

    public void SetActive(bool active) => Active = active;
}
