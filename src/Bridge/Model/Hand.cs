namespace NimbleBridge.Bridge;

/// <summary>One deal with all that it takes to bid, play, resume and report it.</summary>
/// <remarks>The four <c>CardsOf…</c> lists keep the deal as dealt; played cards leave only the seats' ordered copies.</remarks>
public class Hand
{
    private readonly List<Card>?[] _orderedCards = new List<Card>?[4];

    [JsonProperty("game_id")] public string? GUID { get; set; }
    [JsonProperty("tournament_id")] public string? TournamentID { get; set; }
    [JsonProperty("cards_of_south_player")] public List<Card> CardsOfSouthPlayer { get; set; } = [];
    [JsonProperty("cards_of_west_player")] public List<Card> CardsOfWestPlayer { get; set; } = [];
    [JsonProperty("cards_of_north_player")] public List<Card> CardsOfNorthPlayer { get; set; } = [];
    [JsonProperty("cards_of_east_player")] public List<Card> CardsOfEastPlayer { get; set; } = [];
    [JsonProperty("vulnerability")] public Vulnerability Vulnerability { get; set; }
    [JsonProperty("dealer")] public Direction Dealer { get; set; }
    [JsonProperty("open_hand_mode")] public bool OpenHandMode { get; set; }
    [JsonProperty("number_of_cards")] public int NumberOfCards { get; set; }
    [JsonProperty("declaring_side")] public Team DeclaringSide { get; set; }
    [JsonProperty("declarer")] public Direction Declarer { get; set; }
    [JsonProperty("dummy")] public Direction Dummy { get; set; }
    [JsonProperty("leader")] public Direction Leader { get; set; }
    [JsonProperty("trump_suit")] public CardSuit TrumpSuit { get; set; }
    [JsonProperty("contract_value")] public int ContractValue { get; set; }
    [JsonProperty("bids")] public List<Bid> Bids { get; set; } = [];
    [JsonProperty("south_and_north_cards_swiped")] public bool SouthAndNorthCardsSwiped { get; set; }
    [JsonProperty("restarted")] public bool IsRestarted { get; set; }
    [JsonProperty("made_tricks")] public int MadeTricks { get; set; }
    [JsonProperty("north_south_tricks")] public int NSTricks { get; set; }
    [JsonProperty("east_west_tricks")] public int EWTricks { get; set; }
    [JsonProperty("current_trick_leader")] public Direction CurrentTrickLeader { get; set; }
    [JsonProperty("player_cards")] public List<PlayedCard> PlayedCards { get; set; } = [];

    public bool LocalGeneratedHand { get; set; }
    [JsonIgnore] public bool TournamentInterruptedHand { get; set; }

    /// <summary>The finished auction as text.</summary>
    [JsonIgnore] public string? BiddingSequence { get; set; }

    [JsonIgnore] public List<Card> SouthOrderedCards => GetOrderedCardsByDirection(Direction.SOUTH);
    [JsonIgnore] public List<Card> WestOrderedCards => GetOrderedCardsByDirection(Direction.WEST);
    [JsonIgnore] public List<Card> NorthOrderedCards => GetOrderedCardsByDirection(Direction.NORTH);
    [JsonIgnore] public List<Card> EastOrderedCards => GetOrderedCardsByDirection(Direction.EAST);

    /// <summary>The seat's cards as dealt.</summary>
    public List<Card> GetDealtCards(Direction player) => player switch
    {
        Direction.NORTH => CardsOfNorthPlayer,
        Direction.EAST => CardsOfEastPlayer,
        Direction.SOUTH => CardsOfSouthPlayer,
        Direction.WEST => CardsOfWestPlayer,
        _ => throw new ArgumentOutOfRangeException(nameof(player)),
    };

    /// <summary>The cards that the seat still holds; at first by suit from spades to clubs, and from the ace down.</summary>
    public List<Card> GetOrderedCardsByDirection(Direction player) =>
        _orderedCards[(int)player] ??= [.. GetDealtCards(player).OrderBy(card => card.Suit).ThenByDescending(card => card.Value)];

