namespace NimbleBridge.Table;

/// <summary>
/// Runs the auction of the deal in play: the turns, the robots' calls, South's call from the bidding box, and the contract.
/// </summary>
/// <remarks>The deal's list of calls is the only record of the auction. In a lesson, the lesson may place the calls one by one.</remarks>
public sealed class BiddingController : Node
{
    /// <summary>Outside lessons, the player has made the very call that the engine would have made.</summary>
    public static readonly GlobalSignal<AuctionCall> OnNiceBid = new();

    private const float ClosingPause = 1;

    private readonly AuctionAdvisor _advisor = GameApp.Create<AuctionAdvisor>();
    private readonly IEventLogger _firstTournamentBidLogger = GameApp.Resolve<IEventLogger>(nameof(FirstTournamentBidEventLogger));
    private readonly AuctionView _view;
    private IReadOnlyList<Bid> _predefinedLessonBids = [];
    private Action? _lessonBiddingFinished;
    private int _biddingRound;
    private bool _isBiddingFinished;

    public BiddingController()
    {
        _view = this.Fill().Hidden().Add(new AuctionView());
        BidSelector.BidSelected = Explain;
        BidSelector.CallMade += TakePlayersCall;
        BidSelector.HintButtonClicked += () => BidSelector.ActivateBidItemHint(GetBidForPlayerByPBN(Direction.SOUTH));
    }

    public event Action? BiddingStarted;

    /// <summary>The player has picked a call in the box, and is yet to confirm it.</summary>
    public event Action? OnBidSelected;

    /// <summary>The player has confirmed a call. In a lesson that steers the auction, the listener has to place it.</summary>
    public event Action<Bid>? OnBid;

    /// <summary>A robot's or a lesson's call has joined the auction.</summary>
    public event Action<Bid>? OnBidAdded;

    /// <summary>The auction has changed in a way that is worth storing: South has called, or it is over.</summary>
    public event Action? SaveRequested;

    /// <summary>The contract is in the deal, unless all four passed, as the argument tells.</summary>
    public event Action<bool>? BiddingFinished;

    public BidSelector BidSelector => _view.BidSelector;
    public VulnerabilityInfo VulnerabilityInfo => _view.Board.VulnerabilityInfo;
    public float MovementAnimationTime => AuctionView.FlightSeconds;
    public bool IsActive => Active;

    /// <summary>The seat to act.</summary>
    public Direction Current { get; private set; }

    public bool WaitForPlayerBid { get; set; }

    /// <summary>South's last call from the box.</summary>
    public Bid? PlayerBid { get; private set; }

    /// <summary>In a lesson, the robots and the box add their calls themselves.</summary>
    public bool AutoBiddingDuringLesson { get; set; }

    /// <summary>In a lesson, the auction ends with <see cref="BiddingFinished"/> as at any table.</summary>
    public bool JustPlayDuringLesson { get; set; }

    public bool ShowFlyingBidItem { get; set; } = true;

    /// <summary>Whether South's cards lie face up in their place, so that the box may open: the auction may begin during the dealing.</summary>
    public Func<bool> AreHandsDealt { get; set; } = () => true;

    /// <summary>Lays the auction out in the smaller room that four open hands leave.</summary>
    public bool ShowLessonsBidsContainer { get => _view.AmongOpenHands; set => _view.AmongOpenHands = value; }

    public bool ShowHcpContainer { get; set => field = _view.Board.HcpPanel.Active = value; }

    /// <summary>The last contract bid; before there is one, the call that the lesson is about to place, or a pass.</summary>
    public Bid LastValidBid => AuctionRules.LastContractBid(Hand.Bids) ?? BridgeManager.Instance.LessonPlayerBid ?? new Bid();

    /// <summary>South's latest call, or none before South has called.</summary>
    public Bid? SouthLastBid => Hand.Bids.FindLast(bid => bid.Player == Direction.SOUTH);

    private static Hand Hand => BridgeManager.Instance.SelectedHand;
    private static bool InLesson => GameManager.Instance.Mode == GameMode.LESSON;
    private bool LessonPlacesCalls => InLesson && !AutoBiddingDuringLesson;

