namespace NimbleBridge.Lessons;

/// <summary>Plays the trick to its end, and leaves it on the table to be talked about.</summary>
/// <param name="cards">The cards that seats must play; South's is pointed out to the player.</param>
public class LessonStepPlayTrick(string prompt, string cards = "", bool highlightWinnerCard = true) : LessonPlayingStep
{
    public override IEnumerator<Wait> Invoke(LessonScene scene)
    {
        yield return Wait.For(PlayTurns(scene, Forcing(cards), prompt));
        scene.Tricks.FinishTrick(highlightWinnerCard);
    }
}
