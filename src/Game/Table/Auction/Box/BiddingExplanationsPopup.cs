namespace NimbleBridge.Table;

/// <summary>The bidding box's second page: what the picked call means, with the buttons to make it or go back.</summary>
public sealed class BiddingExplanationsPopup : Column
{
    private const float SlideSeconds = 0.15f;

    // In a wider box the meaning is drawn larger, not stretched.
    private const float MeaningWidth = 960;

    private readonly MeaningOfTheBid _meaningOfTheBid = new();
    private readonly BiddingTip _tutorial = new("Confirm below, or go back for another bid.");
    private readonly Picture _bidOnButton = new Picture().Sized(null, 84);
    private readonly PointerArrow _arrow = new PointerArrow().Pin(Anchor.Left, Gap.Medium).Hidden();
    private Bid _bid = new();
    private float _share;

    public BiddingExplanationsPopup() : base(Gap.Small)
    {
        (Background, Ink, Align) = (Surfaces.Paper with { Shadow = 0 }, Theme.Ink, Align.Stretch);
        (Padding, Touchable) = (new Insets(Gap.Medium, Gap.Small + Gap.Tiny), true);
        BidButton = Button.Primary("", OnBidClicked).WithPicture(_bidOnButton).Named("confirm");
        BidButton.Add(_arrow);
        _bidOnButton.BringToFront();
        Add(new ScaleToFit { _meaningOfTheBid }.Grow().With(fit => fit.MaxScale = 1.25f));
        Add(_tutorial);
        Add(new Row(Gap.Medium) { Button.Quiet("Back", GoBack).WithIcon("back"), BidButton.Grow() });
        this.Fill().Hidden();
    }

    /// <summary>The player has confirmed the call.</summary>
    public event Action<Bid>? BidClicked;

    /// <summary>The page has slid away without a call.</summary>
    public event Action? Closed;

    /// <summary>How far the page is in, from 0 to 1.</summary>
    internal event Action<float>? Slid;

    public Button BidButton { get; }
    public bool ShowTutorial { get; set; }
    public bool DisableHidingByTouchOutside { get; set; }

    internal bool ShowsArrow { set => _arrow.Active = value; }

    /// <param name="call">The bid in its auction; without one, nothing is known of its meaning.</param>
    public void Show(Bid bid, AuctionCall? call)
    {
        _bid = bid;
        _meaningOfTheBid.Show(bid, call);
        BidButton.Text = bid.IsContractBid() ? "Bid" : bid.ToWords();
        (_bidOnButton.Active, _bidOnButton.Sprite) = bid.IsContractBid() ? (true, CallArt.Bid(bid.BidValue, bid.BidSuit)) : (false, null);
        _tutorial.Active = ShowTutorial || BiddingTip.IsDue;
        if (BiddingTip.IsDue)
        {
            FTUEFlags.IsFirstBiddingFTUEPassed = true;
        }

        AudioManager.Instance.PlayBiddingBoxSwitchesToExplanationSound();
        InputManager.SetTempBackButtonClickHandler(GoBack);
        Active = true;
        SlideTo(1, () => Interactable = true);
    }

    public void Hide(bool fireClosedEvent)
    {
        InputManager.ResetBackButtonClickHandler();
        SlideTo(0, () =>
        {
            Active = false;
            if (fireClosedEvent)
            {
                Closed?.Invoke();
            }
        });
    }

    protected override void Update()
    {
        var pressedOutside = World.Input.WasPressedThisFrame && !CanvasRect.Contains(World.Input.Pointer.PressPosition);
        if (pressedOutside && Interactable && !DisableHidingByTouchOutside)
        {
            Hide(fireClosedEvent: true);
        }
    }

    /// <summary>The box may be taken away with this page open, and has to come back showing its keys.</summary>
    protected override void OnDisable()
    {
        InputManager.ResetBackButtonClickHandler();
        this.KillTweens();
        SetShare(0);
        Active = false;
    }

    protected override void ArrangeChildren(Rect rect)
    {
        _meaningOfTheBid.Width = Math.Min(rect.Width - Padding.Size.X, MeaningWidth);
        base.ArrangeChildren(rect);
    }

    private void SlideTo(float share, Action done)
    {
        Interactable = false;
        this.KillTweens();
        SetShare(_share);
        this.TweenValue(_share, share, SlideSeconds, SetShare).OnComplete(done);
    }

    private void SetShare(float share)
    {
        (_share, X) = (share, (1 - share) * Parent!.Size.X);
        Slid?.Invoke(share);
    }

    private void GoBack()
    {
        AudioManager.Instance.PlayBiddingBoxSwitchesToExplanationSound();
        Hide(fireClosedEvent: true);
    }

    private void OnBidClicked()
    {
        Hide(fireClosedEvent: false);
        BidClicked?.Invoke(_bid);
    }
}
