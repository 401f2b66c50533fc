namespace NimbleBridge.Table;

/// <summary>
/// Says whose turn it is when the player touches the other hand, and why a card was refused. It comes to rest over the middle of
/// the trick, between the hands, so that it covers none of the cards that the player is to choose from.
/// </summary>
public sealed class TurnNotice : Node
{
    private const float StartY = -800;
    private const float RiseTime = 0.5f;
    private const float QuietTime = 2;
    private const float FadeTime = 4;

    private double _quietUntil;
    private string? _message;
    private Node? _notice;

    public TurnNotice() => PassesPointer = true;

    /// <summary>Where the middle of the trick lies on the canvas.</summary>
    public Func<Vector2> TrickMiddle { get; set; } = () => Vector2.Zero;

    public void Allow() => (_message, _quietUntil) = (null, 0);

    /// <param name="seat">The hand that is on turn, by its place on the screen.</param>
    public void Show(Direction seat) => Rise(
        seat == Direction.SOUTH ? "Play from your own hand" : "Play from dummy's hand", seat == Direction.SOUTH ? "down" : "up");

    /// <summary>Says why a card of another suit was refused.</summary>
    public void ShowFollowSuit(CardSuit led) => Rise($"Follow suit: play a {led.ToSign()}", "info");

    /// <summary>The same words come once in a while; other words take the place of the last ones at once.</summary>
    private void Rise(string message, string icon)
    {
        if (message == _message && World.Time.Now < _quietUntil)
        {
            return;
        }

        (_message, _quietUntil) = (message, World.Time.Now + RiseTime + QuietTime);
        _notice?.Destroy();
        var text = new Body(message).Bold().OneLine();
        var arrow = new Icon(icon).Inked(Theme.Amber);
        var notice = _notice = Add(new Box(Surfaces.Glass, new Insets(Gap.Medium, Gap.Small)) { new Row(Gap.Small) { arrow, text } });
        var rest = FromCanvas(TrickMiddle());
        notice.Position = rest with { Y = StartY };
        notice.MoveYTo(rest.Y, RiseTime).OnComplete(() => notice.FadeTo(0, FadeTime).Ease(Ease.InQuad).OnComplete(notice.Destroy));
    }
}
