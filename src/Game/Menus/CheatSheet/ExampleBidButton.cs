/*
 * Splits a colon-separated auction into a row of captioned call pictures, and on a tap opens a
 * popup with the meaning of the whole sequence's last call.
 */
namespace NimbleBridge.Menus;

/// <summary>An example auction, whose last call the bidding engine explains when it is tapped.</summary>
public sealed class ExampleBidButton : ListRow
{
    private const float CallHeight = 76;

    public ExampleBidButton(string biddingSequence) : base(() => Explain(biddingSequence))
    {
        var calls = biddingSequence.Split(':');
        Name = $"Example {biddingSequence}";
        // Counts turns back from the end, so the last call is the player's: 1H:P:2H is captioned
        // Partner, East, You.
        AddRange(calls.Select((call, turn) =>
            new Column(0) { new Caption(Speaker(calls.Length - 1 - turn)), CallPicture(call, CallHeight) }));
        AddRange([new Spacer(), new Icon("info").Inked(Theme.DeepBlue)]);
    }

    /// <summary>The auction's last call, as South's.</summary>
    public static AuctionCall CallOf(string biddingSequence) =>
        new(biddingSequence, Direction.SOUTH.Clockwise(4 - (biddingSequence.Count(sign => sign == ':') % 4)), Vulnerability.NONE);

    /// <summary>
    /// P and X have pictures of their own; other text has to parse as a bid with a value and a
    /// suit.
    /// </summary>
    public static Node CallPicture(string call, float height) => new Picture(call switch
    {
        "P" => CallArt.Named("pass"),
        "X" => CallArt.Named("double"),
        _ => CallArt.Bid(LessonNotation.Call(call).BidValue, LessonNotation.Call(call).BidSuit),
    })
    { Height = height, AlignSelf = Align.Center };

    private static string Speaker(int turnsAgo) => turnsAgo switch { 0 => "<b>You</b>", 1 => "East", 2 => "Partner", _ => "West" };

    /// <summary>
    /// CallOf picks the first seat so that the last call falls to South. In 1H:P:2H there are two
    /// colons, so it goes 4 - 2 = 2 places clockwise from South, to North.
    /// </summary>
    private static void Explain(string biddingSequence) =>
        PopupManager.Instance.ShowPopup(new MeaningOfTheBidPopup(CallOf(biddingSequence), showDimmer: true));
}
