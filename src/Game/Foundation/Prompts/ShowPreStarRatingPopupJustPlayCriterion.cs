namespace NimbleBridge.Foundation;

/// <summary>Asks for a rating after twenty Just Play deals.</summary>
public sealed class ShowPreStarRatingPopupJustPlayCriterion()
    : OnceCriterion("show-pre-star-rating-popup-just-play-criterion-satisfied")
{
    protected override bool IsDue(Player player) => player.JustPlayDealsCompleted >= 20;
}
