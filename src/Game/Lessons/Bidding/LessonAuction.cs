/*
 * Drives the bidding controller through a lesson's steps as coroutines that the caller must run
 * one after another. Scripted calls go through Place, which fits each to the live auction and then
 * flies it or sets it down at once. The player's calls take another path: Select opens the box,
 * OnBid receives the call and starts its flight, and Select watches PlayersCalls and that flight
 * to know when to go on. Both paths hand the call over in BridgeManager's LessonPlayerBid and work
 * on the selected hand's list of calls.
 */
namespace NimbleBridge.Lessons;

/// <summary>
/// Builds a lesson's auction call by call: scripted calls, their explanations, and the player's calls from the bidding box.
/// </summary>
public sealed class LessonAuction
{
    private const float FadeSeconds = 0.5f;

    private readonly GameFacade _facade;
    private readonly LessonObjectsView _view;
    private readonly LessonTable _table;
    /// <summary>
    /// The flight of the player's latest call, started by OnBid outside any step. Place, Explain
    /// and Select wait for it, so that no step acts on an auction that still lacks that call.
    /// </summary>
    private Sequence? _placingPlayersCall;

    public LessonAuction(GameFacade facade, LessonObjectsView view, LessonTable table)
    {
        (_facade, _view, _table) = (facade, view, table);
        Bidding.OnBidSelected += () => PlayersSelections++;
        Bidding.OnBid += OnBid;
    }

    /// <summary>How many calls the player has made in this lesson, and how many picked out in the box.</summary>
    public int PlayersCalls { get; private set; }
    public int PlayersSelections { get; private set; }

    /// <summary>What the open bidding box asks of the player; none when no step has opened it.</summary>
    public LessonBidSelectorData? Selector { get; private set; }

    /// <summary>
    /// Looked up afresh at each use, so it follows a change of the selected hand. ShowInCenter adds
    /// to this very list.
    /// </summary>
    private static List<Bid> Calls => BridgeManager.Instance.SelectedHand.Bids;

    private BiddingController Bidding => _facade.BiddingController;

    /// <summary>Places a Bid step's calls for the seats on turn.</summary>
    public IEnumerator<Wait> Place(LessonStepBid step)
    {
        yield return Wait.While(() => _placingPlayersCall is { IsRunning: true });
        foreach (var scripted in step.Bids)
        {
            // Fitted one at a time, because each call depends on those before it and on the seat
            // now on turn. An illegal call comes back as a pass; once the auction is over Fit
            // gives null and the remaining entries drop out.
            if (ScriptedCall.Fit(Calls, AdjustBidData(scripted)) is not { } call)
            {
                continue;
            }

            // Calls set down at once skip their explanations too, even when the script has them.
            if (step.ShowBidsImmediately)
            {
                BridgeManager.Instance.LessonPlayerBid = call;
                Bidding.BidByCurrentPositionWithoutAnimation();
                continue;
            }
            yield return Wait.For(Fly(call));
            if (scripted.HasExplanation)
            {
                // Explains the call actually made, which is a pass if the scripted one was
                // illegal.
                yield return Wait.For(ExplainBid(scripted, Calls[^1]));
            }
        }
    }

    /// <summary>Explains calls that have been made; of equal calls, the latest.</summary>
    public IEnumerator<Wait> Explain(IEnumerable<LessonBidData> explanations)
    {
        yield return Wait.While(() => _placingPlayersCall is { IsRunning: true });
        foreach (var explanation in explanations)
        {
            // FindLast gives null when no such call was made; the text is then shown without a
            // call to point at.
            yield return Wait.For(ExplainBid(explanation, Calls.FindLast(explanation.Bid.Matches)));
        }
    }

