/*
 * Runs the card play as a chain of coroutines. Start announces or explains the contract and begins
 * at the first trick, while Continue rebuilds the table from a saved deal. Both call SetTable
 * before they hand the deal to BridgeManager, because SetTable may turn the table and so change
 * the declarer and the hands. Both end in PlayOut, which runs the trick loop and then shows the
 * score. Halt clears the table when a play is stopped partway.
 */
namespace NimbleBridge.Table;

/// <summary>Sets the table for the card play, afresh or from a saved deal, and sees the play through to the end of the deal.</summary>
public sealed class CardPlay(
    GameFacade table,
    DealState deal,
    TableSeating seating,
    TrickLoop tricks,
    DealEnding ending,
    IInterruptedHandManager savedDeals,
    ILessonsStateChecker lessons)
{
    private const float TurnTime = 0.2f;
    /// <summary>
    /// Both bounds count: the overlay is for players whose highest completed lesson is 9 to 19.
    /// </summary>
    private const int FirstLessonWithTrumps = 9;
    private const int LastLessonOfBasicPractice = 19;

    private static BridgeManager Bridge => BridgeManager.Instance;

    private CardsController Cards => table.CardsController;

    private GameToolbarController Toolbar => table.GameToolbarController;

    private DirectionBadges Badges => table.TableTopController.DirectionBadges;

    private Hand Hand => deal.Hand;

    public IEnumerator<Wait> Start()
    {
        Toolbar.InitializeRegularMode(Hand);
        GameController.Phase = GamePhase.Play;
        yield return Wait.For(PracticeView.IsBasic ? ExplainContractOnce() : AnnounceContract());
        yield return Wait.For(SetTable());

        Bridge.StartHand(hasDummy: true, autoPlaySouthSingletons: true);
        seating.ArrangeForPlay();
        yield return Wait.Seconds(0.5f);

        table.SouthArrow.Active = Bridge.Current == Direction.SOUTH;
        yield return Wait.For(PlayOut(firstTrick: 0, firstTurn: 0));
    }

    public IEnumerator<Wait> Continue()
    {
        Toolbar.InitializeRegularMode(Hand);
        Toolbar.SetTricks(Hand.NSTricks, Hand.EWTricks, showTotalTricksNumber: true);
        GameController.Phase = GamePhase.Play;
        yield return Wait.For(SetTable());

        var (trickNumber, trick) = (savedDeals.GetTrickNumber(), savedDeals.GetPlayedCardsInTrick());
        var (suit, current) = (savedDeals.GetTrickSuit(), savedDeals.GetCurrentPlayer());
        Log.InfoColor(
            $"trickNumber - {trickNumber}, turn - {trick.Count}, trickSuit - {suit}, currentPlayer - {current}", nameof(GameController));
        // Takes over the tricks won so far and the cards of the unfinished trick; the loops below
        // only bring the card views into line.
        Bridge.ContinueHand(true, true, trick, trickNumber, suit, current, Hand.MadeTricks, Hand.NSTricks, Hand.EWTricks);
        Hand.CurrentTrickLeader = savedDeals.GetCurrentTrickLeader();
        // Cards of finished tricks leave the hands without a wait. With 14 cards played and 2 in
        // the current trick, these are the first 12.
        foreach (var played in Hand.PlayedCards.SkipLast(trick.Count))
        {
            Cards.PlayCard(played.Player, played.Card);
        }

        deal.HasFirstCardPlayed = Hand.PlayedCards.Count > 0;
        seating.ArrangeForPlay();
        // The open trick is laid down card by card, in the order of play, once the seats are
        // arranged.
        foreach (var (order, played) in trick.Index())
        {
            yield return Wait.For(Cards.PlayCard(played.Player, Hand.Dummy, played.Card, order));
        }

        // The arrow prompts South's opening lead only, so a deal with any card played doesn't show
        // it.
        table.SouthArrow.Active = !deal.HasFirstCardPlayed && current == Direction.SOUTH;
        // Saved tricks count from 1 and PlayOut from 0: trick 4 with two cards down resumes as
        // PlayOut(3, 2).
        yield return Wait.For(PlayOut(trickNumber - 1, trick.Count));
    }

    /// <summary>Clears away what a play that was stopped halfway has left behind.</summary>
    public void Halt()
    {
        tricks.Halt();
        table.ContractFly.Hide();
        table.SouthArrow.Active = false;
        // The tweens go first, since a half-finished turn of the table would otherwise keep
        // changing the rotation reset below.
        table.CardsContainer.KillTweens();
        table.CardsContainer.Rotation = 0;
        // AnnounceContract switches the button off and may have been stopped before it could
        // switch it on again.
        Toolbar.SetActiveSettingsButton(true);
        Toolbar.SetActiveLastTrick(false);
    }

    private IEnumerator<Wait> AnnounceContract()
    {
        Toolbar.SetActiveSettingsButton(false);
        var (doubled, redoubled) = (BridgeHelpers.IsContractDoubled(Hand), BridgeHelpers.IsContractReDoubled(Hand));
        yield return Wait.For(
            table.ContractFly.Initialize(Hand.ContractValue, Hand.TrumpSuit, Hand.Declarer, doubled, redoubled, Hand.Vulnerability));
        Toolbar.SetActiveSettingsButton(true);
    }

    private IEnumerator<Wait> ExplainContractOnce()
    {
        yield return Wait.Seconds(0.25f);
        var player = PlayerRepository.Instance.CurrentPlayer;
        // Outside the range nothing is marked as seen, so the overlay can still appear once the
        // player's lessons reach it.
        if (!player.HasSeenPracticeModeContractOverlay
            && lessons.GetMaxCompletedLessonNumber(player) is >= FirstLessonWithTrumps and <= LastLessonOfBasicPractice)
        {
            Toolbar.ShowPracticeOverlay();
            player.HasSeenPracticeModeContractOverlay = true;
            PlayerRepository.Instance.Save();
        }
    }

    private IEnumerator<Wait> SetTable()
    {
        Toolbar.SetContractActive(true);
        GameController.OnBiddingComplete.Raise(Hand.Bids);
        // A fade still running would overwrite the full alpha set next.
        table.TableTop.KillTweens();
        table.TableTop.Alpha = 1;
        Badges.Initialize(Hand.Vulnerability);
        Cards.Arranger.ArrangeCardsInitially();
        Cards.SetActiveAllCards(true);
        if (Hand.Dummy == Direction.SOUTH)
        {
            yield return Wait.For(TurnTable());
        }

        // Checked apart from the turn above, so that a deal whose hands were swapped earlier also
        // gets its badges swapped.
        if (Hand.SouthAndNorthCardsSwiped)
        {
            Badges.SwipeBadgeTexts();
        }
    }

    /// <summary>The player is never dummy: when North declares, the table turns and the player takes North's cards.</summary>
    private IEnumerator<Wait> TurnTable()
    {
        var popup = PopupManager.Instance.ShowSouthIsDummyPopup(onClose: null);
        yield return Wait.Until(() => popup.IsClosed);
        yield return Wait.For(table.CardsContainer.RotateBy(-180, TurnTime));

        // The half turn is replaced by swapped hands at rotation 0. No wait may come between here
        // and the redrawing of the cards, or the old hands would show upright for a moment.
        table.CardsContainer.Rotation = 0;
        AuctionRules.SetDeclarer(Hand, Direction.SOUTH);
        Hand.SwipeCards();
        Hand.SouthAndNorthCardsSwiped = true;
        seating.OrderAllPlayerCards();
        Cards.InitializeAllCardViews(Hand.OpenHandMode);
    }

    private IEnumerator<Wait> PlayOut(int firstTrick, int firstTurn)
    {
        yield return Wait.For(tricks.Play(firstTrick, firstTurn));
        // Raised before the wait below, so listeners hear that the play is over even while a popup
        // holds back the score.
        GameController.OnDealPlayed.Raise(Hand);
        Toolbar.SetActiveLastTrickCards(false);

        // An open popup may yet restart the deal or give it up.
        while (deal.IsReplayButtonClicked || PopupManager.Instance.IsActivePopup)
        {
            yield return Wait.NextFrame;
        }

        // A deal that reached the card play has a contract, so it can't have been passed out.
        ending.ShowScoredPointsPopup(hasAllPlayersPassed: false);
    }
}
