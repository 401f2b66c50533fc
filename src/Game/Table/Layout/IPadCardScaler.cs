/*
 * Overwrites the position and scale of the seats' hands and of the played-cards node with fixed
 * values chosen by the screen's orientation. Each write replaces the one before, so where
 * ScaleNonDummyCards and ScaleDummy touch the same seat, the later call decides. Reset is what
 * brings the nodes back to position zero and scale 1.
 */
namespace NimbleBridge.Table;

/// <summary>Enlarges and shifts the hands on a squarish tablet. On any other device only <see cref="Reset"/> does anything.</summary>
public sealed class IPadCardScaler(IDeviceIdentifier deviceIdentifier, CardsController cards)
{
    private bool IsPortrait => cards.World.Screen.IsPortrait;

    private float OpenHandScale => IsPortrait ? 1.2f : 1.4f;

    private Vector2 SouthPosition => new(0, IsPortrait ? 1 : 3);

    private Node PlayedCards => cards.TrickArea.PlayedCardsContainer;

    public void Scale()
    {
        if (deviceIdentifier.IsiPad())
        {
            PlayedCards.Scale = OpenHandScale;
            Place(Direction.SOUTH, SouthPosition, IsPortrait ? 1.1f : 1.3f);
        }
    }

    /// <summary>
    /// South is left out because Scale places it. When the device or phase check fails, the filter
    /// yields no seat and nothing moves.
    /// </summary>
    public void ScaleNonDummyCards(Direction dummy, GamePhase gamePhase)
    {
        foreach (var seat in Deck.Seats.Where(seat => seat != dummy && seat != Direction.SOUTH && Applies(gamePhase)))
        {
            Place(seat, OpenHandPosition(seat), OpenHandScale);
        }
    }

    public void ScaleDummy(Direction dummy, GamePhase gamePhase)
    {
        if (!Applies(gamePhase) || dummy == Direction.SOUTH)
        {
            return;
        }

        Place(dummy, OpenHandPosition(dummy), OpenHandScale);
        var northIsDummy = dummy == Direction.NORTH;
        var inset = IsPortrait ? 1 : 2.3f;
        // Only the position is replaced here: a North dummy keeps the scale from Place, but stands
        // at -1 in portrait or -2.3 in landscape instead of -2 or -3.
        cards.PlayerCards[Direction.NORTH].Position = northIsDummy ? new Vector2(0, -inset) : Vector2.Zero;
        cards.PlayerCards[Direction.SOUTH].Position = northIsDummy ? new Vector2(0, inset) : SouthPosition;
        // With a side dummy the trick moves up by 1, and in portrait also sideways, away from the
        // dummy.
        PlayedCards.Position = northIsDummy ? Vector2.Zero : new Vector2(IsPortrait ? -TrickArea.Outward(dummy).X : 0, 1);
        foreach (var seat in new[] { Direction.EAST, Direction.WEST }.Where(seat => seat != dummy))
        {
            Place(seat, TrickArea.Outward(seat) * (IsPortrait ? 0 : 4), IsPortrait ? 1 : OpenHandScale);
        }
    }

    public void Reset()
    {
        foreach (var node in cards.PlayerCards.Values.Append(PlayedCards))
        {
            (node.Position, node.Scale) = (Vector2.Zero, 1);
        }
    }

    private bool Applies(GamePhase gamePhase) => deviceIdentifier.IsiPad() && gamePhase == GamePhase.Play;

    private Vector2 OpenHandPosition(Direction seat) => seat switch
    {
        Direction.NORTH => new Vector2(0, IsPortrait ? -2 : -3),
        Direction.EAST => new Vector2(IsPortrait ? -2.3f : 3, 0),
        _ => IsPortrait ? new Vector2(2.3f, 0) : new Vector2(-3, 0.5f),
    };

    private void Place(Direction seat, Vector2 position, float scale) =>
        (cards.PlayerCards[seat].Position, cards.PlayerCards[seat].Scale) = (position, scale);
}
