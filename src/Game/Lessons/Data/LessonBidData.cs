namespace NimbleBridge.Lessons;

/// <summary>One scripted call, with the explanation that the lesson points at it, if any.</summary>
public sealed class LessonBidData
{
    public required Bid Bid { get; set; }
    public string Text { get; set; } = "";
    public bool HasArrow { get; set; } = true;
    public bool HasGlow { get; set; } = true;

    /// <summary>A robot chooses the call: the bidding engine with <see cref="UsePBN"/>, else the rule-based bidder.</summary>
    public bool BidFromPlugin { get; set; }
    public bool UsePBN { get; set; }

    public bool HasExplanation => Text != "";
}
