namespace NimbleBridge.Table;

/// <summary>Says whose turn it is when the player touches the other hand.</summary>
public sealed class TurnNotice : Node
{
    private const float StartY = -800;
    private const float RestY = -300;
    private const float RiseTime = 0.5f;
    private const float QuietTime = 2;
    private const float FadeTime = 4;

    private double _quietUntil;

    public TurnNotice() => PassesPointer = true;

    public void Allow() => _quietUntil = 0;

    /// <param name="seat">The hand that is on turn, by its place on the screen.</param>
    public void Show(Direction seat)
    {
        if (World.Time.Now < _quietUntil)
        {
            return;
        }

        _quietUntil = World.Time.Now + RiseTime + QuietTime;
        var text = new Body(seat == Direction.SOUTH ? "Play from your own hand" : "Play from dummy's hand").Bold().OneLine();
        var arrow = new Icon(seat == Direction.SOUTH ? "down" : "up").Inked(Theme.Amber);
        var notice = Add(new Box(Surfaces.Glass, new Insets(Gap.Medium, Gap.Small)) { new Row(Gap.Small) { arrow, text } });
        notice.Y = StartY;
        notice.MoveYTo(RestY, RiseTime).OnComplete(() => notice.FadeTo(0, FadeTime).Ease(Ease.InQuad).OnComplete(notice.Destroy));
    }
}
