namespace NimbleBridge.Lessons;

/// <summary>Plays a lesson's cards one by one: the player's, the robots', the end of a trick and its collection.</summary>
public sealed class LessonTricks(GameFacade facade, LessonObjectsView view, LessonSpeeches speeches)
{
    private const float AutoCollectSeconds = 1;
    private const float SettleSeconds = 0.25f;

    /// <summary>The cards among which the player is to choose now; empty while it is not the player's turn.</summary>
    public IReadOnlyList<Card> Offered { get; private set; } = [];

    public static LessonTurn Turn => new(Bridge.SelectedHand, Bridge.Current, [.. Bridge.PlayedCardsInTrick], Bridge.TrickNumber);

    public static bool IsTrickComplete => Bridge.PlayedCardsInTrick.Count == 4;

    private static BridgeManager Bridge => BridgeManager.Instance;

    private CardsController Cards => facade.CardsController;

    /// <summary>Finds the card of the robot on turn, off the main thread, and hands it to <paramref name="chosen"/>.</summary>
    public static IEnumerator<Wait> RobotsChoice(LessonCardRules rules, Action<Card> chosen)
    {
        var turn = Turn;
        var card = turn.Scripted ?? (turn.Legal is [var only] ? only : null);
        if (card is null && Bridge.UseDDSPluginForLesson)
        {
            var (copy, mode, random) =
                (turn with { Deal = turn.Deal.CopyToNew() }, Bridge.DDSPlayModeForLesson, new Random(World.Current.Random.Next()));
            var (target, solved) = (Bridge.NumberOfTricks, false);
            World.Current.Background.Run(() => Solve(copy, mode, target, random), answer => (card, solved) = (answer, true));
            yield return Wait.Until(() => solved);
        }
        chosen(rules.Choose(turn, turn.Legal.Find((card ?? Bridge.GetRandomCard(autoPlayCards: true)!).ValueEquals)!));
    }

    /// <summary>Waits until the player has played one of the offered cards; it is then the card controller's <c>PlayedCard</c>.</summary>
    /// <param name="pointOut">Lifts the offered cards out of a dimmed table.</param>
    public IEnumerator<Wait> PlayersChoice(
        IReadOnlyList<Card> offered, bool pointOut = false, bool raise = true, bool autoSelectSingletons = true)
    {
        // A hand that is still moving into place would drop the selection as it comes to rest.
        yield return Wait.Seconds(SettleSeconds);
        var turn = Turn;
        Cards.MakeCardsInteractable(turn.Seat, !pointOut);
        Cards.PlayerCards[turn.Seat].SetValidCardsForPlay(false);
        foreach (var card in offered)
        {
            Offer(turn.Seat, card, pointOut);
        }

        if (pointOut)
        {
            Events.ChangeCardSortingOrderBlockState(view.Dimmer.Active = true);
        }

        if (raise && (pointOut || turn.Trick.Count > 0))
        {
            ((PlayerInteractiveCards)Cards.PlayerCards[turn.Seat]).HighlightValidCards();
        }

        if (autoSelectSingletons && offered is [var single] && single.Suit == turn.LedSuit && turn.Legal.Count == 1)
        {
            Cards.SelectCard(single, isNorth: turn.Seat == Direction.NORTH);
        }

        facade.TableTopController.DirectionBadges[turn.Seat].SetSelected(true);
        (Offered, Cards.WaitForPlayerCardSelection) = (offered, true);
        yield return Wait.While(() => Cards.WaitForPlayerCardSelection);
        StopWaiting();
        view.Dimmer.Active &= !pointOut;
        view.BottomInfoText.Text = "";
        speeches.HideDialogOnCardSelection();
    }