    /// <summary>Prepares a fresh auction, or the deal's unfinished one, and perhaps starts it.</summary>
    public void Initialize(bool isNewRound, bool startBidding)
    {
        Hide();
        if (isNewRound || !GameManager.Instance.UseBiddingPlugin)
        {
            Hand.Bids.Clear();
        }

        if (!InLesson)
        {
            _advisor.PrepareEngine();
        }

        var last = Hand.Bids.LastOrDefault();
        Current = last?.Player.NextPlayer() ?? Hand.Dealer;
        _biddingRound = last is null ? 0 : last.TurnNumber + (Hand.Bids.Count % 4 == 0 ? 1 : 0);
        _isBiddingFinished = false;
        _view.Prepare(Hand);
        Active = true;
        if (startBidding)
        {
            this.Run(StartBidding());
        }

        BiddingStarted?.Invoke();
    }

    /// <summary>Takes the auction off the screen, and stops whatever it was doing.</summary>
    public void Hide()
    {
        _view.Reset();
        Active = false;
    }

    public void ShowBiddingPanels() => _view.FadeIn();

    public void HideBiddingPanels() => _view.Conceal();

    public void SetActiveOnlyBidSelector(bool active) => (_view.Board.Active, _view.Board.HcpPanel.Active) = (!active, ShowHcpContainer);

    /// <summary>Opens the bidding box for South.</summary>
    public void ShowBidSelector()
    {
        WaitForPlayerBid = true;
        BidSelector.Show(GetLastNonPassBid(), GetLastValidBid());
    }

    public BiddingInfoItem GetBiddingInfoItemByBid(Bid bid) => _view.Table[bid.Player][bid.TurnNumber];

    /// <param name="predefinedBids">Calls to make in place of the robots' own, at most one for a round and seat.</param>
    public void SetLessonSpecificData(IReadOnlyList<Bid>? predefinedBids, bool computerBidding, Action? biddingFinished) =>
        (_predefinedLessonBids, AutoBiddingDuringLesson, _lessonBiddingFinished) = (predefinedBids ?? [], computerBidding, biddingFinished);

    public void BidByCurrentPosition(bool moveNext) => this.Run(BidByCurrentPositionByEnumerator(moveNext));

    /// <summary>Places the call of the seat to act. The sequence ends as the call takes off; the turn passes when it lands.</summary>
    public IEnumerator<Wait> BidByCurrentPositionByEnumerator(bool moveNext)
    {
        var predefined =
            InLesson ? _predefinedLessonBids.FirstOrDefault(bid => bid.TurnNumber == _biddingRound && bid.Player == Current) : null;
        var bid = ChooseCall(predefined);
        yield return Wait.NextFrame;
        Append(bid);
        _view.Place(Hand, bid, ShowFlyingBidItem, landed: moveNext ? MoveNextWithRound : null);
        AudioManager.Instance.PlayBidPlacedSound();
    }

    public void BidByCurrentPositionWithoutAnimation()
    {
        var bid = ChooseCall(predefined: null);
        Append(bid);
        _view.Place(Hand, bid, flies: false, landed: MoveNextWithRound);
    }

    public void MoveNext() => Current = Current.NextPlayer();

    public void MoveNextWithRound()
    {
        MoveNext();
        _biddingRound += Current == Hand.Dealer ? 1 : 0;
    }

    /// <summary>Whether passes have ended the auction.</summary>
    public bool HasAllPlayersPassed() => AuctionRules.IsFinished(Hand.Bids);

    /// <summary>A lesson ends the auction: the contract is set, and nothing is hidden, stored or announced.</summary>
    public void FinishLessonBidding()
    {
        _isBiddingFinished = true;
        SetBiddingResult();
    }

    /// <summary>The last contract bid, or a pass.</summary>
    public Bid GetLastValidBid() => AuctionRules.LastContractBid(Hand.Bids) ?? new Bid();

    /// <summary>The last bid, double or redouble, or a pass by North.</summary>
    public Bid GetLastNonPassBid() => Hand.Bids.FindLast(bid => !bid.IsPass()) ?? new Bid();

    /// <summary>What the fallback bidder would call now with the seat's cards.</summary>
    public Bid GetBidForPlayer(Direction direction) => _advisor.GetFallbackCall(direction);

    /// <summary>What the engine would call now with the seat's cards.</summary>
    public Bid GetBidForPlayerByPBN(Direction direction) => _advisor.GetEngineCall(direction, Hand.Bids);

