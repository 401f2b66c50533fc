/*
 * Lays out a hand whose cards answer to touch, and passes on what the player does with them.
 * InitializeInteractiveCards readies the hand for selection and makes OnCardSelected each card's
 * selection listener. A selection then clears the outlines, raises CardSelected and, if the hand
 * is selectable, goes to Spread, which turns ThreeCardsMode on and fills _selectedCards. The
 * highlight methods share that state, so that cards already raised by a selection are not moved
 * again.
 */
namespace NimbleBridge.Table;

/// <summary>A hand that the player touches: a selected card rises with its neighbours while the rest make room.</summary>
public sealed class PlayerInteractiveCards : PlayerCards
{
    private const float NeighbourRise = 1.25f;
    private const float SelectedRise = 2;
    private const float NeighbourTilt = 10;
    private const float SpreadStep = 0.2f;

    /// <summary>
    /// The card last spread and its direct neighbours: three cards, or two when the selected card
    /// is at an end of the hand. Raise skips them.
    /// </summary>
    private readonly List<CardView> _selectedCards = [];
    private bool _isNorth;
    private bool _isSelectable;

    public PlayerInteractiveCards(Node playedCardPosition)
        : base(playedCardPosition, index => new InteractiveCardView(index))
    {
        foreach (var view in AllCardViews.Cast<InteractiveCardView>())
        {
            // The lambda reads the hand's event when the card raises its own, so listeners that
            // join the hand later are heard too.
            view.TriedToPlayWrongCard += () => TriedToPlayWrongCard?.Invoke(view);
        }
    }

    public event Action<InteractiveCardView>? CardSelected;

    /// <summary>A card that may not be played was played; it is named.</summary>
    public event Action<InteractiveCardView>? TriedToPlayWrongCard;

    /// <summary>Whether a card is raised with its neighbours. Whoever switches it off lays the hand out again.</summary>
    public bool ThreeCardsMode
    {
        get;
        set
        {
            field = value;
            if (!value)
            {
                Each(view => view.SetOutlineActive(false));
                _selectedCards.Clear();
            }
        }
    }

    private IEnumerable<InteractiveCardView> Views => CardViews.Cast<InteractiveCardView>();

    public void InitializeInteractiveCards(bool isNorth)
    {
        _isNorth = isNorth;
        _isSelectable = true;
        // Assigned for the setter's effect: it drops outlines and selected cards left from an
        // earlier deal.
        ThreeCardsMode = false;
        SetCardsSelectable();
        Each(ListenForSelectionOnly);
    }

    public void SelectCard(BaseCard card) => ViewOf(card.Value, card.Suit).Select();

    public void EnableCardOutline(BaseCard card) => ViewOf(card.Value, card.Suit).ForceShowOutline();

    /// <summary>Raises the cards that may be played to a lead of the suit. Outside lessons a forced card stays down.</summary>
    public void HighlightValidCards(CardSuit suit)
    {
        // With no card of the suit, every card is raised; with two or more, just those of the
        // suit. A single one is raised in lessons alone.
        var following = Views.Count(view => view.Card.Suit == suit);
        if (!ThreeCardsMode && (following != 1 || GameManager.Instance.Mode == GameMode.LESSON))
        {
            Raise(Views.Where(view => following == 0 || view.Card.Suit == suit));
        }
    }

    /// <summary>
    /// Goes by each card's own verdict and also works in ThreeCardsMode, where the cards of the
    /// selection stay as they are.
    /// </summary>
    public void HighlightValidCards() => Raise(Views.Where(view => view.IsValidToPlay));

    public void IncreaseSortingOrder(int value) => SetCardsSortingOrder(value);

    public void ResetSortingOrder() => Each(view => view.ResetRendererSortingOrder());

    /// <summary>
    /// While this is false a selection still raises CardSelected, but the hand doesn't spread.
    /// </summary>
    public void SetSelectable(bool selectable) => _isSelectable = selectable;

    public void SetCardsSelectable() => Each(view => view.SetSelectable());

