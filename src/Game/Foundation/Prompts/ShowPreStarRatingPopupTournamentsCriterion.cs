namespace NimbleBridge.Foundation;

/// <summary>Asks for a rating while the player is in the silver tier.</summary>
public sealed class ShowPreStarRatingPopupTournamentsCriterion()
    : OnceCriterion("show-pre-star-rating-popup-tournaments-criterion-satisfied")
{
    protected override bool IsDue(Player player) => player.RatingData?.Tier == RatingTier.SILVER;
}
