namespace NimbleBridge.Stage;

/// <summary>Children from the top down, each as wide as the column.</summary>
public class Column : Line
{
    public Column(float gap = 0) : base(isVertical: true, gap) => (Align, Justify) = (Align.Stretch, Align.Start);
}
