namespace NimbleBridge.Table;

/// <summary>The bidding box. A tap on a call slides the keys aside for its meaning, and only the button there makes the call.</summary>
public sealed class BidSelector : Node
{
    private readonly BidKeyboard _keys;
    private readonly Column _page;
    private readonly BiddingTip _tapABidText = new("Tap a bid to see what it means.");
    private IReadOnlyList<Bid> _allowedBids = [];
    private IReadOnlyList<Bid> _notActiveBids = [];
    private Action<Bid>? _onTapToNotActiveBid;

    public BidSelector()
    {
        (Background, ClipRadius, Touchable) = (Surfaces.Night with { Shadow = 0 }, Surfaces.Radius, true);
        _keys = new BidKeyboard(Pick, () => HintButtonClicked?.Invoke());
        _page = Add(new Column(Gap.Tiny) { _tapABidText, _keys.Grow() }.Padded(Gap.Small).Fill().With(page => page.Align = Align.Stretch));
        BiddingExplanationsPopup = Add(new BiddingExplanationsPopup());
        BiddingExplanationsPopup.Slid += share => (_page.X, _page.Active, _page.Interactable) = (-share * Size.X, share < 1, share == 0);
        BiddingExplanationsPopup.Closed += () => SetActiveHintButton(OffersHint);
        BiddingExplanationsPopup.BidClicked += Confirm;
    }

    /// <summary>The player has confirmed a call; the box hides next.</summary>
    public event Action<Bid>? CallMade;

    public event Action? HintButtonClicked;

    /// <summary>Puts a picked call in its auction, so that it can be explained.</summary>
    public Func<Bid, AuctionCall>? BidSelected { get; set; }

    public BiddingExplanationsPopup BiddingExplanationsPopup { get; }

    /// <summary>The keys from one club to seven notrump.</summary>
    public IReadOnlyList<BidItem> BidItems => _keys.ContractBids;

    /// <summary>Shows the first-time guidance on both pages at every opening.</summary>
    public bool ShowTapABidTextForLesson { get; set => field = BiddingExplanationsPopup.ShowTutorial = value; }

    internal static bool OffersHint =>
        GameManager.Instance.Mode == GameMode.PRACTICE && GameApp.Resolve<IPracticeHandService>().IsAdvancedMode;

    /// <summary>Offers South the calls that are legal after these two, each a pass when there is none.</summary>
    public void Show(Bid lastNonPassBid, Bid lastValidBid)
    {
        AudioManager.Instance.PlayBiddingBoxAppearsSound();
        SetActive(true);
        foreach (var key in BidItems)
        {
            key.Active = !lastValidBid.IsContractBid() || AuctionRules.Rank(key.Bid) > AuctionRules.Rank(lastValidBid);
        }

        var byOpponent = BridgeHelpers.GetTeam(lastNonPassBid.Player) == Team.EW;
        _keys.Double.Active = byOpponent && lastNonPassBid.IsContractBid();
        _keys.Redouble.Active = byOpponent && lastNonPassBid.IsDouble;
        _tapABidText.Active = ShowTapABidTextForLesson || BiddingTip.IsDue;
        DeactivateBidItemHint();
        SetActiveHintButton(OffersHint);
    }

    /// <summary>Hiding the box also forgets what a lesson has allowed and refused.</summary>
    public void SetActive(bool active)
    {
        Active = active;
        _keys.Pass.Interactable = _keys.Double.Interactable = _keys.Redouble.Interactable = active;
        if (!active)
        {
            (_allowedBids, _notActiveBids) = ([], []);
        }
        else if (_allowedBids.Count > 0)
        {
            SetupActiveBidsForLesson(_allowedBids);
        }
    }

    public void SetActiveHintButton(bool active) => _keys.Hint.Active = active;

    public void ActivateBidItemHint(Bid bid) => GetBidItemByBid(bid)?.SetHintActive(true);

    public void DeactivateBidItemHint()
    {
        foreach (var key in _keys.All)
        {
            key.SetHintActive(false);
        }

        SetActiveHintButton(false);
    }

    /// <summary>The key for any call, Pass, Double and Redouble included.</summary>
    public BidItem? GetBidItemByBid(Bid bid) => _keys[bid];

    /// <summary>Leaves the player only these calls, until the box hides. Call it after <see cref="Show"/>.</summary>
    public void SetupActiveBidsForLesson(IReadOnlyList<Bid> bids)
    {
        _allowedBids = bids;
        foreach (var key in _keys.All)
        {
            var allowed = bids.Any(key.Bid.IsSameCall);
            if (key.Bid.IsContractBid())
            {
                key.Active = allowed;
            }
            else
            {
                (key.Active, key.Interactable) = (key.Active || allowed, allowed);
            }
        }
    }

    /// <summary>Names calls that the player may look at but not make, until the box hides, and what confirming one does instead.</summary>
    public void SetNotActiveBids(IReadOnlyList<Bid> bids, Action<Bid>? onTap) => (_notActiveBids, _onTapToNotActiveBid) = (bids, onTap);

    /// <summary>Points at the confirming button until a call is made.</summary>
    public void ShowBidButtonArrow() => BiddingExplanationsPopup.ShowsArrow = true;

    private void Pick(BidItem key)
    {
        BiddingExplanationsPopup.Show(key.Bid, BidSelected?.Invoke(key.Bid));
        _tapABidText.Active = false;
        DeactivateBidItemHint();
    }

    private void Confirm(Bid bid)
    {
        if (_notActiveBids.Any(bid.IsSameCall))
        {
            _onTapToNotActiveBid?.Invoke(bid);
            return;
        }

        // A fresh record each time: the auction tells its calls apart by identity.
        CallMade?.Invoke(BridgeHelpers.ConvertToBid(BridgeHelpers.GetBid(bid)));
        BiddingExplanationsPopup.ShowsArrow = false;
        SetActive(false);
    }
}