    private IEnumerator<Wait> StartBidding()
    {
        while (!InLesson && FTUEManager.InstanceOrNull is not null && FTUEFlags.IsUserExperienced && !FTUEFlags.IsAcquaintanceFTUEPassed)
        {
            yield return Wait.NextFrame;
        }

        // The first call flies in as the board fades in under it.
        ShowBiddingPanels();
        while (!_isBiddingFinished && !HasAllPlayersPassed() && !Hand.Bids.Exists(bid => bid.IsClosingBid))
        {
            _view.Board.ShowTurn(Current);
            yield return Wait.For(Current == Direction.SOUTH ? PlayersTurn() : BidByCurrentPositionByEnumerator(moveNext: false));
            yield return Wait.Seconds(MovementAnimationTime);
            if (_firstTournamentBidLogger.CanLog())
            {
                _firstTournamentBidLogger.Log();
            }

            MoveNextWithRound();
        }

        _view.Board.ShowTurn(null);
        if (!_isBiddingFinished)
        {
            yield return Wait.For(EndAuction());
        }
    }

    private IEnumerator<Wait> PlayersTurn()
    {
        yield return Wait.While(() => !AreHandsDealt());
        ShowBidSelector();
        HapticFeedbackGenerator.DoFeedback(HapticFeedback.MEDIUM);
        yield return Wait.While(() => WaitForPlayerBid);

        ReportFirstBid();
        var isNice = !InLesson && _advisor.AgreesWithLastCall();
        if (isNice)
        {
            OnNiceBid.Raise(new AuctionCall(BridgeHelpers.GetBiddingSequence(Hand.Bids), Hand.Dealer, Hand.Vulnerability));
        }

        yield return Wait.NextFrame;

        SaveRequested?.Invoke();
        if (LessonPlacesCalls || PlayerBid is null)
        {
            yield break;
        }

        var marked = isNice && (GameManager.Instance.Settings.ShowNiceBid || BidSelector.OffersHint);
        _view.Place(Hand, PlayerBid, ShowFlyingBidItem, showNiceBid: marked);
        AudioManager.Instance.PlayBidPlacedSound();
    }

    private IEnumerator<Wait> EndAuction()
    {
        Hand.Bids[^1].IsClosingBid = true;
        yield return Wait.Seconds(ClosingPause);

        SetBiddingResult();
        SaveRequested?.Invoke();
        Hide();
        if (!InLesson || JustPlayDuringLesson)
        {
            BiddingFinished?.Invoke(Hand.Bids.TrueForAll(bid => bid.IsPass()));
        }
        else
        {
            _lessonBiddingFinished?.Invoke();
        }
    }

    private static void SetBiddingResult()
    {
        Hand.BiddingSequence = BridgeHelpers.GetBiddingSequence(Hand.Bids);
        if (AuctionRules.LastContractBid(Hand.Bids) is not null)
        {
            AuctionRules.SetContract(Hand);
        }
    }

    private static void ReportFirstBid()
    {
        var player = PlayerRepository.Instance.CurrentPlayer;
        if (player.HasMadeFirstBid)
        {
            return;
        }

        player.HasMadeFirstBid = true;
        AnalyticsManager.Instance.LogEvent("FTUE - 1st bid Just Play");
    }

    private Bid ChooseCall(Bid? predefined)
    {
        if (!LessonPlacesCalls)
        {
            return predefined ?? _advisor.GetRobotCall(Current);
        }

        var scripted = BridgeManager.Instance.LessonPlayerBid
            ?? throw new InvalidOperationException($"The lesson has no call for {Current}.");
        BridgeManager.Instance.LessonPlayerBid = null;
        return scripted;
    }

    private void Append(Bid bid)
    {
        (bid.TurnNumber, bid.Player) = (_biddingRound, Current);
        Hand.Bids.Add(bid);
        OnBidAdded?.Invoke(bid);
    }

    private AuctionCall Explain(Bid bid)
    {
        OnBidSelected?.Invoke();
        return AuctionCall.After(Hand.Bids, bid, Direction.SOUTH, Hand.Vulnerability);
    }

    private void TakePlayersCall(Bid bid)
    {
        (bid.TurnNumber, bid.Player) = (_biddingRound, Direction.SOUTH);
        (WaitForPlayerBid, PlayerBid) = (false, bid);
        if (!LessonPlacesCalls)
        {
            Hand.Bids.Add(bid);
        }

        if (!AutoBiddingDuringLesson)
        {
            OnBid?.Invoke(bid);
        }
    }
}
