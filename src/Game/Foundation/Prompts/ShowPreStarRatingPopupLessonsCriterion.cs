namespace NimbleBridge.Foundation;

/// <summary>Asks for a rating after twenty lessons.</summary>
public sealed class ShowPreStarRatingPopupLessonsCriterion()
    : OnceCriterion("show-pre-star-rating-popup-lessons-criterion-satisfied")
{
    protected override bool IsDue(Player player) => player.CompletedLessons.Count >= 20;
}
