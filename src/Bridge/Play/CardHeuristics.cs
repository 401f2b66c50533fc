namespace NimbleBridge.Bridge;

/// <summary>A beginner's way with the cards, without the solver. The first lessons are written around exactly these choices.</summary>
/// <remarks>Ties between suits go to the card that comes first in the seat's order.</remarks>
public static class CardHeuristics
{
    /// <summary>The card that the seat on turn has to play, if it has no choice.</summary>
    public static Card? GetSingletonOrNull(PlayState play) =>
        BridgeHelpers.GetLegalCards(play.CurrentCards, play.CurrentTrickSuit) is [var only] ? only : null;

    /// <summary>The card for the seat on turn; none when it has no cards.</summary>
    public static Card? Choose(PlayState play)
    {
        if (play.CurrentCards.Count == 0)
        {
            return null;
        }

        if (play.CurrentTrickSuit == CardSuit.NONE)
        {
            return Highest(play, play.RequiredSuit);
        }

        return play.Hand.HasSuitCard(play.Current, play.CurrentTrickSuit) ? Follow(play) : RuffOrDiscard(play);
    }

    private static Card Follow(PlayState play)
    {
        var (trick, led, trump) = (play.PlayedCardsInTrick, play.CurrentTrickSuit, play.Hand.TrumpSuit);
        var highest = Highest(play, led);
        var ruffed = led != trump && trick.Exists(played => played.Card.Suit == trump);
        var tries = !ruffed && trick.TrueForAll(played => played.Card.Value < highest.Value) && !IsPartnerWinning(play);
        return tries ? highest : Lowest(play, led);
    }

    private static Card RuffOrDiscard(PlayState play)
    {
        var trump = play.Hand.TrumpSuit;
        var discard = Lowest(play, CardSuit.NONE);
        if (!play.Hand.HasSuitCard(play.Current, trump) || IsPartnerWinning(play))
        {
            return discard;
        }

        var winning = Winner(play).Card;
        if (winning.Suit != trump)
        {
            return Lowest(play, trump);
        }

        var topTrump = Highest(play, trump);
        return topTrump.Value > winning.Value ? topTrump : discard;
    }

    private static PlayedCard Winner(PlayState play) =>
        BridgeHelpers.GetWinner(play.PlayedCardsInTrick, play.CurrentTrickSuit, play.Hand.TrumpSuit);

    private static bool IsPartnerWinning(PlayState play) => Winner(play).Player == play.Current.RotatePlayer();

    private static Card Lowest(PlayState play, CardSuit suit) => Candidates(play, suit).MinBy(card => card.Value) ?? LowestTrump(play);

    private static Card Highest(PlayState play, CardSuit suit) => Candidates(play, suit).MaxBy(card => card.Value) ?? LowestTrump(play);

    private static Card LowestTrump(PlayState play) => play.CurrentCards.MinBy(card => card.Value)!;

    /// <summary>The cards of the suit, or failing those whatever isn't a trump.</summary>
    private static IEnumerable<Card> Candidates(PlayState play, CardSuit suit) => play.Hand.HasSuitCard(play.Current, suit)
        ? play.CurrentCards.Where(card => card.Suit == suit)
        : play.CurrentCards.Where(card => card.Suit != play.Hand.TrumpSuit);
}
