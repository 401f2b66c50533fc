/*
 * Carries out the lesson actions that need several calls in a set order, and reaches the table,
 * auction and controllers through the facade. The auction's end is the main path:
 * ProcessBiddingResult runs FinishBidding, which goes on to InitAfterBidding or, if all passed, to
 * OfferTheDealAgain. Some methods that return a routine are iterators and start only when run;
 * others act at once and return a further routine.
 */
namespace NimbleBridge.LessonsV2;

/// <summary>The objects that actions work on, and the actions that are more than one call.</summary>
internal sealed class LessonStepActions(LessonFacade facade)
{
    private const float SecondsBeforeScore = 0.5f;

    public LessonDataStore DataStore => facade.DataStore;
    public LessonObjectsView View => facade.View;
    public LessonTable Table => facade.Scene.Table;
    public LessonAuction Auction => facade.Scene.Auction;
    public CardsController Cards => facade.GameFacade.CardsController;
    public GameToolbarController Toolbar => facade.GameFacade.GameToolbarController;

    private static LearningHand Deal => LessonTable.Deal;
    /// <summary>
    /// Worked out from the calls at each reading. DealAgain only notes a step to go to and leaves
    /// the calls alone, so ProcessBiddingResult still gets the same answer after FinishBidding.
    /// </summary>
    private static bool IsPassedOut => AuctionRules.LastContractBid(Deal.Bids) is null;
    private BiddingController Bidding => facade.GameFacade.BiddingController;

    public static IEnumerator<Wait> ShowContractResultMessage() => LessonCompletion.Until(closed =>
        PopupManager.Instance.ShowContractResultMessagePopup(Deal.Declarer, Deal.ContractValue, BridgeManager.Instance.MadeTricks, closed));

    public void SetDuvavOdadeClub()
    {
        facade.GameFacade.TableTopController.SetDuvavOdadeClub();
        facade.GameFacade.GameBackground.SetDuvavOdadeClub();
    }

    /// <summary>
    /// Not an iterator: the offer to skip is withdrawn and the failure forgotten on the call
    /// itself, before the returned routine runs.
    /// </summary>
    public IEnumerator<Wait> StartGame(bool withIntro)
    {
        facade.Scene.OfferSkipIntro(null);
        DataStore.Failed = false;
        return Table.StartGame(withIntro ? LessonIntro.Play(facade.GameFacade, Deal) : null);
    }

    public void ResetBeforeStartGame()
    {
        DataStore.Failed = false;
        Deal.Bids.Clear();
        Table.Rebind();
        Table.ClearToolbar();
    }

    public void GreyOut(Direction seat, CardSuit suit) => Cards.PlayerCards[seat].GrayOutCards(true, all: false, suit);

    /// <summary>
    /// Both switches are set before Initialize, since with robotsBid that call also starts the
    /// bidding.
    /// </summary>
    public void InitBidding(bool robotsBid)
    {
        Bidding.AutoBiddingDuringLesson = Bidding.JustPlayDuringLesson = robotsBid;
        Bidding.Initialize(isNewRound: true, startBidding: robotsBid);
    }

    public void OpenAuction(bool robotsBid)
    {
        InitBidding(robotsBid);
        Auction.ShowBiddingPanels();
    }

    public void ShowNorthAndSouthVulnerable()
    {
        Bidding.VulnerabilityInfo.Initialize(Vulnerability.NORTH_AND_SOUTH);
        Toolbar.SetActiveBiddingMode(true);
    }

    /// <summary>
    /// Listens only from the routine's first step, so a BiddingFinished raised earlier is missed.
    /// The finally block removes the handler also when the routine is disposed before the auction
    /// ends.
    /// </summary>
    public IEnumerator<Wait> WaitForBidding()
    {
        var isOver = false;
        void OnFinished(bool passedOut) => isOver = true;
        Bidding.BiddingFinished += OnFinished;
        try
        {
            yield return Wait.Until(() => isOver);
        }
        finally
        {
            Bidding.BiddingFinished -= OnFinished;
        }
    }

    public IEnumerator<Wait> ProcessBiddingResult()
    {
        yield return Wait.For(FinishBidding());
        if (IsPassedOut)
        {
            yield break;
        }

        // Reached only with a contract, since the goal is worked out from the last bid.
        SetCountOfTricksToWinByLastValidBid();
        Auction.HideBiddingPanels();
    }

    public IEnumerator<Wait> FinishBidding()
    {
        Bidding.FinishLessonBidding();
        return IsPassedOut ? OfferTheDealAgain() : InitAfterBidding();
    }

    public IEnumerator<Wait> InitAfterBidding()
    {
        // LessonEntity.IsPlayersSeat reads this: when South declares, North is dummy and the
        // player chooses North's cards too.
        Deal.HasDummy = Deal.DeclaringSide == Team.NS;
        BridgeManager.Instance.StartHand(hasDummy: true, autoPlaySouthSingletons: false);
        if (Deal.Declarer == Direction.NORTH)
        {
            Auction.HideBiddingPanels();
            yield return Wait.For(Table.TurnIfNorthDeclares());
        }

        if (!Bidding.IsActive)
        {
            Table.ReorderCards();
        }
    }

    /// <summary>
    /// Writes into the running lesson's entity, so the goal outlasts a retry until it is set again.
    /// </summary>
    public void SetCountOfTricksToWinByLastValidBid() =>
        facade.Entity.CompletionEntity.CountOfTricksToWin = ScriptedCall.Goal(Bidding.LastValidBid.BidValue, Deal.DeclaringSide);

    public IEnumerator<Wait> ShowWholeXpCalculation()
    {
        yield return Wait.Seconds(SecondsBeforeScore);
        yield return Wait.For(facade.Scene.Completion.ShowWholeScore());
        yield return Wait.For(facade.Scene.Completion.ShowLevelUp());
    }

    private IEnumerator<Wait> OfferTheDealAgain()
    {
        facade.EntityController.DealAgain();
        return View.Popup.Acknowledge("Everyone passed, so there is nothing to play. Let's bid these cards again.", "OK");
    }
}
