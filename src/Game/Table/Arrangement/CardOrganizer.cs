/*
 * Applies a layout to a hand: ArrangeCards hands the suits, in the order of the views, to the
 * subclass's GetPoses and gives each view the pose at its own index.
 */
namespace NimbleBridge.Table;

/// <summary>The base of the organizers: moves card views to the poses that a subclass works out.</summary>
public abstract class CardOrganizer : ICardOrganizer
{
    /// <summary>
    /// Must give one pose for each suit in the same order, since Zip silently leaves out views
    /// without a partner.
    /// </summary>
    public abstract IReadOnlyList<CardPose> GetPoses(IReadOnlyList<CardSuit> suits, CardArrangementData data, Random random);

    public void ArrangeCards(IReadOnlyList<CardView> cardViews, CardArrangementData data)
    {
        var poses = GetPoses([.. cardViews.Select(view => view.Card.Suit)], data, World.Current.Random);
        foreach (var (view, pose) in cardViews.Zip(poses))
        {
            ArrangeCard(view, pose);
        }
    }

    private static void ArrangeCard(CardView view, CardPose pose)
    {
        view.SetScale(pose.Scale);
        view.SetRotation(pose.Rotation);
        view.SetPosition(pose.Position);
        view.SetRendererSortingOrder(pose.SortingOrder);
    }
}
