/*
 * Plays each numbered lesson with mistakes in a window taller than wide, changing only the size in
 * that lesson's usual starting state.
 */
namespace NimbleBridge.Tests.Lessons;

/// <summary>Lessons played by taps with mistakes and retries.</summary>
public sealed class LessonsPlayedWithMistakesTests
{
    public static TheoryData<int> Lessons => [.. LessonRuns.Numbers];

    [Theory, MemberData(nameof(Lessons))]
    public void Mistakes_are_answered_and_a_retry_completes_the_lesson_in_portrait(int number) =>
        LessonRuns.Play(number, makesMistakes: true, LessonRuns.Before(number) with { Width = 540, Height = 960 });
}
