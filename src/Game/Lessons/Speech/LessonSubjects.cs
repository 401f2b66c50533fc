namespace NimbleBridge.Lessons;

/// <summary>Where on the canvas lies what a speech at the table talks about, looked up afresh as the cards move.</summary>
public static class LessonSubjects
{
    public static Func<Rect?> Hand(LessonScene scene, Direction seat) =>
        () => Around(scene.Facade.CardsController.PlayerCards[seat].CardViews.Where(card => card.IsLive));

    /// <summary>One card in a seat's hand.</summary>
    public static Func<Rect?> Card(LessonScene scene, Direction seat, BaseCard card) => () =>
        scene.Facade.CardsController.PlayerCards[seat].CardViews.FirstOrDefault(view => view.Card.ValueEquals(card))
            is { IsLive: true } view ? view.CanvasRect : null;

    /// <summary>The cards of the trick on the table.</summary>
    public static Func<Rect?> Trick(LessonScene scene) => () => Around(scene.Facade.CardsController.PlayedCardsOnTable);

    public static Func<Rect?> Of(Func<Node> node) => () => node() is { IsLive: true } live ? live.CanvasRect : null;

    private static Rect? Around(IEnumerable<Node> nodes) =>
        nodes.Select(node => (Rect?)node.CanvasRect).Aggregate((Rect?)null, (all, one) => all is { } some ? some.Union(one!.Value) : one);
}