    public IEnumerator<Wait> Select(LessonBidSelectorData selector)
    {
        // Counted before the box opens, so that a call made at any moment afterwards is noticed.
        var callsBefore = PlayersCalls;
        OpenBox(Selector = selector);
        if (selector.WaitForBidSelection)
        {
            // OnBid raises the count and starts the flight in one go, so this cannot slip through
            // between the two. A selector with ContinueManually starts no flight, and the wait
            // then ends on the count alone.
            yield return Wait.Until(() => PlayersCalls > callsBefore && _placingPlayersCall is not { IsRunning: true });
            _view.BottomInfoText.Text = "";
        }
        if (selector.HasExplanation)
        {
            var button = selector.ExplanationBid is { } bid ? Bidding.BidSelector.GetBidItemByBid(bid) : null;
            yield return Wait.For(Point(button, selector.Text, glow: true, arrow: false));
        }
    }

    /// <summary>Adds calls to the auction and shows all of it in the middle of the screen until a tap.</summary>
    public IEnumerator<Wait> ShowInCenter(IEnumerable<LessonBidData> calls)
    {
        foreach (var scripted in calls)
        {
            // These calls enter the list directly, with no flight and no turn taken by the bidding
            // controller.
            if (ScriptedCall.Fit(Calls, scripted.Bid) is { } call)
            {
                AuctionRules.Append(Calls, LessonTable.Deal.Dealer, call);
            }
        }
        // The panel stays up after the tap; AutoBidShowingBidsPanelInCenter hides it itself before
        // it opens the box.
        _view.BidsPanelInCenter.Active = true;
        _view.BidsPanelInCenter.Initialize(Calls, LessonTable.Deal.Vulnerability);
        _view.SetTapToContinueActive(true);
        yield return Wait.For(_view.WaitForTap());
        _view.SetTapToContinueActive(false);
    }

    /// <summary>An ordinary auction from the first call, in which the robots make the given calls as long as there are any.</summary>
    public IEnumerator<Wait> RunByItself(IEnumerable<LessonBidData> predefined)
    {
        // A list apart from the deal's own calls, filled with copies so that the script's objects
        // are not handed to the controller. Unlike in Place, the calls are not fitted here.
        var (calls, over) = (new List<Bid>(), false);
        foreach (var scripted in predefined)
        {
            AuctionRules.Append(calls, LessonTable.Deal.Dealer, ScriptedCall.Copy(scripted.Bid));
        }

        _facade.GameToolbarController.SetActiveBiddingMode(true);
        ShowBiddingPanels();
        // The robots' calls and the end callback go in before Initialize starts the bidding, and
        // are cleared once the callback has set the flag.
        Bidding.SetLessonSpecificData(calls, computerBidding: true, () => over = true);
        Bidding.Initialize(isNewRound: true, startBidding: true);
        yield return Wait.Until(() => over);
        Bidding.SetLessonSpecificData([], computerBidding: false, null);
        _facade.GameToolbarController.SetActiveBiddingMode(false);
    }

    /// <summary>
    /// The robots finish the auction at once; before each of South's calls the player sees it in the middle of the screen.
    /// </summary>
    public IEnumerator<Wait> AutoBidShowingBidsPanelInCenter()
    {
        // Goes round once per turn. On South's turn ShowInCenter gets an empty list, so it only
        // displays, and Select returns when South's call has landed and the turn has moved on; the
        // finish is then checked again.
        while (!AuctionRules.IsFinished(Calls))
        {
            if (Bidding.Current != Direction.SOUTH)
            {
                yield return Wait.For(Place(new() { Bids = DealReader.EnginesCall(), ShowBidsImmediately = true }));
                continue;
            }
            yield return Wait.For(ShowInCenter([]));
            _view.BidsPanelInCenter.Active = false;
            yield return Wait.For(Select(
                new() { ShowBiddingPanels = true, ShowSelector = true, IsVisibleOnlyBidSelector = true, WaitForBidSelection = true }));
        }
    }

