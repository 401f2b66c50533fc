namespace NimbleBridge.LessonsV2;

/// <summary>Scripted calls, in auction order.</summary>
public sealed class LessonBidEntity
{
    /// <summary>Opens a new auction in which this seat makes the first call.</summary>
    public Direction? Dealer { get; set; }

    public bool ShowBidsImmediately { get; set; }
    public LessonBidData[] Bids { get; init; } = [];
}
