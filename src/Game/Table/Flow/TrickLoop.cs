/*
 * Runs the card play of a deal as nested coroutines. Play() goes through the tricks; each one may
 * start with OfferClaim(), then runs PlayTurn() until four cards lie on the table, and ends with
 * EndTrick(). PlayTurn() leaves the choice of card to ChooseCard(), which waits on the selection
 * flag of the cards controller. BridgeManager holds the running state of the trick, while
 * SetInterruptedHand() copies its counts to the hand and saves or deletes the interrupted deal.
 * Taps and settings changes come from outside through Proceed() and ApplySettings().
 */
namespace NimbleBridge.Table;

/// <summary>Plays a deal out card by card: the robots' cards, the player's, the end of each trick and the automatic claim.</summary>
public sealed class TrickLoop
{
    private const float PauseAfterTrick = 0.5f;

    private readonly GameFacade _table;
    private readonly DealState _deal;
    private readonly TableSeating _seating;
    private readonly FirstDealGuide _guide;
    private readonly IAutoClaimingService _autoClaims;
    private readonly IPlayedCardsCollectorSelector _collectors;
    private IPlayedCardsCollector _collector;

    public TrickLoop(
        GameFacade table,
        DealState deal,
        TableSeating seating,
        FirstDealGuide guide,
        IAutoClaimingService autoClaims,
        IPlayedCardsCollectorSelector collectors)
    {
        (_table, _deal, _seating, _guide, _autoClaims, _collectors) = (table, deal, seating, guide, autoClaims, collectors);
        _collector = collectors.Get(GameManager.Instance.Settings.AutoCollectTricksIsON);
    }

    /// <summary>A finished trick lies on the table, and a tap would take it away.</summary>
    public bool IsWaitingToCollect { get; private set; }

    private static BridgeManager Bridge => BridgeManager.Instance;

    private CardsController Cards => _table.CardsController;

    private GameToolbarController Toolbar => _table.GameToolbarController;

    private Hand Hand => _deal.Hand;

    /// <summary>Lets a finished trick go.</summary>
    public void Proceed(bool tapOnScreen) => _collector.Proceed(Hand.Dummy, tapOnScreen);

    /// <summary>Lets a finished trick go, and collects the next ones as the settings now say.</summary>
    public void ApplySettings()
    {
        // The old collector has to be released before the swap: a wait in EndTrick() was started
        // on it, and a later Proceed() would reach only the new one.
        Proceed(tapOnScreen: false);
        _collector = _collectors.Get(GameManager.Instance.Settings.AutoCollectTricksIsON);
    }

    /// <summary>
    /// Clears the flags that the loop and its callers look at, but doesn't itself end the
    /// enumerator that Play() returned.
    /// </summary>
    public void Halt()
    {
        _guide.Halt();
        IsWaitingToCollect = Cards.WaitForPlayerCardSelection = Bridge.WaitForPlayerCardSelection = false;
    }

    /// <param name="firstTrick">Counted from 0.</param>
    /// <param name="firstTurn">How many cards of that trick are on the table already.</param>
    public IEnumerator<Wait> Play(int firstTrick, int firstTurn)
    {
        _deal.IsPlayUnderWay = true;
        Cards.MakeCardsInteractable(Direction.SOUTH, true);
        // A resumed deal can start inside a trick: with firstTrick 3 and firstTurn 2, turns 2 and
        // 3 are played, then the loop goes on at trick 4, turn 0.
        for (var (trick, turn) = (firstTrick, firstTurn); trick < Hand.NumberOfCards; (trick, turn) = (trick + 1, 0))
        {
            // A claim is offered only between tricks, and no more once the popup has been shown,
            // so a player who declines isn't asked again in this deal.
            if (turn == 0 && !_deal.HasShownAutoClaimingPopup)
            {
                yield return Wait.For(OfferClaim(remainingTricks: Hand.NumberOfCards - trick));
            }

            // True after a claim accepted just above, and also when the deal came in already
            // claimed; the remaining cards aren't played.
            if (_deal.HasAutoClaimed)
            {
                yield return Wait.Seconds(PauseAfterTrick);
                break;
            }

            for (; turn < 4; turn++)
            {
                yield return Wait.For(PlayTurn(turn));
            }

            yield return Wait.For(EndTrick(isLast: trick == Hand.NumberOfCards - 1));
        }

        _deal.IsPlayUnderWay = false;
    }

    /// <summary>
    /// Asks the claiming service whether one side takes the rest. With 13 cards and trick 5 about
    /// to start, remainingTricks is 8. Without a winner nothing is marked, so Play() asks again
    /// before the next trick.
    /// </summary>
    private IEnumerator<Wait> OfferClaim(int remainingTricks)
    {
        var (_, winner) = _autoClaims.CanAutoClaim(remainingTricks, Hand.CurrentTrickLeader, Hand.TrumpSuit,
            Hand.NorthOrderedCards, Hand.EastOrderedCards, Hand.SouthOrderedCards, Hand.WestOrderedCards);
        if (winner is not { } team)
        {
            yield break;
        }

        (_deal.AutoClaimedTeam, _deal.HasShownAutoClaimingPopup, _deal.IsPlayUnderWay) = (team, true, false);
        Cards.ShowCards();
        Cards.Arranger.ArrangeAllCardsOpen();
        Cards.TrickArea.MakeRoomFor(Hand.Dummy, sidesOpen: true);
        _table.CardScaler.ScaleNonDummyCards(Hand.Dummy, GameController.Phase);

        // Null means that the popup hasn't been answered yet. IsPlayUnderWay is false meanwhile,
        // which keeps TableSeating from arranging the open hands for play when the settings
        // change.
        bool? isAccepted = null;
        _autoClaims.ShowPopup(team, remainingTricks, () => isAccepted = false, () => isAccepted = true);
        yield return Wait.Until(() => isAccepted is not null);
        if (isAccepted == true)
        {
            // Has to be set before SetInterruptedHand(), which then deletes the saved deal instead
            // of saving it.
            _deal.HasAutoClaimed = true;
            _table.SouthArrow.Active = false;
            Toolbar.SetTricks(Bridge.NSTricks, Bridge.EWTricks, showTotalTricksNumber: true);
            SetInterruptedHand();
        }
        else
        {
            _deal.IsPlayUnderWay = true;
            _seating.ArrangeForPlay();
            Cards.MakeCardsInteractable(Direction.SOUTH, true);
        }
    }

