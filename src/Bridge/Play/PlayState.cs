namespace NimbleBridge.Bridge;

/// <summary>The play of a deal: whose turn it is, the trick in progress and the tricks won.</summary>
/// <remarks>Recording a card doesn't take it from its seat: whoever shows the cards does that, with <c>Hand.RemoveCard</c>.</remarks>
public sealed class PlayState(Hand hand)
{
    private Direction _current;

    public Hand Hand { get; set; } = hand;

    /// <summary>The number of the trick in progress, from 1.</summary>
    public int TrickNumber { get; private set; } = 1;

    public int MadeTricks { get; set; }
    public int NSTricks { get; set; }
    public int EWTricks { get; set; }
    public Direction TrickWinner { get; private set; } = Direction.SOUTH;
    public BaseCard? TrickWinnerCard { get; private set; }
    public CardSuit CurrentTrickSuit { get; private set; } = CardSuit.NONE;
    public List<PlayedCard> PlayedCardsInTrick { get; private set; } = [];

    /// <summary>The card chosen or played by the seat on turn.</summary>
    public Card? CurrentCard { get; set; }

    /// <summary>The suit that a lesson asks of the seat on turn; <c>NONE</c> when it is free.</summary>
    public CardSuit RequiredSuit { get; set; } = CardSuit.NONE;

    /// <summary>The seat on turn. Setting it also makes that seat the trick's leader, as <see cref="MoveNext"/> doesn't.</summary>
    public Direction Current
    {
        get => _current;
        set => _current = Hand.CurrentTrickLeader = value;
    }

    public List<Card> CurrentCards => Hand.GetOrderedCardsByDirection(Current);

    public List<ShowOut> PlayerSuitShowOuts => ShowOut.From(Hand.PlayedCards);

    public void Start() => Continue([], 1, CardSuit.NONE, Hand.Leader, 0, 0, 0);

    public void Continue(
        IEnumerable<PlayedCard> trick, int trickNumber, CardSuit trickSuit, Direction current, int madeTricks, int nsTricks, int ewTricks)
    {
        PlayedCardsInTrick = [.. trick];
        (TrickNumber, CurrentTrickSuit, Current) = (trickNumber, trickSuit, current);
        (MadeTricks, NSTricks, EWTricks) = (madeTricks, nsTricks, ewTricks);
        (TrickWinner, CurrentCard, RequiredSuit) = (Direction.SOUTH, null, CardSuit.NONE);
    }

    public void AddPlayedCard(BaseCard card)
    {
        if (PlayedCardsInTrick.Count == 0)
        {
            CurrentTrickSuit = card.Suit;
        }

        var played = new PlayedCard(card, Current);
        PlayedCardsInTrick.Add(played);
        Hand.PlayedCards.Add(played);
    }

    public void MoveNext() => _current = _current.NextPlayer();

    /// <summary>Counts the trick and gives its winner the lead.</summary>
    /// <param name="onCounted">Runs while <see cref="TrickNumber"/> is still this trick's.</param>
    public void EndTrick(Action? onCounted = null)
    {
        var winner = BridgeHelpers.GetWinner(PlayedCardsInTrick, CurrentTrickSuit, Hand.TrumpSuit);
        (TrickWinner, TrickWinnerCard) = (winner.Player, winner.Card);
        (Current, CurrentTrickSuit, CurrentCard) = (winner.Player, CardSuit.NONE, null);

        var side = BridgeHelpers.GetTeam(winner.Player);
        NSTricks += side == Team.NS ? 1 : 0;
        EWTricks += side == Team.EW ? 1 : 0;
        MadeTricks += side == Hand.DeclaringSide ? 1 : 0;
        onCounted?.Invoke();
        TrickNumber++;
    }

    public void ClearLastTrick() => PlayedCardsInTrick.Clear();

    /// <summary>Whether the seat on turn holds the card and may play it: it follows suit and, where it can, obeys the lesson.</summary>
    public bool CanPlay(BaseCard card) =>
        BridgeHelpers.GetLegalCards(BridgeHelpers.GetLegalCards(CurrentCards, CurrentTrickSuit), RequiredSuit).Exists(card.ValueEquals);

    /// <summary>Plays a card where nobody watches: records it, takes it from its seat, passes the turn and closes a full trick.</summary>
    public void PlayCard(BaseCard card)
    {
        Hand.RemoveCard(Current, card);
        AddPlayedCard(card);
        MoveNext();
        if (PlayedCardsInTrick.Count < 4)
        {
            return;
        }

        EndTrick();
        ClearLastTrick();
        (Hand.MadeTricks, Hand.NSTricks, Hand.EWTricks) = (MadeTricks, NSTricks, EWTricks);
    }
}
