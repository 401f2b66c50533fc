using HandLayout = (string Suits, NimbleBridge.Table.CardContainerData? Place, NimbleBridge.Table.CardArrangementData? Spread, System.Numerics.Vector2 Position, float Scale);

namespace NimbleBridge.Table;

/// <summary>The cards of all four seats: what the deal's flow, the replay viewer and the lessons ask of them.</summary>
public sealed class CardsController : Node
{
    private const float ForcedCardPause = 0.6f;

    private readonly PlayerInteractiveCards _north;
    private readonly PlayerInteractiveCards _south;
    private readonly CardArrangementDataRegistry _registry;
    private readonly PlayedCardPile _pile = new();
    private readonly TurnNotice _turnNotice;
    private readonly Node _tableTop;
    private readonly Dictionary<(Direction, bool, float), (HandLayout Key, Rect? Bounds)> _handBounds = [];
    private InteractiveCardView? _lastSelectedCard;

    /// <param name="tableTop">What shakes when a card is slammed.</param>
    public CardsController(CardArrangementDataRegistry registry, TurnNotice turnNotice, Node tableTop)
    {
        (_registry, _turnNotice, _tableTop) = (registry, turnNotice, tableTop);
        CardsContainer = Add(new Node());
        TrickArea = CardsContainer.Add(new TrickArea());
        _north = CardsContainer.Add(new PlayerInteractiveCards(TrickArea[Direction.NORTH]));
        _south = CardsContainer.Add(new PlayerInteractiveCards(TrickArea[Direction.SOUTH]));
        PlayerCards = new Dictionary<Direction, PlayerCards>
        {
            [Direction.NORTH] = _north,
            [Direction.EAST] = CardsContainer.Add(new PlayerCards(TrickArea[Direction.EAST])),
            [Direction.SOUTH] = _south,
            [Direction.WEST] = CardsContainer.Add(new PlayerCards(TrickArea[Direction.WEST])),
        };
        Arranger = new CardArranger(registry, PlayerCards);
        TrickArea.HandAt = (seat, asDummy) => HandAt(seat, asDummy, rise: 0);

        _north.CardSelected += view => OnCardSelected(view, NorthCardSelected, partner: Direction.SOUTH);
        _south.CardSelected += view => OnCardSelected(view, SouthCardSelected, partner: Direction.NORTH);
        _north.TriedToPlayWrongCard += view => OnWrongCard(Direction.NORTH, view);
        _south.TriedToPlayWrongCard += view => OnWrongCard(Direction.SOUTH, view);
    }

    public event Action? CardSelected;

    public event Action? NorthCardSelected;

    public event Action? SouthCardSelected;

    /// <summary>The player has played a card; <see cref="PlayedCard"/> doesn't name it yet.</summary>
    public event Action? CardPlayed;

    public IReadOnlyDictionary<Direction, PlayerCards> PlayerCards { get; }

    public CardArranger Arranger { get; }

    /// <summary>Carries every card; it spins when the table is turned.</summary>
    public Node CardsContainer { get; }

    public TrickArea TrickArea { get; }

    /// <summary>Set by whoever waits for the player's card, and cleared when the player plays one.</summary>
    public bool WaitForPlayerCardSelection { get; set; }

    public bool IsSwiped { get; set; }

    public Card? PlayedCard { get; set; }

    /// <summary>The last four cards played, newest first.</summary>
    public List<CardView> PlayedCardsOnTable => [.. _pile.LastTrick.Reverse()];

    private Hand Hand => Arranger.Hand ?? throw new InvalidOperationException("No deal is on the table.");

    // Binding a deal

    public void Initialize(Hand hand)
    {
        _turnNotice.Allow();
        SetPlayerCards(hand);
        InitializeAllCardViews(hand.OpenHandMode);
        Arranger.ArrangeCardsInitially();
        _north.InitializeInteractiveCards(isNorth: true);
        _south.InitializeInteractiveCards(isNorth: false);
    }

    /// <summary>Binds the deal and forgets the played cards, without touching the views.</summary>
    public void SetPlayerCards(Hand hand)
    {
        Arranger.Hand = hand;
        _pile.Clear();
    }

    public void InitializeAllCardViews(bool openHandMode)
    {
        Deck.EachSeat(seat => InitializePlayerCardViews(seat, openHandMode || seat == Direction.SOUTH));
        foreach (var cards in new[] { _north, _south })
        {
            cards.AddCardPlayedListener(OnCardPlayed);
            cards.MakeCardsInteractable(false);
        }
    }

