namespace NimbleBridge.Table;

/// <summary>A line of guidance inside the bidding box, for a player's first calls.</summary>
internal sealed class BiddingTip : Box
{
    public BiddingTip(string text) : base(new Surface(Theme.Amber, Surfaces.SmallRadius), new Insets(Gap.Small, Gap.Tiny))
    {
        (Ink, Active) = (Theme.Ink, false);
        Add(new Label(text, TextSize.Caption, FontWeight.Bold).OneLine());
    }

    /// <summary>Whether a new player has yet to look at the meaning of a call.</summary>
    public static bool IsDue => FTUEManager.InstanceOrNull is not null && !FTUEFlags.IsFirstBiddingFTUEPassed;
}
