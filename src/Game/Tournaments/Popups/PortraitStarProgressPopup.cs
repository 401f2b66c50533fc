/*
 * Shows how far the player has come towards the star for their portrait, as a gold star revealed
 * over an empty one. The constructor does all the work: it reads the progress once, sizes the
 * reveal, builds the content and, at full progress, records the completion in the player's saved
 * data.
 */
namespace NimbleBridge.Tournaments;

/// <summary>The star for the player's portrait, filled as far as they have earned it.</summary>
public sealed class PortraitStarProgressPopup : BasePopup
{
    private const float StarSize = 400;

    public PortraitStarProgressPopup(Action? afterHide, bool animateGreatScore)
    {
        // Missing rating data counts as no progress. The cap makes any surplus read as complete,
        // since the next line tests for equality.
        var progress = Math.Min(PortraitStar.Steps, TournamentsController.Instance.RatingData?.PortraitStarProgress ?? 0);
        var isComplete = progress == PortraitStar.Steps;
        var fill = new Node { new Picture("rewards/star").Sized(StarSize).Pin(Anchor.Bottom) };
        // The star's points begin some way up its picture, so the first step already shows; no step shows nothing.
        var filled = progress == 0 ? 0 : float.Lerp(0.12f, 0.95f, (float)progress / PortraitStar.Steps);
        // The full-size star is pinned to the bottom of a shorter clipped node, so only its lower
        // part shows. Halfway there, filled is 0.535 and the node 214 high.
        fill.Sized(StarSize, StarSize * filled).Pin(Anchor.Bottom).ClipRadius = 0;
        var cheer = new Title("Great Score!") { Active = animateGreatScore, Scale = 0 }.Inked(Theme.Amber);
        cheer.After(ShowSeconds, () => cheer.ScaleTo(1, 0.2f).Ease(Ease.OutElastic));
        (Title, Frame.IsDark, Dismiss) = ("Portrait Star", true, () => Close(afterHide));
        Content = new Column(Gap.Medium)
        {
            cheer,
            new Node { new Picture("rewards/star-empty").Fill(), fill }.Sized(StarSize).Aligned(Align.Center),
            new Heading(isComplete ? "Completed!" : $"{progress}/{PortraitStar.Steps}"),
            new Body(isComplete
                ? "The star now shines on your portrait, for everyone to see."
                : $"Finish a Quick or Daily Tournament with {PortraitStar.GreatScore}% or more, or win a Knockouts final, "
                    + $"{PortraitStar.Steps} times to earn a star for your portrait."),
            Button.Primary("OK", Dismiss).Aligned(Align.Center),
        };
        if (isComplete)
        {
            // Runs while the popup is being built, so the completion is saved however the popup is
            // closed.
            PlayerRepository.Instance.CurrentPlayer.PortraitStarProgressCompleted = true;
            PlayerRepository.Instance.Save();
            HUDController.Instance.UpdateProfilePicture();
        }
    }
}
