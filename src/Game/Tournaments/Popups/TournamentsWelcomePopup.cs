/*
 * Lists three points about tournaments, each a picture beside a line of text, above a button that
 * closes the popup. TournamentsScreen marks the tutorial as finished before showing it, so closing
 * it has nothing to record.
 */
namespace NimbleBridge.Tournaments;

/// <summary>Greets the player on their first visit to the lobby.</summary>
public sealed class TournamentsWelcomePopup : BasePopup
{
    public TournamentsWelcomePopup()
    {
        (Title, Frame.IsDark, Dismiss) = ("Welcome to Tournaments!", true, () => Close());
        Content = new Column(Gap.Medium)
        {
            Point("menu/play", "Everyone plays the same deals, so luck of the cards counts for nothing."),
            Point("trophies/star", $"Score {QTDealViewItem.GoodScore}% or more on a deal to win a Star."),
            Point("tiers/gold", "Collect Stars to climb nine tiers, from Rookie to Grand Master."),
            Button.Primary("I'm Ready", Dismiss).Aligned(Align.Center),
        };
    }

    /// <summary>
    /// The text grows into the width that the fixed-size picture leaves.
    /// </summary>
    private static Row Point(string picture, string text) =>
        new(Gap.Medium) { new Picture(picture).Sized(190), new Body(text).Left().Grow() };
}
