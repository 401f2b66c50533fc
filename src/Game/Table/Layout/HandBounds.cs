namespace NimbleBridge.Table;

/// <summary>
/// Where a seat's whole hand lies once its layout has placed every card, worked out from the layout itself rather than from
/// cards that may still be on their way; in the units of the seats' common parent.
/// </summary>
public static class HandBounds
{
    /// <summary>The box round every card of the hand, or null when the seat has not been laid out.</summary>
    /// <param name="suits">The suits of the cards, one for each card, as the hand holds them.</param>
    public static Rect? Of(PlayerCards seat, IReadOnlyList<CardSuit> suits) => Of(seat, seat.ContainerData, seat.ArrangementData, suits);

    /// <summary>The box round every card of the hand as it would lie in a given place and spread.</summary>
    /// <param name="rise">How far every card stands raised from its place in the row, in the hand's units.</param>
    public static Rect? Of(PlayerCards seat, CardContainerData? place, CardArrangementData? spread, IReadOnlyList<CardSuit> suits, float rise = 0)
    {
        if (place is not { } container || spread is not { } row || suits.Count == 0)
        {
            return null;
        }

        // The layout's jitter is a few hundredths of a card; a fixed seed keeps the box the same at every call.
        var poses = row.CardOrganizer.GetPoses(suits, row, new Random(0));
        var half = new Vector2(CardView.CardWidth, CardView.CardHeight) / 2;
        Rect? box = null;
        foreach (var pose in poses)
        {
            foreach (var corner in new[] { half, half * new Vector2(-1, 1), -half, half * new Vector2(1, -1) })
            {
                var inHand = pose.Position + new Vector2(0, rise) + Turn(corner * pose.Scale, pose.Rotation);
                var onTable = seat.Position + (seat.Scale * (container.Position + Turn(inHand * container.Scale, container.Rotation)));
                var point = new Rect(onTable, Vector2.Zero);
                box = box is { } sofar ? sofar.Union(point) : point;
            }
        }

        return box;
    }

    /// <summary>The suits of a dealt hand, grouped as its rows group them.</summary>
    public static IReadOnlyList<CardSuit> SuitsOf(IEnumerable<BaseCard> cards) => [.. cards.Select(card => card.Suit).Order()];

    private static Vector2 Turn(Vector2 point, float degrees) =>
        Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
}
