namespace NimbleBridge.Table;

/// <summary>The row of the breakdown's OK button.</summary>
public sealed class PointsCalculationButton : BreakdownRow
{
    public PointsCalculationButton() : base(Button.NormalHeight + Gap.Medium) => Card.Add(OkButton);

    public Button OkButton { get; } = Button.Primary("OK").With(button => button.MinWidth = 440);

    /// <summary>Keeps the room, so that the rows above stay where they are.</summary>
    public void Hide() => Reset(Active);
}
