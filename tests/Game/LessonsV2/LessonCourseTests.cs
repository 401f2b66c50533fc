namespace NimbleBridge.Tests.LessonsV2;

/// <summary>The whole course in one run, from a fresh profile.</summary>
public sealed class LessonCourseTests
{
    [Fact]
    public void A_beginner_plays_every_lesson_in_one_run_and_each_opens_the_next() => LessonCourse.Play(LessonCatalogue.Count);
}
