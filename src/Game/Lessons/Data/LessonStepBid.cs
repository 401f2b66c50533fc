namespace NimbleBridge.Lessons;

/// <summary>Scripted calls, in auction order.</summary>
public sealed class LessonStepBid
{
    public LessonBidData[] Bids { get; set; } = [];
    public bool ShowBidsImmediately { get; set; }
}
