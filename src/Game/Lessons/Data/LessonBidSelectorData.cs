namespace NimbleBridge.Lessons;

/// <summary>The player's own call in the bidding box.</summary>
public sealed class LessonBidSelectorData
{
    /// <summary>The calls that the box accepts, the taught one first; when empty it accepts any.</summary>
    public Bid[] Bids { get; set; } = [];
    public Bid[] NotActiveBids { get; set; } = [];
    public string TextOnTappingNotActiveBid { get; set; } = "";

    /// <summary>The tempting wrong calls, each with a reply of its own.</summary>
    public LessonBidData[] Replies { get; init; } = [];

    /// <summary>Calls that are right here too, and that the robots may make; each reply says why the taught one is wanted now.</summary>
    public LessonBidData[] AlsoRight { get; init; } = [];

    /// <summary>The right call of a box that accepts any. Only the checks read it.</summary>
    public Bid? Expect { get; set; }
    public bool WaitForBidSelection { get; set; }
    public bool ShowSelector { get; set; }
    public bool ShowBiddingPanels { get; set; }
    public bool SetBidItemsTopOrder { get; set; }
    public bool DisableOtherBids { get; set; }
    public bool ContinueInterruptedBidding { get; set; }
    public bool IsVisibleOnlyBidSelector { get; set; }
    public bool ShowBiddingTutorial { get; set; }

    /// <summary>The call is not put in the auction's columns, and the auction panel closes.</summary>
    public bool ContinueManually { get; set; }
    public Bid? ExplanationBid { get; set; }
    public string Text { get; set; } = "";

    public bool HasExplanation => Text != "";
    public Bid? TaughtBid => Expect ?? Bids.FirstOrDefault();

    public string ReplyTo(Bid refused) =>
        Replies.Concat(AlsoRight).FirstOrDefault(reply => reply.Bid.Matches(refused))?.Text ?? TextOnTappingNotActiveBid;
}
