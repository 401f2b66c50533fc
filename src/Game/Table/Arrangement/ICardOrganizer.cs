namespace NimbleBridge.Table;

/// <summary>Places the cards of one hand inside its container.</summary>
public interface ICardOrganizer
{
    /// <summary>The pose of each card of a hand whose suits, in display order, are given.</summary>
    IReadOnlyList<CardPose> GetPoses(IReadOnlyList<CardSuit> suits, CardArrangementData data, Random random);

    void ArrangeCards(IReadOnlyList<CardView> cardViews, CardArrangementData data);
}
