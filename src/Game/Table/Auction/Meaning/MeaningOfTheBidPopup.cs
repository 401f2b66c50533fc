namespace NimbleBridge.Table;

/// <summary>Explains a call that has been made, or an example of one.</summary>
public sealed class MeaningOfTheBidPopup : BasePopup
{
    public MeaningOfTheBidPopup(AuctionCall call, bool showDimmer)
    {
        (HasDimmer, Title, Dismiss) = (showDimmer, "Meaning of the bid", () => Close());
        Content = new MeaningOfTheBid().With(meaning => meaning.Show(call.Bid, call));
    }
}