    public void InitializePlayerCardViews(Direction player, bool openHandMode) =>
        PlayerCards[player].Initialize(Hand.GetOrderedCardsByDirection(player), openHandMode);

    public void InitializeAndArrangeCardsForPractice(bool showAllCards) => EachOtherSeat(seat =>
    {
        InitializePlayerCardViews(seat, showAllCards);
        Arranger.Arrange(seat, showAllCards, showAllCards ? ContainerMode.Dummy : ContainerMode.Initial);
    });

    /// <summary>Gives every played card back to its seat, on the table and in the deal.</summary>
    public void ResetCardViews()
    {
        if (Arranger.Hand is { } hand)
        {
            Deck.EachSeat(seat => PlayerCards[seat].ResetPlayedCardViews());
            _north.ThreeCardsMode = _south.ThreeCardsMode = false;
            TrickArea.MakeRoomFor(Direction.NORTH);
            hand.ResetOrderedCards();
        }
    }

    /// <summary>Where a seat's hand lies as laid out now, or as it will lie once it goes down as dummy.</summary>
    private Rect? HandAt(Direction seat, bool asDummy, float rise)
    {
        if (Arranger.Hand is not { } hand)
        {
            return null;
        }

        var (cards, big) = (PlayerCards[seat], Arranger.IsBigCards);
        var (place, spread) = asDummy
            ? (_registry.GetContainerData(seat, ContainerMode.Dummy, big),
                _registry.GetCardArrangementData(seat, isDummy: true, areCardsAngled: true, bigView: big))
            : (cards.ContainerData, cards.ArrangementData);

        // Asked every frame while the trick keeps to the room that the hands leave; worked out again only when a layout changes.
        var suits = HandBounds.SuitsOf(hand.GetDealtCards(seat));
        var key = (string.Concat(suits.Select(suit => (int)suit)), place, spread, cards.Position, cards.Scale);
        if (!_handBounds.TryGetValue((seat, asDummy, rise), out var known) || known.Key != key)
        {
            known = (key, HandBounds.Of(cards, place, spread, suits, rise));
            _handBounds[(seat, asDummy, rise)] = known;
        }

        return known.Bounds;
    }

    public void ReassignAllCardViews() => Deck.EachSeat(seat => PlayerCards[seat].ReassignAllCardViews());

    // Visibility, faces and touch

    /// <summary>Shows or hides the four hands.</summary>
    public void SetActive(bool active) => SetActiveAllCards(active);

    public void SetActive(Direction player, bool active) => PlayerCards[player].SetActive(active);

    public void SetActiveEWNCards(bool active) => EachOtherSeat(seat => SetActive(seat, active));

    public void SetActiveAllCards(bool active) => Deck.EachSeat(seat => SetActive(seat, active));

    /// <inheritdoc cref="CardView.FaceId"/>
    public void SetCardFace(string? faceId) => Deck.EachSeat(seat => PlayerCards[seat].SetCardFace(faceId));

    public void ShowCards() => EachOtherSeat(seat => ShowCardsFaces(seat, true));

    public void ShowCardsFaces(Direction player, bool show) => PlayerCards[player].ShowCardsFaces(show);

    public void MakeCardsInteractable(Direction player, bool interactable) => PlayerCards[player].MakeCardsInteractable(interactable);

    public void MakeSelectedCardInteractable(Direction player, CardValue value, CardSuit suit, bool interactable) =>
        PlayerCards[player].MakeSelectedCardInteractable(value, suit, interactable);

    /// <summary>Switches touch for every card of the seat but the given one.</summary>
    public void MakeSelectedCardInteractable(Direction player, Card card, bool interactable) =>
        PlayerCards[player].MakeSelectedCardsInteractable(card, interactable);

    /// <summary>Switches touch for every card of the seat that is not of the suit.</summary>
    public void MakeSelectedCardsInteractable(Direction player, CardSuit suit, bool interactable) =>
        PlayerCards[player].MakeSelectedCardsInteractable(suit, interactable);

    public void SetSouthCardsSelectable(bool selectable) => _south.SetSelectable(selectable);

    public void SetNorthCardsSelectable(bool selectable) => _north.SetSelectable(selectable);

    // Legal cards and hints

    public void SetCardValidityForPlay(Direction player, CardValue value, CardSuit suit, bool isValid) =>
        PlayerCards[player].SetCardValidityForPlay(value, suit, isValid);

