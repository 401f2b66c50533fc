/*
 * Builds a score row whose explanation is a set of trick tokens, wrapped into lines that set the
 * row's height. A subclass calls SetSuits while initializing and can then return AnimateSuits from
 * Explain, which plays after the row appears and before its value counts up.
 */
namespace NimbleBridge.Table;

/// <summary>A row that lays out one token for each trick that it scores.</summary>
public abstract class TricksRow : ScoreRow
{
    protected const float SuitsSeconds = 0.83f;

    private const int PerLine = 7;
    private const float LineHeight = PointsCalculationSuit.TokenHeight + Gap.Tiny;

    private readonly Column _lines = new(Gap.Tiny) { Align = Align.Start };

    protected TricksRow(string icon, string caption) : base(icon, caption, PlainHeight) => Details.Add(_lines);

    protected List<PointsCalculationSuit> Suits { get; } = [];

    protected void SetSuits(int count, Func<int, PointsCalculationSuit> create)
    {
        _lines.Clear();
        Suits.Clear();
        Suits.AddRange(Enumerable.Range(0, count).Select(create));
        var lines = Suits.Chunk(PerLine).ToList();
        lines.ForEach(line => _lines.Add(new Row(Gap.Tiny - 2)).AddRange(line));
        // Eight tricks make two lines, of seven and one, so the row grows by two line heights.
        Height = PlainHeight - Gap.Tiny + lines.Count * LineHeight;
    }

    protected IEnumerator<Wait> AnimateSuits(float seconds)
    {
        // Fixed before the first token starts, so the frames spent staggering them count towards
        // the given time.
        var end = World.Time.Now + seconds;
        foreach (var suit in Suits)
        {
            suit.Run(suit.Animate());
            yield return Wait.NextFrame;
        }

        yield return Wait.Until(() => World.Time.Now >= end);
    }
}
