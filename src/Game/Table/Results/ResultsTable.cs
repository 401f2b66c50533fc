/*
 * Stacks the header, the scrolling rows, a spinner and a notice. SetRows may run several times
 * while a board fills, and the spinner turns until the owner calls StopWaiting.
 */
namespace NimbleBridge.Table;

/// <summary>Result rows under their header, with a spinner until they are all there.</summary>
internal sealed class ResultsTable : Column
{
    private readonly Column _rows = new(Gap.Tiny) { Align = Align.Stretch };
    private readonly Spinner _spinner = new(Icon.Large);
    private readonly Body _notice = new Body().Hidden();

    public ResultsTable(bool isBoard) : base(Gap.Small)
    {
        (Align, Justify) = (Align.Stretch, Align.Start);
        AddRange([ResultCells.Header(isBoard), new ScrollView(_rows), _spinner.Aligned(Align.Center), _notice]);
    }

    public void SetRows(IEnumerable<ResultsRowItem> rows)
    {
        // Each call brings the whole list, so the earlier rows must go first.
        _rows.Clear();
        _rows.AddRange(rows);
    }

    public void StopWaiting(string notice = "") => (_spinner.Active, _notice.Text, _notice.Active) = (false, notice, notice.Length > 0);
}
