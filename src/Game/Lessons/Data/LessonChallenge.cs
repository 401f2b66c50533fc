/*
 * Carries the goal, texts, retry point and steering cards of a later deal, and ApplyTo writes them
 * over those of the running lesson. It replaces them all, so a property left at its default clears
 * the lesson's value instead of keeping it.
 */
namespace NimbleBridge.Lessons;

/// <summary>What a lesson's later deal asks of the player, in place of what the deal before it asked.</summary>
public sealed class LessonChallenge
{
    public int CountOfTricksToWin { get; set; }
    public string CustomGoalTricksText { get; set; } = "";
    public string FailText { get; set; } = "";
    public string SuccessText { get; set; } = "";
    public int RetryIndex { get; set; }
    public LessonPlayerSpecificCard[] CardsToPlayOnTrickLead { get; set; } = [];
    public LessonPlayerConditionalSpecificCard[] ConditionalSpecificCards { get; set; } = [];

    public void ApplyTo(LessonData lesson)
    {
        (lesson.CountOfTricksToWin, lesson.CustomGoalTricksText) = (CountOfTricksToWin, CustomGoalTricksText);
        (lesson.FailText, lesson.SuccessText, lesson.RetryIndex) = (FailText, SuccessText, RetryIndex);
        (lesson.CardsToPlayOnTrickLead, lesson.ConditionalSpecificCards) = (CardsToPlayOnTrickLead, ConditionalSpecificCards);
        // A retry step that starts the game itself must not have it started twice. RetryIndex has
        // to be a valid index into Steps, and the step's additional steps are not searched.
        lesson.StartGameOnRetry = !lesson.Steps[RetryIndex].Does(LessonActionType.StartGame);
    }
}
