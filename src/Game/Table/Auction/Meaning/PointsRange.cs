namespace NimbleBridge.Table;

/// <summary>A range of points that a call shows, under the name of the count.</summary>
internal sealed class PointsRange : Box
{
    private readonly Label _range = new Label("", TextSize.Large, FontWeight.ExtraBold).OneLine();
    private readonly Label _unknown = new Label(MeaningOfTheBid.NoIndication, TextSize.Caption).OneLine();

    public PointsRange(string count) : base(Surfaces.Well, new Insets(Gap.Small, Gap.Tiny / 2)) =>
        Add(new Column(0) { new Caption(count).OneLine(), new Stack { _range, _unknown }.Sized(null, 72) });

    public void Show(string? range) => (_range.Text, _range.Active, _unknown.Active) = (range ?? "", range is not null, range is null);
}
