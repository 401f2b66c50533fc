namespace NimbleBridge.Table;

/// <summary>A row that names one part of the score, perhaps shows how it comes about, and counts up to it.</summary>
public abstract class ScoreRow : BreakdownRow
{
    protected const float PlainHeight = 116;

    private readonly Label _value = new Heading("0") { MinWidth = 190 }.OneLine().Right();
    private readonly Label _vulnerable = Tag("VULNERABLE");
    private int _signedValue;

    protected ScoreRow(string icon, string caption, float height) : base(height)
    {
        (Card.Background, Card.Ink) = (Surfaces.Paper with { Shadow = 12 }, PointsCalculationPopup.TextDarkColor);
        Headline = new Row(Gap.Small) { Justify = Align.Start };
        Headline.AddRange([new Icon(icon, Icon.Small).Inked(Theme.DeepAmber), new Body(caption).Bold().OneLine(), _vulnerable]);
        Details = Card.Add(new Column(Gap.Tiny) { Align = Align.Stretch }.Grow());
        Details.Add(Headline);
        Card.Add(_value).Add(Arrow);
    }

    /// <summary>Hidden; a lesson shows it to point at the row's value.</summary>
    public PointerArrow Arrow { get; } = new PointerArrow(Side.Left).Hidden();

    protected Row Headline { get; }

    protected Column Details { get; }

    public override IEnumerator<Wait> Animate()
    {
        yield return Wait.For(Appear());
        yield return Wait.For(Explain());
        yield return Wait.For(Count(_value, 0, _signedValue));
    }

    protected static Label Tag(string text) => new Caption(text).Bold().OneLine().Inked(Theme.DeepDanger).Hidden();

    protected void Initialize(ContractResult result, int value, bool isVulnerable)
    {
        Reset(isUsed: true);
        (_signedValue, _value.Text, _value.Ink, _vulnerable.Active) = (value * result.Sign, "0", result.Ink, isVulnerable);
    }

    /// <summary>What plays between the row's appearing and its count.</summary>
    protected virtual IEnumerator<Wait> Explain()
    {
        yield break;
    }
}
