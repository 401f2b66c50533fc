/*
 * Scatters one slot for each piece, then reveals them in the order of the list. A tap runs
 * RevealNext, which flies the first waiting slot to a new CardbackFrame and lines up the rest
 * below. The tap area doubles as the lock: it is inactive while a piece flies, and active again
 * only if more are waiting. After the last piece has been shown, _onRevealed runs.
 */
namespace NimbleBridge.Progression;

/// <summary>The pieces of a torn pack, which the player turns over one tap at a time.</summary>
public sealed class CollectCardbackPieces : Node
{
    private const float FrameY = 140;
    private const float TrayY = -600;
    private const float PointsAnimationStartTime = 0.6f;
    private const int Coins = 6;

    private readonly IReadOnlyList<RevealedPiece> _pieces;
    private readonly Radiance _radiance;
    private readonly PointsBalance _balance;
    private readonly Action _onRevealed;
    private readonly Node _frames;
    /// <summary>
    /// The slots not yet revealed. They leave from the front, so they always match the last pieces
    /// of _pieces.
    /// </summary>
    private readonly List<PieceSlot> _waiting;
    private readonly Pressable _tapToProceed;
    private readonly Label _caption;
    private CardbackFrame? _frame;

    public CollectCardbackPieces(IReadOnlyList<RevealedPiece> pieces, Radiance radiance, PointsBalance balance, Action onRevealed)
    {
        (_pieces, _radiance, _balance, _onRevealed) = (pieces, radiance, balance, onRevealed);
        _frames = this.Fill().Add(new Node { Y = FrameY });
        var cardSize = DesignView.CardSizeIn(CardbackFrame.CardHeight);
        _waiting = [.. pieces.Select(revealed => Add(new PieceSlot(revealed.Piece, cardSize)))];
        var hint = new Heading("Tap to proceed").OneLine().Pin(Anchor.Bottom, 0, Gap.Large);
        _tapToProceed = Add(new Pressable(Proceed) { hint }.Fill().Hidden());

        // Until the first is turned over, the pieces are nothing but shapes, so a line says what they are. A tall screen has the
        // balance above it, in the top right corner, where the line would run into it.
        _caption = Add(new Title(pieces.Count == 1 ? "A card back piece" : $"{pieces.Count} card back pieces").OneLine()
            .Pin(Anchor.Top, 0, -Gap.Huge)
            .Responsive((it, screen) => it.Y = screen.IsPortrait ? -2 * Gap.Huge : -Gap.Huge));
        Scatter();
        // Taps, and calls of Proceed, do nothing during the first second, while the pieces spread
        // out.
        this.After(1, () => _tapToProceed.Active = true);
    }

    /// <summary>Reveals the next piece, unless one is on its way.</summary>
    public void Proceed()
    {
        if (_tapToProceed.Active)
        {
            this.Run(RevealNext());
        }
    }

    protected override void OnScreenResized()
    {
        // Before the first reveal the pieces still lie in their ring, and lining them up would
        // break it.
        if (_frame is not null)
        {
            LineUp();
        }
    }

    // A ring, or two for a large pack.
    private void Scatter()
    {
        var count = _waiting.Count;
        foreach (var (index, slot) in _waiting.Index())
        {
            // Half a step of offset keeps a piece from sitting straight above the centre: 4 pieces
            // lie at 45, 135, 225 and 315 degrees, clockwise from the top.
            var angle = MathF.Tau * (index + 0.5f) / count;
            // Above 8 pieces, every second one moves to an inner ring: 20 make two rings of 10,
            // while 8 stay in one.
            var radius = count > 8 && index % 2 == 1 ? 0.58f : 1;
            var reach = new Vector2(Math.Min(World.Screen.Width * 0.34f, 620), 520) * radius * (count > 4 ? 1 : 0.85f);
            // More pieces are drawn smaller: 4 get a scale of 0.575, and 20 get 0.275.
            var scale = 0.2f + (1.5f / count);
            slot.Rest((new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * reach) + new Vector2(0, FrameY / 2),
                scale, 0.5f, 0.4f * index / count);
            slot.RotateTo(World.Random.Next(-60, 60), 0.5f);
        }
    }

    private void LineUp()
    {
        // Slots stand 230 apart, or closer where the screen is too narrow for that. The Max avoids
        // a division by zero once the last slot has left.
        var step = Math.Min(230, (World.Screen.Width - 200) / Math.Max(1, _waiting.Count));
        foreach (var (index, slot) in _waiting.Index())
        {
            // Centres the line on 0: three slots stand at -1, 0 and 1 steps.
            slot.Rest(new Vector2((index - ((_waiting.Count - 1) / 2f)) * step, TrayY), 0.27f, PieceSlot.FlightSeconds);
        }
    }

    private IEnumerator<Wait> RevealNext()
    {
        (_tapToProceed.Active, _caption.Active) = (false, false);
        // Counted from the end, and before the slot is removed: with 3 of 4 pieces waiting, ^3 is
        // index 1, the piece of the first waiting slot.
        var (revealed, slot) = (_pieces[^_waiting.Count], _waiting[0]);
        _waiting.RemoveAt(0);
        _frame?.MoveOut();
        var frame = _frame = _frames.Add(new CardbackFrame(revealed));
        slot.FlyTo(_frames.Position);
        LineUp();
        yield return Wait.Seconds(PieceSlot.FlightSeconds);

        slot.Destroy();
        frame.ReceivePiece();
        AudioManager.Instance.PlayCardbackPieceFlyingToSlotSound();
        _radiance.Color = RarityLook.ColorOf(revealed.Piece.Design.Rarity);
        _radiance.Flare();
        if (revealed.IsDuplicate)
        {
            // Taken now, because the next tap may already be sliding this frame away when the
            // coins leave.
            var from = frame.Worth.CanvasPosition;
            // The start time counts from the beginning of the slot's flight, which is over by now,
            // so the flight is taken off.
            this.After(PointsAnimationStartTime - PieceSlot.FlightSeconds, () => FlyCoins(from, revealed.Points));
        }

        _tapToProceed.Active = _waiting.Count > 0;
        if (_waiting.Count == 0)
        {
            // No tap follows the last piece, so its frame stays for a moment and leaves by itself.
            // The second wait lasts as long as its slide.
            yield return Wait.Seconds(0.75f);
            frame.MoveOut();
            yield return Wait.Seconds(0.25f);
            _onRevealed();
        }
    }

    private void FlyCoins(Vector2 from, int points)
    {
        for (var i = 0; i < Coins; i++)
        {
            var coin = Add(new Picture("rewards/coin").Sized(Icon.Large));
            coin.CanvasPosition = from;
            coin.MoveToCanvas(_balance.CanvasRect.Center, 0.6f).Delay(i * 0.05f).Ease(Ease.InBack).OnComplete(coin.Destroy);
        }

        // Passes on the whole sum as the first coin lands; the others follow until 0.85 seconds.
        // The number of coins doesn't depend on the points.
        this.After(0.6f, () => _balance.Expect(points));
    }
}