    /// <summary>Adds the card of the seat on turn to the trick, flies it to the table and passes the turn.</summary>
    public IEnumerator<Wait> Play(Card card, LessonTable table)
    {
        var (seat, order) = (Bridge.Current, Bridge.PlayedCardsInTrick.Count);
        facade.GameToolbarController.SetActiveLastTrickCards(false);
        Bridge.Play(card);
        yield return Wait.For(Cards.PlayCard(seat, dummy: null, card, order, arrangePlayerCardsForDummy: table.LiesOpen(seat)));
        if (table is { Layout.StandardPlay: true, DummyShown: false })
        {
            table.ShowDummyCards();
        }

        Bridge.MoveNext();
        yield return Wait.Seconds(0.02f);
    }

    /// <summary>Counts the trick on the table and gives its winner the lead.</summary>
    /// <returns>The suit that was led.</returns>
    public CardSuit FinishTrick(bool highlightWinner = true)
    {
        var led = Bridge.CurrentTrickSuit;
        facade.GameToolbarController.UpdateLastTrick(Bridge.PlayedCardsInTrick);
        Bridge.EndTrick();
        if (highlightWinner)
        {
            Cards.HighlightWinningCard(Bridge.TrickWinnerCard!);
        }

        Bridge.ClearLastTrick();
        facade.GameToolbarController.SetActiveRegularMode(true);
        facade.GameToolbarController.SetTricks(Bridge.NSTricks, Bridge.EWTricks, showTotalTricksNumber: false);
        return led;
    }

    /// <summary>Takes the finished trick off the table, on a tap or, if it needn't wait for one, after a second.</summary>
    public IEnumerator<Wait> Collect(bool waitForTap)
    {
        var (tapped, due) = (false, World.Current.Time.Now + AutoCollectSeconds);
        void OnTap() => tapped = true;
        view.CollectTricksButton.Clicked += OnTap;
        (view.CollectTricksButton.Active, view.BottomInfoText.Text) = (true, waitForTap ? "Tap to collect the cards" : "");
        try
        {
            yield return Wait.Until(() => tapped || (!waitForTap && World.Current.Time.Now >= due));
        }
        finally
        {
            view.CollectTricksButton.Clicked -= OnTap;
        }
        (view.CollectTricksButton.Active, view.BottomInfoText.Text) = (false, "");
        yield return Wait.For(SweepTrick());
        yield return Wait.While(() => view.ExtraTricksBanner.Active);
    }

    public IEnumerator<Wait> SweepTrick()
    {
        Cards.HidePlayedCards(Direction.NORTH, tappedOnScreen: true, reArrange: true);
        yield return Wait.Seconds(0.3f);
    }

    /// <summary>Outlines the cards of North and South that the deal marks as a hint.</summary>
    public void HighlightCards()
    {
        foreach (var seat in new[] { Direction.NORTH, Direction.SOUTH })
        {
            foreach (var card in Bridge.SelectedHand.GetOrderedCardsByDirection(seat).Where(card => card.Highlight))
            {
                Cards.EnableCardOutline(card, isNorth: seat == Direction.NORTH);
            }
        }
    }

    public void StopWaiting()
    {
        (Offered, Cards.WaitForPlayerCardSelection) = ([], false);
        Events.ChangeCardSortingOrderBlockState(false);
        facade.TableTopController.DirectionBadges.Deselect();
        foreach (var seat in new[] { Direction.NORTH, Direction.SOUTH })
        {
            Cards.PlayerCards[seat].SetValidCardsForPlay(false);
        }
    }

    private static Card? Solve(LessonTurn turn, ComputerPlayMode mode, int target, Random random) => mode == ComputerPlayMode.BestCard
        ? NaturalCard.Best(turn)
        : OpenCardChoice.Choose(DdsPosition.Of(turn.Deal, turn.Trick), mode, target, random);

    private void Offer(Direction seat, Card card, bool pointOut)
    {
        Cards.MakeSelectedCardInteractable(seat, card.Value, card.Suit, true);
        Cards.SetCardValidityForPlay(seat, card.Value, card.Suit, true);
        if (pointOut)
        {
            Cards.SetCardSortingOrder(seat, card, TableOrder.Lifted);
        }
    }
}
