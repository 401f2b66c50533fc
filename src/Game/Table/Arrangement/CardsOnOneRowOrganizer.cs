namespace NimbleBridge.Table;

/// <summary>Lays a hand out in one row, flat or fanned, which loosens as cards leave it.</summary>
public class CardsOnOneRowOrganizer : CardOrganizer
{
    /// <summary>How far the corners of a full fan hang from its middle.</summary>
    public const float FanReach = 3.05f;

    private const int FullHand = 13;
    private const int NorthSouthBaseOrder = 15;

    public override IReadOnlyList<CardPose> GetPoses(IReadOnlyList<CardSuit> suits, CardArrangementData data, Random random) =>
        [.. suits.Select((_, index) => GetPose(index, suits.Count, data))];

    protected virtual float GetScale(CardArrangementData data) => 1;

    protected virtual float GetBaseLine(Direction player) => 0;

    private CardPose GetPose(int index, int count, CardArrangementData data)
    {
        var step = ((FullHand - count) / 10f + data.CardDistanceX) * data.Stretch;
        var fromMiddle = index - (count - 1) / 2f;

        // The left half of a fan hangs one step higher than the right half.
        var drops = fromMiddle < 0 ? count / 2 - 1 - index : (int)MathF.Ceiling(fromMiddle);
        var y = GetBaseLine(data.Player) - data.CardDistanceY * drops * (drops + 1) / 2;

        var baseOrder = data.Player is Direction.NORTH or Direction.SOUTH ? NorthSouthBaseOrder : 0;
        var order = baseOrder + (data.IsCounterFromZero ? index + 1 : count - index);
        return new CardPose(new Vector2(step * fromMiddle, y), -data.CardAngle * fromMiddle, GetScale(data), order);
    }
}
