namespace NimbleBridge.Table;

/// <summary>Lays a hand out with a row for each suit, as an open hand lies at the side of the table.</summary>
public class CardsByRowsOrganizer : CardOrganizer
{
    private const float MaxJitter = 0.05f;

    /// <summary>The column in which a row starts when it runs to the right.</summary>
    protected virtual int FirstColumn => 0;

    public override IReadOnlyList<CardPose> GetPoses(IReadOnlyList<CardSuit> suits, CardArrangementData data, Random random)
    {
        var middleRow = (suits.Distinct().Count() - 1) / 2f;
        var poses = new List<CardPose>();
        var (row, column) = (-1, 0);
        for (var i = 0; i < suits.Count; i++, column++)
        {
            var suit = suits[i];
            var length = suits.Count(other => other == suit);
            if (i == 0 || suit != suits[i - 1])
            {
                row++;
                column = data.IsCounterFromZero ? FirstColumn : 1 - length;
            }

            var jitter = data.AreCardsAngled ? (random.NextSingle() * 2 - 1) * MaxJitter : 0;
            var position = new Vector2(data.CardDistanceX * column, jitter + (row - middleRow) * data.CardDistanceY);
            var rotation = data.AreCardsAngled ? -data.CardAngle * column / length : 0;

            // Each card covers the right edge of the one before it and the foot of the row above, so every top-left index shows.
            poses.Add(new CardPose(position, rotation, GetScale(data), i + 1));
        }

        return poses;
    }

    protected virtual float GetScale(CardArrangementData data) => 1;
}
