namespace NimbleBridge.Table;

/// <summary>One call of an auction. A tap on it explains it.</summary>
public sealed class BiddingInfoItem : Tile
{
    private const float MarkSize = 46;

    private readonly Label _caption = new Label("", TextSize.Large, FontWeight.ExtraBold).OneLine();
    private readonly Picture _alertMark =
        new Picture("calls/alert").Sized(MarkSize).Pin(Anchor.TopRight, Gap.Tiny, Gap.Tiny / 2).Named("alert");
    private readonly Box _niceBid = new Box(Surfaces.Pill(Theme.Success) with { Border = Color.White, BorderWidth = 3 }, Gap.Tiny)
    {
        new Icon("check", MarkSize - 2 * Gap.Tiny).Inked(Color.White),
    }.Pin(Anchor.TopLeft, -Gap.Tiny, Gap.Tiny / 2).Named("nice bid");

    public BiddingInfoItem()
    {
        (OnClicked, Inset, MinWidth, MinHeight) = (Explain, new Insets(Gap.Tiny, 0), 150, BidsContainer.CellHeight);
        AddRange([_caption, _alertMark, _niceBid]);
        Hide();
    }

    /// <summary>The call on show, unless the cell is empty or only shows a face.</summary>
    public AuctionCall? Call { get; private set; }

    /// <param name="showNiceBid">Marks the call as the one that the engine would have made.</param>
    public void Initialize(AuctionCall call, bool showNiceBid = false)
    {
        ShowFace(call.Bid);
        (Call, PassesPointer) = (call, false);
        _alertMark.Active = GameManager.Instance.Mode != GameMode.LESSON && call.IsAlerting;
        _niceBid.Active = showNiceBid;
    }

    /// <summary>Shows a call as a mere picture, without marks or meaning.</summary>
    public void ShowFace(Bid bid)
    {
        var (fill, ink) = bid.ToColors();
        (Surface, Ink) = (new Surface(fill, Surfaces.SmallRadius) { Border = Theme.Slate.WithAlpha(0.45f), BorderWidth = 3 }, ink);
        (_caption.Text, _caption.FontSize) = (bid.ToCaption(), bid.IsPass() ? TextSize.Body : TextSize.Large);
        (Call, PassesPointer, Active) = (null, true, true);
        _alertMark.Active = _niceBid.Active = false;
    }

    public void Hide() => (Call, Active) = (null, false);

    private void Explain()
    {
        if (Call is { } call)
        {
            PopupManager.Instance.ShowPopup(new MeaningOfTheBidPopup(call, showDimmer: false));
        }
    }
}