    public IEnumerator<Wait> FlyContract()
    {
        var deal = LessonTable.Deal;
        var opponents = LessonIntroPopup.Opponents(deal.Number, deal.BotOpponentsType);
        var (west, east) = LessonIntroPopup.Pair(opponents);
        _facade.ContractFly.IsZaveAndZuvidi = opponents == BotOpponentsType.ZaveZuvidi;
        _facade.ContractFly.Opponents = (west.Robot, east.Robot);
        yield return Wait.For(_facade.ContractFly.Initialize(
            deal.ContractValue, deal.TrumpSuit, deal.Declarer, BridgeHelpers.IsContractDoubled(deal),
            BridgeHelpers.IsContractReDoubled(deal), deal.Vulnerability));
        // Only after the flight has ended, so the toolbar does not show the contract ahead of it.
        _facade.GameToolbarController.SetContractActive(true);
    }

    public void InitRegularGameToolbar()
    {
        var deal = LessonTable.Deal;
        _facade.GameToolbarController.InitializeRegularMode(
            deal.Vulnerability, deal.ContractValue, deal.TrumpSuit, deal.Declarer, BridgeHelpers.IsContractDoubled(deal),
            BridgeHelpers.IsContractReDoubled(deal));
    }

    public void ShowBiddingPanels()
    {
        Bidding.ShowFlyingBidItem = true;
        // Undoes the box-only state that ShowOnlyTheBox may have left, before the panels are
        // shown.
        Bidding.SetActiveOnlyBidSelector(false);
        _facade.LessonLessonRules.Hide();
        Bidding.ShowBiddingPanels();
        _facade.TableTop.FadeTo(0, FadeSeconds);
        if (_table.Layout.LessonBiddingPanels)
        {
            _facade.CardsController.Arranger.ArrangeAllCardsForLessonBidding();
        }
        else
        {
            _table.ArrangeForAuction();
        }
    }

    public void HideBiddingPanels()
    {
        _facade.LessonLessonRules.Show();
        Bidding.Hide();
        _table.ShowTableAndCards();
        _table.ReorderCards();
    }

    public void SetBidSelectorAboveDimmer(bool above) => Bidding.BidSelector.SortingOrder = above ? TableOrder.Lifted : null;

    public void SetBidButtonSortingOrder(bool onTop)
    {
        var page = Bidding.BidSelector.BiddingExplanationsPopup;
        (page.BidButton.SortingOrder, page.DisableHidingByTouchOutside) = (onTop ? TableOrder.Lifted : null, onTop);
    }

    /// <summary>
    /// Asks for the seat on turn at this moment, so it must be called just before the call is
    /// placed, not for a whole step in advance.
    /// </summary>
    private Bid AdjustBidData(LessonBidData scripted) => !scripted.BidFromPlugin ? scripted.Bid
        : scripted.UsePBN ? Bidding.GetBidForPlayerByPBN(Bidding.Current)
        : Bidding.GetBidForPlayer(Bidding.Current);

    private IEnumerator<Wait> Fly(Bid call)
    {
        // Remembered before the call is made, since the change of Current away from this seat is
        // the sign that the turn has passed. The last wait leaves time for the movement to finish.
        var seat = Bidding.Current;
        BridgeManager.Instance.LessonPlayerBid = call;
        yield return Wait.For(Bidding.BidByCurrentPositionByEnumerator(moveNext: true));
        yield return Wait.Until(() => Bidding.Current != seat);
        yield return Wait.Seconds(Bidding.MovementAnimationTime);
    }

    private IEnumerator<Wait> ExplainBid(LessonBidData data, Bid? call) =>
        Point(call is null ? null : Bidding.GetBiddingInfoItemByBid(call), data.Text, data.HasGlow, data.HasArrow);