    public void SetValidCardsForPlay(Direction player, CardSuit trickSuit) => PlayerCards[player].SetValidCardsForPlay(trickSuit);

    /// <summary>Marks and raises the legal cards of the seat on turn, when the player can touch that hand.</summary>
    public void HighlightValidCards(CardSuit trickSuit)
    {
        var cards = Interactive(BridgeManager.Instance.Current);
        cards?.SetValidCardsForPlay(trickSuit);
        cards?.HighlightValidCards(trickSuit);
    }

    /// <summary>Whether a card of the seat is selected, and stands raised towards the trick.</summary>
    public bool HasRaisedCard(Direction seat) => Interactive(seat) is { ThreeCardsMode: true };

    public void SelectCard(BaseCard card, bool isNorth) => (isNorth ? _north : _south).SelectCard(card);

    public void EnableCardOutline(BaseCard card, bool isNorth) => (isNorth ? _north : _south).EnableCardOutline(card);

    public void SetLastSelectedCardPlayable()
    {
        _lastSelectedCard?.SetSelectable();
        _lastSelectedCard?.SetNotPlayed();
    }

    /// <summary>Puts the card that the player tried to play back into its hand.</summary>
    public void TakeBackSelection(Direction seat)
    {
        SetLastSelectedCardPlayable();
        CloseSpread(seat);
    }

    /// <summary>Closes the spread round a selected card: South's always, North's only for a tap on the table.</summary>
    public void ReArrangeNSCardsOnPointerDown(Direction dummy, bool tap)
    {
        if (_south.ThreeCardsMode)
        {
            CloseSpread(Direction.SOUTH);
        }

        var playsNorth = dummy == Direction.NORTH || (dummy == Direction.SOUTH && GameManager.Instance.Mode == GameMode.LESSON);
        if (tap && playsNorth && _north.ThreeCardsMode)
        {
            CloseSpread(Direction.NORTH);
        }
    }

    // Drawing order

    public void SetCardsSortingOrder(Direction player, int order, bool force = false) =>
        PlayerCards[player].SetCardsSortingOrder(order, force);

    public void SetCardSortingOrder(Direction player, BaseCard card, int order) => PlayerCards[player].SetCardSortingOrder(card, order);

    public void IncreasePlayedCardsSortingOrder(int value) => _pile.Each(view => view.RaiseSortingOrder(value));

    public void IncreaseNorthCardsSortingOrder(int value) => _north.IncreaseSortingOrder(value);

    public void IncreaseSouthCardsSortingOrder(int value) => _south.IncreaseSortingOrder(value);

    public void ResetAllCardsSortingOrder()
    {
        _pile.Each(view => view.ResetRendererSortingOrder());
        _north.ResetSortingOrder();
        _south.ResetSortingOrder();
    }

    // Listeners on single cards, for lessons

    public void AddCardSelectedListener(Direction player, CardValue value, CardSuit suit, Action<InteractiveCardView> cardSelected) =>
        Interactive(player)?.AddSpecificCardSelectedListener(value, suit, cardSelected);

    public void RemoveCardSelectedCustomListeners(Direction player, CardValue value, CardSuit suit) =>
        Interactive(player)?.RemoveSpecificCardSelectedCustomListeners(value, suit);

    public void AddCardPlayedListener(Direction player, CardValue value, CardSuit suit, Action<Card, bool> cardPlayed) =>
        Interactive(player)?.AddSpecificCardPlayedListener(value, suit, cardPlayed);

    public void RemoveActionFromAllCardPlayedListeners(Direction player, Action<Card, bool> action) =>
        Interactive(player)?.RemoveActionFromAllCardPlayedListeners(action);

    // Played cards

    /// <summary>Lifts a seat's only legal card for a moment, so that the player sees it go when it is played for them.</summary>
    public IEnumerator<Wait> LiftForcedCard(Direction seat, BaseCard card)
    {
        var view = PlayerCards[seat].GetCardView(card);
        view.Highlight(true, isNorth: seat == Direction.NORTH);
        view.SetOutlineActive(true);
        yield return Wait.Seconds(ForcedCardPause);
    }

