/*
 * Listens for the next hand being played and for a tournament reward being collected, and checks
 * eligibility each time. The first time it holds, it marks the survey as shown and opens
 * PDLXSurveyPopup, which calls Reward after an answer.
 */
namespace NimbleBridge.Menus;

/// <summary>Asks keen players in Canada and the United States, once, about masterpoints, and rewards any answer.</summary>
public sealed class PDLXSurveyController : Node
{
    private const string SaveKey = "partner-survey-shown";
    private const string Prize = nameof(CardbackId.BlackCard);
    private const int DealsNeeded = 80;
    /// <summary>
    /// Compared in UTC with &lt;=, so the last eligible instant is the very start of this day.
    /// </summary>
    private static readonly DateTimeOffset StopDate = new(2024, 11, 30, 0, 0, 0, TimeSpan.Zero);

    public PDLXSurveyController()
    {
        GameController.OnPlayNextHand.Subscribe(this, AskIfEligible);
        TournamentsController.OnRewardCollected.Subscribe(this, _ => AskIfEligible());
    }

    /// <summary>
    /// Tournaments and Just Play count separately: 12 quick and 4 daily ones reach 48 + 32 = 80,
    /// but 79 Just Play games with 19 quick ones (76) don't qualify. A missing user, country or
    /// progress fails the pattern.
    /// </summary>
    private bool IsEligible =>
        World.Preferences.GetInt(SaveKey) != 1
        && World.Clock.GetUtcNow() <= StopDate
        && Basalt.Instance.User is { Country.Code: "ca" or "us", UserGameProgress: { } played }
        && ((4 * played.FinishedQuickTournamentsCount) + (8 * played.FinishedDailyTournamentsCount) >= DealsNeeded
            || played.FinishedJustPlayGamesCount >= DealsNeeded);

    private void AskIfEligible()
    {
        if (IsEligible)
        {
            // Marked before the popup opens, so closing it without an answer also counts as asked.
            World.Preferences.SetInt(SaveKey, 1);
            PopupManager.Instance.ShowPopup(new PDLXSurveyPopup(Reward));
        }
    }

    private static void Reward()
    {
        var backs = CollectedCardBackRepository.Instance;
        backs.Add(new CollectedCardBack { CardBackId = Prize });
        // The card back is added first so that Get finds it, then marked as collected before the
        // save.
        backs.Get(Prize)!.IsCollected = true;
        CollectionState.Save();
        var design = GameManager.Instance.CardBackRegistry.Get(Prize)!;
        PopupManager.Instance.ShowCardBackAnimationPopup(
            design, "Reward: ", Prize.ToUpperInvariant(), () => PopupManager.Instance.ShowMessagePopup("Thank you!", "OK"));
    }
}
