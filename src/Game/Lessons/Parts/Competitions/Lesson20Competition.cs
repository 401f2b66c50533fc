/*
 * Gives the shared competition logic its branch steps and the player's stored list, which that
 * logic fills and clears.
 */
namespace NimbleBridge.Lessons;

/// <summary>The Red Club competition.</summary>
public sealed class Lesson20Competition() : LessonCompetition(bidStep: 31, wonStep: 38, lostStep: 40)
{
    protected override List<int> Results => PlayerRepository.Instance.CurrentPlayer.Lesson20State;
}
