using System.Text.RegularExpressions;

namespace NimbleBridge.Lessons;

/// <summary>Where on the canvas lies what a speech at the table talks about, looked up afresh as the cards move.</summary>
public static partial class LessonSubjects
{
    private const string SuitSigns = "♠♥♦♣";
    private const string SuitLetters = "SHDC";

    public static Func<Rect?> Hand(LessonScene scene, Direction seat) =>
        () => Around(scene.Facade.CardsController.PlayerCards[seat].CardViews.Where(card => card.IsLive));

    /// <summary>One card in a seat's hand.</summary>
    public static Func<Rect?> Card(LessonScene scene, Direction seat, BaseCard card) => () =>
        scene.Facade.CardsController.PlayerCards[seat].CardViews.FirstOrDefault(view => view.Card.ValueEquals(card))
            is { IsLive: true } view ? view.CanvasRect : null;

    /// <summary>The cards of the trick on the table.</summary>
    public static Func<Rect?> Trick(LessonScene scene) => () => Around(scene.Facade.CardsController.PlayedCardsOnTable);

    /// <summary>The card that wins the trick on the table.</summary>
    public static Func<Rect?> Winner(LessonScene scene) => () => Around(scene.Facade.CardsController.PlayedCardsOnTable
        .Where(view => BridgeManager.Instance.TrickWinnerCard is { } winner && view.Card.ValueEquals(winner)));

    /// <summary>The card that a seat played to the trick on the table.</summary>
    public static Func<Rect?> Played(LessonScene scene, Direction seat) => () => Around(scene.Facade.CardsController.PlayedCardsOnTable
        .Where(view => BridgeManager.Instance.SelectedHand.PlayedCards.Exists(
            played => played.Player == seat && played.Card.ValueEquals(view.Card))));

    /// <summary>
    /// The cards that a text names by suit and rank (♠K, ♥10), where they show face up: in the trick if any is there, else in the
    /// first hand that holds one. None when the text names no card.
    /// </summary>
    public static Func<Rect?>? Named(LessonScene scene, string text)
    {
        var named = CardName().Matches(text).Select(match => LessonNotation.Card(
            $"{SuitLetters[SuitSigns.IndexOf(match.Groups[1].Value[0])]}{(match.Groups[2].Value == "10" ? "T" : match.Groups[2].Value)}"))
            .ToList();
        if (named.Count == 0)
        {
            return null;
        }

        var cards = scene.Facade.CardsController;
        return () => Places(cards).Select(views => Around(views.Where(view => view is { IsLive: true, IsFaceUp: true }
            && named.Exists(card => view.Card.ValueEquals(card))))).FirstOrDefault(place => place is not null);
    }

    public static Func<Rect?> Of(Func<Node> node) => () => node() is { IsLive: true } live ? live.CanvasRect : null;

    /// <summary>The trick first, then each hand without the cards that have gone to the trick.</summary>
    private static IEnumerable<IEnumerable<CardView>> Places(CardsController cards)
    {
        var trick = cards.PlayedCardsOnTable;
        yield return trick;
        foreach (var seat in (Direction[])[Direction.NORTH, Direction.EAST, Direction.SOUTH, Direction.WEST])
        {
            yield return cards.PlayerCards[seat].CardViews.Except(trick);
        }
    }

    private static Rect? Around(IEnumerable<Node> nodes) =>
        nodes.Select(node => (Rect?)node.CanvasRect).Aggregate((Rect?)null, (all, one) => all is { } some ? some.Union(one!.Value) : one);

    [GeneratedRegex("([♠♥♦♣])(10|[AKQJ2-9])")]
    private static partial Regex CardName();
}