    /// <summary>Plays a card from its seat to the table, and ends when it lies there.</summary>
    /// <param name="order">The card's place in the trick.</param>
    /// <param name="arrangePlayerCardsForDummy">How the seat's other cards are laid out when the deal has no dummy.</param>
    public IEnumerator<Wait> PlayCard(Direction player, Direction? dummy, BaseCard card, int order, bool arrangePlayerCardsForDummy = false)
    {
        PlayerCards[player].SetValidCardsForPlay(false);
        var view = _pile.Take(PlayerCards[player], card);
        Hand.RemoveCard(player, card);
        if (Interactive(player) is { } cards)
        {
            cards.ThreeCardsMode = false;
        }
        else
        {
            IsSwiped = false;
        }

        var liesOpen = player == dummy || (player != Direction.SOUTH && PracticeView.ShowsAllHands);
        Arranger.ArrangePlayerCards(player, dummy is null ? arrangePlayerCardsForDummy : liesOpen);
        yield return Wait.For(CardSlamAnimation.ShouldPlay()
            ? CardSlam.Play(view, order, _pile.LastTrick.SkipLast(1), _tableTop)
            : new CardFlight(view, player, order, player == dummy, IsSwiped).Play());
        ReArrangeNSCardsOnPointerDown(Hand.Dummy, tap: false);
    }

    /// <summary>Takes a card of a finished trick out of its seat, unseen.</summary>
    public void PlayCard(Direction player, BaseCard card)
    {
        _pile.Take(PlayerCards[player], card).SetActive(false);
        Hand.RemoveCard(player, card);
    }

    /// <summary>Takes a replayed card out of its seat; <see cref="ShowLastTrickPlayedCards"/> puts it on the table.</summary>
    public void ReplayCardInstantly(PlayedCard playedCard, int order)
    {
        _pile.Take(PlayerCards[playedCard.Player], playedCard.Card).SetRendererSortingOrder(CardFlight.TableOrder + order);
        Arranger.LayOutAgain(playedCard.Player);
    }

    public void PutBackPlayedCard(PlayedCard card)
    {
        _pile.PutBack(PlayerCards[card.Player], card.Card);
        Arranger.LayOutAgain(card.Player);
    }

    /// <summary>Gathers the last trick and sends it off towards its winner.</summary>
    public void HidePlayedCards(Direction dummy, bool tappedOnScreen = false, bool reArrange = false)
    {
        if (reArrange)
        {
            ReArrangeNSCardsOnPointerDown(dummy, tap: false);
        }

        _pile.CollectLastTrick(tappedOnScreen, _registry.Frame);
    }

    public void HideLastTrickPlayedCardsInstantly(Action? onComplete = null) => _pile.HideLastTrick(onComplete);

    public void ForceHidePlayedCards() => _pile.Each(view => view.SetActive(false));

    public void HighlightWinningCard(BaseCard winnerCard) => _pile.HighlightWinner(winnerCard);

    public void ShowLastTrickPlayedCards() => _pile.ShowLastTrick();

    private static void EachOtherSeat(Action<Direction> action)
    {
        foreach (var seat in Deck.Seats.Where(seat => seat != Direction.SOUTH))
        {
            action(seat);
        }
    }

    private PlayerInteractiveCards? Interactive(Direction seat) => PlayerCards[seat] as PlayerInteractiveCards;

    private void CloseSpread(Direction seat)
    {
        Interactive(seat)!.ThreeCardsMode = false;
        Arranger.LayOut(seat, isDummy: seat == Direction.NORTH);
    }

    private void OnCardPlayed(Card card, bool swiped)
    {
        CardPlayed?.Invoke();
        PlayedCard = card;
        WaitForPlayerCardSelection = false;
        IsSwiped = swiped;
    }

    private void OnCardSelected(InteractiveCardView view, Action? seatSelected, Direction partner)
    {
        _lastSelectedCard = view;
        CardSelected?.Invoke();
        seatSelected?.Invoke();

        var playsBothHands = Hand is not LearningHand { HasDummy: false } && Hand.Dummy is Direction.NORTH or Direction.SOUTH;
        if (playsBothHands && BridgeManager.Instance.Current == partner)
        {
            _turnNotice.Show(partner);
        }
    }

    private void OnWrongCard(Direction seat, InteractiveCardView refused)
    {
        CloseSpread(seat);
        Interactive(seat)!.HighlightValidCards();
        var (onTurn, led) = (BridgeManager.Instance.Current, BridgeManager.Instance.CurrentTrickSuit);
        var holdsLed = PlayerCards[seat].CardViews.Any(view => view.Card.Suit == led);
        if (seat == onTurn && led != CardSuit.NONE && refused.Card.Suit != led && holdsLed)
        {
            _turnNotice.ShowFollowSuit(led);
        }
    }
}
