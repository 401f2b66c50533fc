/*
 * Runs two store calls in a row after yes, the request and then the launch, and closes once the
 * launch succeeds or either call fails.
 */
namespace NimbleBridge.Foundation;

/// <summary>Asks whether the player likes the game, and on yes opens the store's review.</summary>
public sealed class PreStarRatingPopup(IStoreReview review)
    : YesNoPrompt("Enjoying the game?", Stars(), "A quick rating helps other bridge players find us.", "Not now", "Rate it")
{
    protected override void OnYes()
    {
        YesButton.Interactable = false;
        Step(review.RequestAsync(), "requesting", () => Step(review.LaunchAsync(), "launching", () => Close()));
    }

    private static Row Stars() =>
        new Row(Gap.Small).With(row => row.AddRange(Enumerable.Range(0, 5).Select(_ => new Picture("rewards/star").Sized(140))));

    /// <summary>
    /// Null from the task means success and runs the next step; a returned string, or the type name
    /// of an exception, is logged and closes the popup.
    /// </summary>
    private void Step(Task<string?> step, string doing, Action next)
    {
        World.Background.Await(step, Finish, failure => Finish(failure.GetType().Name));

        void Finish(string? error)
        {
            if (error is null)
            {
                next();
                return;
            }

            CrashReporter.Log($"Something went wrong when {doing} android native review prompt, error: {error}");
            Close();
        }
    }
}