    /// <exception cref="InvalidOperationException">The seat doesn't hold exactly one such card.</exception>
    public void RemoveCard(Direction player, BaseCard card)
    {
        var cards = GetOrderedCardsByDirection(player);
        cards.Remove(cards.Single(card.ValueEquals));
    }

    public bool HasSuitCard(Direction direction, CardSuit suit) => GetOrderedCardsByDirection(direction).Exists(card => card.Suit == suit);

    /// <summary>A quick, generous test of whether the seat might beat the card.</summary>
    public bool HasWinnerCard(Direction direction, BaseCard card) =>
        (HasSuitCard(direction, TrumpSuit) || HasSuitCard(direction, card.Suit))
        && !GetOrderedCardsByDirection(direction).TrueForAll(held => held.Suit == card.Suit && held.Value < card.Value);

    /// <summary>Gives every seat its partner's cards, and changes nothing else.</summary>
    public void SwipeCards()
    {
        ResetOrderedCards();
        (CardsOfSouthPlayer, CardsOfNorthPlayer) = (CardsOfNorthPlayer, CardsOfSouthPlayer);
        (CardsOfEastPlayer, CardsOfWestPlayer) = (CardsOfWestPlayer, CardsOfEastPlayer);
    }

    /// <summary>Where a seat of the table sat when the cards were dealt: opposite, on a turned table.</summary>
    public Direction GetDealtSeat(Direction tableSeat) => SouthAndNorthCardsSwiped ? tableSeat.RotatePlayer() : tableSeat;

    /// <summary>The same cards, seated as they were dealt, before any call or play.</summary>
    public Hand CopyAsDealt()
    {
        var copy = new Hand
        {
            GUID = GUID,
            Dealer = Dealer,
            Vulnerability = Vulnerability,
            NumberOfCards = CardsOfSouthPlayer.Count,
            TrumpSuit = CardSuit.NONE,
        };
        foreach (var seat in Deck.Seats)
        {
            copy.GetDealtCards(GetDealtSeat(seat)).AddRange(GetDealtCards(seat));
        }

        return copy;
    }

    public void ResetOrderedCards() => Array.Clear(_orderedCards);

    /// <summary>A copy with lists of its own, holding the same cards and calls, to play out without touching this deal.</summary>
    public Hand CopyToNew()
    {
        var copy = new Hand
        {
            GUID = GUID,
            TournamentID = TournamentID,
            CardsOfSouthPlayer = [.. CardsOfSouthPlayer],
            CardsOfWestPlayer = [.. CardsOfWestPlayer],
            CardsOfNorthPlayer = [.. CardsOfNorthPlayer],
            CardsOfEastPlayer = [.. CardsOfEastPlayer],
            Vulnerability = Vulnerability,
            Dealer = Dealer,
            OpenHandMode = OpenHandMode,
            NumberOfCards = NumberOfCards,
            DeclaringSide = DeclaringSide,
            Declarer = Declarer,
            Dummy = Dummy,
            Leader = Leader,
            TrumpSuit = TrumpSuit,
            ContractValue = ContractValue,
            Bids = [.. Bids],
            SouthAndNorthCardsSwiped = SouthAndNorthCardsSwiped,
            IsRestarted = IsRestarted,
            MadeTricks = MadeTricks,
            NSTricks = NSTricks,
            EWTricks = EWTricks,
            CurrentTrickLeader = CurrentTrickLeader,
            PlayedCards = [.. PlayedCards],
            TournamentInterruptedHand = TournamentInterruptedHand,
            BiddingSequence = BiddingSequence,
        };
        for (var seat = 0; seat < _orderedCards.Length; seat++)
        {
            copy._orderedCards[seat] = _orderedCards[seat]?.ToList();
        }

        return copy;
    }
}
