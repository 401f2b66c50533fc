namespace NimbleBridge.Tests.Lessons;

/// <summary>Lessons played by taps with the best play.</summary>
public sealed class LessonsPlayedRightlyTests
{
    public static TheoryData<int> Lessons => [.. LessonRuns.Numbers];

    [Theory, MemberData(nameof(Lessons))]
    public void The_best_play_completes_the_lesson(int number) => LessonRuns.Play(number, makesMistakes: false);
}