    /// <summary>
    /// Shows the pointer on an item, or on none if null, and holds the step until a tap. With an
    /// empty text the tap is still needed.
    /// </summary>
    private IEnumerator<Wait> Point(Node? item, string text, bool glow, bool arrow)
    {
        _view.BidObject.Show(item);
        if (glow)
        {
            _view.BidObject.EnableGlow();
        }

        if (arrow)
        {
            _view.BidObject.EnableArrow();
        }

        if (text != "")
        {
            _view.BidObject.ShowText(LessonMacros.Fill(text));
        }

        // Restores the earlier state afterwards, so that a tap button already in use by the
        // surrounding step stays active.
        var couldTap = _view.FullScreenButton.Active;
        _view.SetTapToContinueActive(true);
        yield return Wait.For(_view.WaitForTap(_view.BidObject.Dialog));
        _view.SetTapToContinueActive(couldTap);
        _view.BidObject.Hide();
    }

    private void OpenBox(LessonBidSelectorData selector)
    {
        var box = Bidding.BidSelector;
        box.ShowTapABidTextForLesson = selector.ShowBiddingTutorial;
        if (selector.ContinueInterruptedBidding)
        {
            Bidding.Initialize(isNewRound: false, startBidding: false);
        }

        if (selector.ShowBiddingPanels || selector.ContinueInterruptedBidding)
        {
            Bidding.ShowBiddingPanels();
        }

        if (selector.ShowSelector)
        {
            Bidding.ShowBidSelector();
        }

        if (selector.IsVisibleOnlyBidSelector)
        {
            ShowOnlyTheBox(true);
        }

        // With no calls named, only NotActiveBids are refused. Otherwise everything but the named
        // calls is: naming two different calls refuses 36 of the 38.
        Bid[] refused = selector.Bids.Length == 0
            ? selector.NotActiveBids
            : [.. EveryCall().Where(call => !selector.Bids.Any(call.Matches))];
        box.SetNotActiveBids(refused, call => Refuse(selector.ReplyTo(call)));
        LiftButtons(selector, true);
        if (selector.DisableOtherBids)
        {
            box.SetupActiveBidsForLesson(selector.Bids);
        }
    }

    /// <summary>
    /// Seven levels in five strains make 35 contract bids; pass, double and redouble bring it to
    /// 38.
    /// </summary>
    private static IEnumerable<Bid> EveryCall() =>
        (from level in Enumerable.Range(1, 7) from strain in "CDHSN" select $"{level}{strain}").Concat(["P", "X", "XX"])
            .Select(LessonNotation.Call);

    private void Refuse(string reason)
    {
        if (reason != "")
        {
            _view.Popup.Tell(LessonMacros.Fill(reason), "OK", hasDimmer: true);
        }
    }

    /// <summary>
    /// OpenBox lifts the buttons and OnBid lowers them with the same selector, so the two calls
    /// must see the same Bids.
    /// </summary>
    private void LiftButtons(LessonBidSelectorData selector, bool top)
    {
        foreach (var bid in selector.Bids.Where(bid => selector.SetBidItemsTopOrder && bid.IsContractBid()))
        {
            Bidding.BidSelector.GetBidItemByBid(bid)?.SetTopOrder(top);
        }
    }

    private void ShowOnlyTheBox(bool only)
    {
        Bidding.ShowFlyingBidItem = !only;
        Bidding.SetActiveOnlyBidSelector(only);
        SetBidSelectorAboveDimmer(only);
    }

    private void OnBid(Bid call)
    {
        // Kept locally because the property is cleared next, while the buttons still have to be
        // lowered. An empty selector stands in when no step has opened the box.
        var selector = Selector ?? new();
        (Selector, Bidding.BidSelector.ShowTapABidTextForLesson) = (null, false);
        PlayersCalls++;
        LiftButtons(selector, false);
        // Here the turn moves on without a flight, and Fly's waits do not apply.
        if (selector.ContinueManually)
        {
            ShowOnlyTheBox(false);
            Bidding.HideBiddingPanels();
            Bidding.MoveNext();
            return;
        }
        // Runs on the view, as this class is no node and cannot run a sequence itself.
        _placingPlayersCall = _view.Run(Fly(call));
    }
}
