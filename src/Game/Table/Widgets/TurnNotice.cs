namespace NimbleBridge.Table;

/// <summary>Says whose turn it is when the player touches the other hand, and why a card was refused.</summary>
public sealed class TurnNotice : Node
{
    private const float StartY = -800;
    private const float RestY = -300;

    // Over the lower half of the player's hand, below the indices of the cards that may be played.
    private const float BelowTheIndicesY = -720;
    private const float RiseTime = 0.5f;
    private const float QuietTime = 2;
    private const float FadeTime = 4;

    private double _quietUntil;
    private string? _message;
    private Node? _notice;

    public TurnNotice() => PassesPointer = true;

    public void Allow() => (_message, _quietUntil) = (null, 0);

    /// <param name="seat">The hand that is on turn, by its place on the screen.</param>
    public void Show(Direction seat) => Rise(
        seat == Direction.SOUTH ? "Play from your own hand" : "Play from dummy's hand", seat == Direction.SOUTH ? "down" : "up", RestY);

    /// <summary>Says why a card of another suit was refused.</summary>
    public void ShowFollowSuit(CardSuit led) => Rise($"Follow suit: play a {led.ToSign()}", "info", BelowTheIndicesY);

    /// <summary>The same words come once in a while; other words take the place of the last ones at once.</summary>
    private void Rise(string message, string icon, float restY)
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
        notice.Y = StartY;
        notice.MoveYTo(restY, RiseTime).OnComplete(() => notice.FadeTo(0, FadeTime).Ease(Ease.InQuad).OnComplete(notice.Destroy));
    }
}
