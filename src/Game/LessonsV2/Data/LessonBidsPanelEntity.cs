namespace NimbleBridge.LessonsV2;

/// <summary>An auction to show in the middle of the screen. What it leaves out is taken from the deal in play.</summary>
public sealed class LessonBidsPanelEntity
{
    public bool HideOnEnd { get; set; } = true;
    public Vulnerability? Vulnerability { get; set; }
    public Bid[] Bids { get; init; } = [];
}
