/*
 * Puts the tier slider above a short text on seasons. The slider opens at the player's own tier,
 * or at ROOKIE when there is no rating data yet, and the button and Dismiss both just close the
 * popup.
 */
namespace NimbleBridge.Tournaments;

/// <summary>Shows the ladder of tiers, and says how to climb it.</summary>
public sealed class TournamentsInfoPopup : BasePopup
{
    public TournamentsInfoPopup()
    {
        (Title, Frame.IsDark, Frame.PanelWidth, Dismiss) = ("Tiers and Seasons", true, PopupFrame.Wide, () => Close());
        Content = new Column(Gap.Medium)
        {
            new RatingBarSlider(TournamentsController.Instance.RatingData?.Tier ?? RatingTier.ROOKIE),
            new Body("A season lasts a calendar month. When it ends, your Stars decide whether you drop a tier, stay or rise, "
                + "and with enough of them you rise at once. The best 50 players of a season win a prize."),
            Button.Primary("OK", Dismiss).Aligned(Align.Center),
        };
    }
}
