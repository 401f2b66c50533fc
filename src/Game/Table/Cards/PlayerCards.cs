namespace NimbleBridge.Table;

/// <summary>One seat's hand on the table: thirteen card views, bound anew to each deal's cards.</summary>
public class PlayerCards : Node
{
    private const int ViewCount = 13;

    private readonly CardView[] _allCardViews;
    private readonly List<CardView> _cardViews;

    public PlayerCards(Node playedCardPosition)
        : this(playedCardPosition, index => new CardView(index))
    {
    }

    protected PlayerCards(Node playedCardPosition, Func<int, CardView> createView)
    {
        PlayedCardPosition = playedCardPosition;
        Container = Add(new Node());
        _allCardViews = [.. Enumerable.Range(0, ViewCount).Select(index => Container.Add(createView(index)))];
        _cardViews = [.. _allCardViews];
    }

    /// <summary>Carries the cards in the hand; the container organizer places, turns and scales it.</summary>
    public Node Container { get; }

    /// <summary>Carries the seat's played cards; its origin is where they come to rest.</summary>
    public Node PlayedCardPosition { get; }

    /// <summary>The views now in the hand, in display order.</summary>
    public IReadOnlyList<CardView> CardViews => _cardViews;

    public CardArrangementData? ArrangementData { get; private set; }

    public CardContainerData? ContainerData { get; private set; }

    protected IReadOnlyList<CardView> AllCardViews => _allCardViews;

    public void Initialize(IReadOnlyList<Card> cards, bool showCard)
    {
        SetCardViewsActive(false);
        if (_cardViews.Count < cards.Count)
        {
            TakeBackAllViews();
        }

        _cardViews.RemoveRange(cards.Count, _cardViews.Count - cards.Count);
        foreach (var (view, card) in _cardViews.Zip(cards))
        {
            view.Initialize(card, showCard);
        }
    }

    public void ReassignAllCardViews()
    {
        _cardViews.Clear();
        _cardViews.AddRange(_allCardViews);
    }

    /// <summary>Brings every played view back into the hand, and the hand back into its first order.</summary>
    public void ResetPlayedCardViews()
    {
        _cardViews.AddRange(_allCardViews.Where(view => view.Parent == PlayedCardPosition).Except(_cardViews));
        _cardViews.Sort((left, right) => left.Index - right.Index);
        _cardViews.ForEach(view => view.Reset());
    }

    public void SetActive(bool active) => Active = active;

    public void SetCardViewsActive(bool active) => _cardViews.ForEach(view => view.SetActive(active));

    public void SetCardFace(string? faceId) => Array.ForEach(_allCardViews, view => view.FaceId = faceId);

    public void ShowCardsFaces(bool show) => _cardViews.ForEach(view => view.ShowCard(show));

    public void MakeCardsInteractable(bool interactable) => _cardViews.ForEach(view => view.SetIntractable(interactable));

    /// <summary>Switches touch for every card but the given one.</summary>
    public void MakeSelectedCardsInteractable(Card card, bool interactable) =>
        Each(other => other != card, view => view.SetIntractable(interactable));

    /// <summary>Switches touch for every card that is not of the suit.</summary>
    public void MakeSelectedCardsInteractable(CardSuit suit, bool interactable) =>
        Each(card => card.Suit != suit, view => view.SetIntractable(interactable));

    public void MakeSelectedCardInteractable(CardValue value, CardSuit suit, bool interactable) =>
        Each(card => card.CheckCardValue(suit, value), view => view.SetIntractable(interactable));

    public void SetCardValidityForPlay(CardValue value, CardSuit suit, bool isValid) =>
        Each(card => card.CheckCardValue(suit, value), view => view.IsValidToPlay = isValid);

    /// <summary>Marks the cards that follow suit as valid, or all of them when none does.</summary>
    public void SetValidCardsForPlay(CardSuit trickSuit)
    {
        var canFollow = _cardViews.Exists(view => view.Card.Suit == trickSuit);
        _cardViews.ForEach(view => view.IsValidToPlay = !canFollow || view.Card.Suit == trickSuit);
    }

    public void SetValidCardsForPlay(bool valid) => _cardViews.ForEach(view => view.IsValidToPlay = valid);

    /// <summary>Raises every card's drawing order by <paramref name="order"/>.</summary>
    public void SetCardsSortingOrder(int order, bool force = false) => _cardViews.ForEach(view => view.RaiseSortingOrder(order, force));

    public void SetCardSortingOrder(BaseCard card, int order) => Each(card.ValueEquals, view => view.RaiseSortingOrder(order));

    /// <summary>Greys or clears all cards; or, without <paramref name="all"/>, greys just the listed cards or else the suit.</summary>
    public void GrayOutCards(bool value, bool all = true, CardSuit suit = CardSuit.NONE, IReadOnlyList<BaseCard>? cards = null) =>
        _cardViews.ForEach(view => view.Grayscale(all ? value : cards?.Any(view.Card.ValueEquals) ?? view.Card.Suit == suit));

    public void Insert(CardView cardView, int index) => _cardViews.Insert(index, cardView);

    /// <summary>The view of a card in the hand.</summary>
    /// <exception cref="InvalidOperationException">The hand does not hold the card: another would be moved in its place.</exception>
    public CardView GetCardView(BaseCard card) => _cardViews.Find(view => view.Card.ValueEquals(card))
        ?? throw new InvalidOperationException(
            $"The hand holds no {card.CardId}, only {string.Join(' ', _cardViews.Select(view => view.Card.CardId))}");

    /// <summary>Takes a card out of the hand, face up and still where it lay, and tells which place it had.</summary>
    public (CardView View, int Index) GetPlayedCardView(BaseCard card)
    {
        var view = GetCardView(card);
        var index = _cardViews.IndexOf(view);
        _cardViews.RemoveAt(index);
        view.LeaveHandFor(PlayedCardPosition);
        return (view, index);
    }

    public void ArrangeCards(CardArrangementData data)
    {
        if (_cardViews.Count > 0)
        {
            ArrangementData = data;
            data.CardOrganizer.ArrangeCards(_cardViews, data);
        }
    }

    public void ArrangeCardsContainer(CardContainerData data)
    {
        ContainerData = data;
        Container.KillTweens();
        data.Organizer.SetContainerPosition(Container, data);
        data.Organizer.SetContainerRotation(Container, data);
        data.Organizer.SetContainerScale(Container, data);
    }

    /// <summary>Fits the row to a resized window. Unlike a new layout, this keeps the selection and the drawing orders.</summary>
    internal void FitRow(WideTableFit fit)
    {
        if (ArrangementData is { } row && fit.Apply(row) is var fitted && fitted.Stretch != row.Stretch)
        {
            _cardViews.ForEach(view => view.Stretch(fitted.Stretch / row.Stretch));
            ArrangementData = fitted;
        }
    }

    /// <summary>Notes where an animation is taking the container, so that it can be put there again in a resized window.</summary>
    internal void HeadFor(CardContainerData? data) => ContainerData = data;

    private void TakeBackAllViews()
    {
        ReassignAllCardViews();
        ResetPlayedCardViews();
        SetCardViewsActive(false);
    }

    private void Each(Func<Card, bool> matches, Action<CardView> action) => _cardViews.FindAll(view => matches(view.Card)).ForEach(action);
}