    /// <summary>Makes the listener the only one that hears of a card of this hand being played.</summary>
    public void AddCardPlayedListener(Action<Card, bool> listener) => Each(view =>
    {
        view.RemoveCardPlayedEventSubscriptions();
        view.CardPlayed += listener;
    });

    /// <summary>
    /// Joins the listeners that the card already has. Call it after AddCardPlayedListener, which
    /// would remove it.
    /// </summary>
    public void AddSpecificCardPlayedListener(CardValue value, CardSuit suit, Action<Card, bool> listener) =>
        ViewOf(value, suit).CardPlayed += listener;

    public void RemoveActionFromAllCardPlayedListeners(Action<Card, bool> listener) => Each(view => view.CardPlayed -= listener);

    public void AddSpecificCardSelectedListener(CardValue value, CardSuit suit, Action<InteractiveCardView> listener) =>
        ViewOf(value, suit).CardSelected += listener;

    /// <summary>The card's selection is heard by the hand alone again.</summary>
    public void RemoveSpecificCardSelectedCustomListeners(CardValue value, CardSuit suit) => ListenForSelectionOnly(ViewOf(value, suit));

    private void ListenForSelectionOnly(InteractiveCardView view)
    {
        view.RemoveCardSelectedEventSubscriptions();
        view.CardSelected += OnCardSelected;
    }

    private void OnCardSelected(InteractiveCardView selected)
    {
        Each(view => view.SetOutlineActive(false));
        CardSelected?.Invoke(selected);

        // The cards are read after the event, because a listener may have changed the hand or its
        // selectability. A card that is gone gives index -1 and no spread.
        List<InteractiveCardView> views = [.. Views];
        if (_isSelectable && views.IndexOf(selected) is >= 0 and var index)
        {
            Spread(views, index);
        }
        else
        {
            SetCardsSelectable();
        }
    }

    private void Spread(List<InteractiveCardView> views, int selected)
    {
        ThreeCardsMode = true;
        _selectedCards.Clear();
        _selectedCards.AddRange(views.Where((_, index) => Math.Abs(index - selected) <= 1));
        views[selected].SetOutlineActive(true);

        var last = views.Count - 1;
        // Between two neighbours the selected card moves half a unit right, and each neighbour
        // ends up one unit further from it than at rest. At an end of the hand nothing shifts.
        var shift = selected > 0 && selected < last ? 0.5f : 0;
        // North's cards rise downwards, towards the middle of the table, so height and tilt change
        // sign.
        var up = _isNorth ? -1 : 1;
        foreach (var (index, view) in views.Index())
        {
            var (rest, side) = (view.InitialPosition, index - selected);
            if (side == 0)
            {
                view.MoveAndRotate(new Vector2(rest.X + shift, up * SelectedRise), 0, isMain: true, setSelectable: false);
            }
            else if (Math.Abs(side) == 1)
            {
                view.MoveAndRotate(new Vector2(rest.X + side + shift, up * NeighbourRise), -side * up * NeighbourTilt);
            }
            else
            {
                // The outermost left card stays put and the others give way more the nearer they
                // are to the gap. With 13 cards and index 4 selected, index 2 moves by -0.4, index
                // 6 by 0.5 + 1.2 + 0.62 = 2.32 and index 12 by 1.12.
                var room = side < 0 ? -SpreadStep * index : shift + SpreadStep * (last - index) + 2f * selected / views.Count;
                view.MoveAndRotate(rest + new Vector2(room, 0));
            }
        }
    }

    private void Raise(IEnumerable<CardView> views)
    {
        foreach (var view in views.Except(_selectedCards))
        {
            view.Highlight(true, _isNorth);
        }
    }

    /// <summary>
    /// Throws unless exactly one card of the hand matches, so callers must name a card that the
    /// hand still holds.
    /// </summary>
    private InteractiveCardView ViewOf(CardValue value, CardSuit suit) => Views.Single(view => view.Card.CheckCardValue(suit, value));

    /// <summary>
    /// Works on a copy of the list, so an action may change the hand while it runs.
    /// </summary>
    private void Each(Action<InteractiveCardView> action) => Views.ToList().ForEach(action);
}