    private IEnumerator<Wait> PlayTurn(int turn)
    {
        var seat = Bridge.Current;
        _table.TableTopController.DirectionBadges[seat].SetSelected(true);
        if (GameManager.Instance.UseDDSPlugin && seat.IsRobotPlayer(Hand.Dummy))
        {
            var analyzer = new GeneratedHandsAnalyzer(seat, Hand, Bridge.PlayedCardsInTrick);
            yield return Wait.While(() => analyzer.KeepWaiting);
        }

        yield return Wait.For(ChooseCard(seat));
        // Dummy goes down once the opening lead is chosen, but before that card moves to the
        // table.
        if (!_deal.HasFirstCardPlayed)
        {
            _deal.HasFirstCardPlayed = true;
            _table.SouthArrow.Active = false;
            _seating.ShowDummyCards();
        }

        // South's fourth card isn't saved here: EndTrick() does it after the bridge has closed the
        // trick, so that the saved trick counts include it.
        if (seat == Direction.SOUTH && turn < 3)
        {
            SetInterruptedHand();
        }

        yield return Wait.For(Cards.PlayCard(seat, Hand.Dummy, Bridge.CurrentCard!, turn));
        Bridge.MoveNext();
    }

    /// <summary>Ends with the seat's card added to the trick: the robot's or a forced one at once, else the one the player picks.</summary>
    private IEnumerator<Wait> ChooseCard(Direction seat)
    {
        var card = Bridge.Play();
        var isPlayersChoice = card is null;
        // GuideFirstCard() stands on the left of the || so that it runs even when the player has a
        // free choice. It can also make the player tap a card that the bridge has already played.
        Cards.WaitForPlayerCardSelection = _guide.GuideFirstCard(seat, Hand) || isPlayersChoice;
        if (Cards.WaitForPlayerCardSelection)
        {
            _seating.SetAndHighlightValidCards(isPlaying: true);
        }
        else if (!seat.IsRobotPlayer(Hand.Dummy))
        {
            yield return Wait.For(Cards.LiftForcedCard(seat, card!));
        }

        // A pause holds back robot and forced cards here too, not just the player's choice.
        while (GameManager.Instance.IsGamePaused || Cards.WaitForPlayerCardSelection)
        {
            yield return Wait.NextFrame;
        }

        Cards.SetNorthCardsSelectable(true);
        Cards.SetSouthCardsSelectable(true);
        // Otherwise Bridge.Play() returned the card, and adding it here would put it in the trick
        // twice.
        if (isPlayersChoice)
        {
            Toolbar.SetActiveLastTrickCards(false);
            Bridge.CurrentCard = Cards.PlayedCard;
            Bridge.AddPlayedCard(Cards.PlayedCard!);
        }
    }

    private IEnumerator<Wait> EndTrick(bool isLast)
    {
        // Read while the trick still holds its cards, before Bridge.EndTrick() and
        // ClearLastTrick(); the list mustn't be empty.
        var southPlayedLast = Bridge.PlayedCardsInTrick[^1].Player == Direction.SOUTH;
        _table.TableTopController.DirectionBadges.Deselect();
        Toolbar.UpdateLastTrick(Bridge.PlayedCardsInTrick);
        Bridge.EndTrick();
        if (southPlayedLast || isLast)
        {
            SetInterruptedHand();
        }

        Cards.HighlightWinningCard(Bridge.TrickWinnerCard!);
        Bridge.ClearLastTrick();
        Toolbar.SetTricks(Bridge.NSTricks, Bridge.EWTricks, showTotalTricksNumber: true);

        var isGuided = _guide.ShowNextTrickHint();
        // The flag covers just the time in which the collector waits, so it is lowered before the
        // cards are taken away.
        IsWaitingToCollect = true;
        yield return Wait.For(_collector.Wait(isGuided));
        IsWaitingToCollect = false;
        _collector.Collect(Hand.Dummy);
        if (isGuided)
        {
            _guide.FinishNextTrickHint();
        }

        yield return Wait.Seconds(PauseAfterTrick);
    }

    private void SetInterruptedHand()
    {
        (Hand.NSTricks, Hand.EWTricks, Hand.MadeTricks) = (Bridge.NSTricks, Bridge.EWTricks, Bridge.MadeTricks);
        // With 13 cards the limit is 4 * 13 - 1 = 51, so from the 51st played card on there is
        // nothing left worth resuming and the save is removed.
        if (_deal.HasAutoClaimed || Hand.PlayedCards.Count >= 4 * Hand.NumberOfCards - 1)
        {
            DealSaver.Delete();
        }
        else
        {
            DealSaver.Save(_deal);
        }
    }
}
