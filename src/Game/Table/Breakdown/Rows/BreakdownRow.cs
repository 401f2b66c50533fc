namespace NimbleBridge.Table;

/// <summary>A row of the score breakdown. It keeps its room from the start; its card appears in turn and slides away at the end.</summary>
public abstract class BreakdownRow : Node
{
    private const float AppearSeconds = 0.3f;
    private const float CountSeconds = 0.5f;
    private const int CountSteps = 20;

    protected BreakdownRow(float height)
    {
        (Height, Active) = (height, false);
        Card = Add(new Row(Gap.Small) { Padding = new Insets(Gap.Medium, 0) }.Fill().Hidden());
    }

    protected Row Card { get; }

    /// <summary>A sequence that brings the row in.</summary>
    public virtual IEnumerator<Wait> Animate() => Appear();

    public void MoveLeft(float time) => Card.MoveXTo(-2 * World.Screen.Width, time).Ease(Ease.InCubic);

    /// <summary>Gives the row its room or takes it away, and puts its card back to before it appeared.</summary>
    public void Reset(bool isUsed)
    {
        this.StopSequences();
        Card.KillTweens();
        (Active, Card.Active, Card.Position) = (isUsed, false, Vector2.Zero);
    }

    protected static IEnumerator<Wait> Count(Label label, int from, int to, int steps = CountSteps) =>
        Helpers.NumberCounter(label, from, to, CountSeconds, steps, playAudio: true);

    protected IEnumerator<Wait> Appear()
    {
        (Card.Active, Card.Alpha, Card.Scale) = (true, 0, 0.8f);
        Card.FadeTo(1, AppearSeconds / 2);
        yield return Wait.For(Card.ScaleTo(1, AppearSeconds).Ease(Ease.OutBack));
    }
}
