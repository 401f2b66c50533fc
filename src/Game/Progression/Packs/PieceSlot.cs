namespace NimbleBridge.Progression;

/// <summary>A piece that has come out of the pack face down. Only its glow hints at what it is.</summary>
public sealed class PieceSlot : Node
{
    public const float FlightSeconds = 0.33f;

    private readonly Piece _piece;
    private readonly QuarterView _quarter;
    private readonly Picture _glow;

    public PieceSlot(Piece piece, Vector2 cardSize)
    {
        _piece = piece;
        var rarity = piece.Design.Rarity;
        _glow = Add(new Picture("effects/glow") { Tint = RarityLook.ColorOf(rarity), Active = rarity != Rarity.Common }
            .Sized(cardSize.Y * 1.3f));
        _quarter = Add(new QuarterView(GameManager.Instance.CardBackRegistry.All[0], piece.Position, cardSize));
        (_quarter.Position, _quarter.Outline) = (-QuarterView.Outward(piece.Position) * cardSize / 3, RarityLook.ColorOf(rarity));
        Scale = 0;
    }

    public void Rest(Vector2 position, float scale, float seconds, float delay = 0)
    {
        this.MoveTo(position, seconds).Delay(delay).Ease(Ease.OutBack);
        this.ScaleTo(scale, seconds).Delay(delay);
    }

    /// <summary>Turns face up on its way to its place on a card whose middle is at <paramref name="card"/>.</summary>
    public void FlyTo(Vector2 card)
    {
        this.KillTweens();
        BringToFront();
        this.MoveTo(card, FlightSeconds).Ease(Ease.InOutQuad);
        this.ScaleTo(1, FlightSeconds);
        this.RotateTo(0, FlightSeconds);
        _glow.FadeTo(0, FlightSeconds);
        _quarter.MoveTo(Vector2.Zero, FlightSeconds);
        _quarter.Timeline()
            .Append(_quarter.ScaleTo(new Vector2(0, 1), FlightSeconds / 3))
            .AppendCallback(() => _quarter.Sprite = CardArt.Quarter(_piece.Design.Image, _piece.Position))
            .Append(_quarter.ScaleTo(Vector2.One, FlightSeconds / 3));
    }
}
