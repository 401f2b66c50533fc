/*
 * Plays the first trick with ♥A and North's ♥3 forced. The selection handler joins before the base
 * step starts, because that step returns only once the trick is over.
 */
using static NimbleBridge.Lessons.LessonSpeechType;

namespace NimbleBridge.Lessons;

/// <summary>The player's first card, with a word about the second tap that plays it.</summary>
internal sealed class Lesson1StepStartFirstTrick()
    : LessonStepPlayTrick("Let's play! Tap your ♥A to pick it up.", "HA N:H3", highlightWinnerCard: false)
{
    public override IEnumerator<Wait> Invoke(LessonScene scene)
    {
        var cards = scene.Facade.CardsController;
        cards.SouthCardSelected += AskForSecondTap;
        yield return Wait.For(base.Invoke(scene));

        void AskForSecondTap()
        {
            // Leaving on the first selection keeps the speech and the log event to one each.
            cards.SouthCardSelected -= AskForSecondTap;
            AnalyticsManager.Instance.LogEvent("FTUE - 1st card Lesson 1");
            scene.View.Run(scene.Speeches.Say(
                new() { Message = "Now tap it again to play it.", SpeechType = VezuvoRevSpeech, HideOnCardSelection = true },
                about: LessonSubjects.Card(scene, Direction.SOUTH, LessonNotation.Card("HA"))));
        }
    }
}
