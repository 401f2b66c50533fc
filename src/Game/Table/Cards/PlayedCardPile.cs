/*
 * Take moves a card's view from a seat's hand to the end of one list, and PutBack returns it to
 * its former place. The trick methods read the last four entries, which form a single trick only
 * when the count is a multiple of four: after six cards they are cards three to six. Collecting
 * only hides views, so ShowLastTrick can bring them back until Clear.
 */
namespace NimbleBridge.Table;

/// <summary>Every card played in this deal, oldest first. Collected cards stay in it, hidden.</summary>
internal sealed class PlayedCardPile
{
    private const int TrickSize = 4;
    private const float GatherTime = 0.15f;
    private const float GatherPause = 0.1f;

    /// <summary>
    /// FormerIndex counts places in the hand as it was when the card left, so a seat's cards must
    /// be put back latest first.
    /// </summary>
    private readonly List<(CardView View, int FormerIndex)> _cards = [];

    public IEnumerable<CardView> LastTrick => _cards.TakeLast(TrickSize).Select(entry => entry.View);

    public void Clear() => _cards.Clear();

    public void Each(Action<CardView> action) => _cards.ForEach(entry => action(entry.View));

    public CardView Take(PlayerCards seat, BaseCard card)
    {
        _cards.Add(seat.GetPlayedCardView(card));
        return _cards[^1].View;
    }

    public void PutBack(PlayerCards seat, BaseCard card)
    {
        var entry = _cards.First(played => played.View.Card.ValueEquals(card));
        _cards.Remove(entry);
        entry.View.Reset();
        entry.View.ResetRendererSortingOrder();
        seat.Insert(entry.View, entry.FormerIndex);
    }

    public void HighlightWinner(BaseCard winnerCard)
    {
        AudioManager.Instance.PlayCardWinGreenOutlineSound();
        if (LastTrick.FirstOrDefault(view => view.Card.ValueEquals(winnerCard)) is { } winner)
        {
            // A later card lies above an earlier one, so the winner may be half hidden until it is lifted to the top.
            winner.SetGlowActive(true);
            winner.SetRendererSortingOrder(CardFlight.TableOrder + TrickSize);
        }
    }

    public void ShowLastTrick()
    {
        foreach (var view in LastTrick)
        {
            // A collection still under way would otherwise carry the view off and hide it again.
            view.KillTweens();
            (view.LocalPosition, view.Angles, view.Scale) = (Vector3.Zero, Vector3.Zero, CardFlight.PlayedScale);
            view.SetActive(true);
        }
    }

    public void HideLastTrick(Action? onComplete)
    {
        // With fewer than four cards nothing is hidden and onComplete is not called.
        if (_cards.Count >= TrickSize)
        {
            LastTrick.ToList().ForEach(view => view.SetActive(false));
            onComplete?.Invoke();
        }
    }

    public void CollectLastTrick(bool tappedOnScreen, TableFrame frame)
    {
        if (_cards.Count < TrickSize)
        {
            return;
        }

        if (tappedOnScreen)
        {
            AudioManager.Instance.PlayTappedAndCardsBeingCollectedSound();
        }
        else
        {
            AudioManager.Instance.PlayCardsBeingCollectedSound();
        }

        var bridge = BridgeManager.Instance;
        // Adding a card's height to the frame's size takes the whole card past the edge.
        var exit = TrickArea.Outward(bridge.TrickWinner) * (new Vector2(frame.Width, frame.Height) + new Vector2(CardView.CardHeight));
        foreach (var view in LastTrick)
        {
            // The winner lies on top as the four gather.
            view.SetRendererSortingOrder(bridge.TrickWinnerCard?.ValueEquals(view.Card) == true ? 1 : 0);
            Collect(view, exit);
        }
    }

    private static void Collect(CardView view, Vector2 exit)
    {
        view.KillTweens();
        view.RotateTo(Vector3.Zero, GatherTime);
        // Gathering, pause and exit take 0.15 + 0.1 + 0.15 = 0.4 seconds before the view is
        // hidden.
        view.MoveToWorld(Vector3.Zero, GatherTime).OnComplete(() =>
            view.MoveToWorld(new Vector3(exit, 0), GatherTime).Delay(GatherPause).OnComplete(() => view.SetActive(false)));
    }
}
