namespace NimbleBridge.Tests.LessonsV2;

public sealed class LessonCourseTests
{
    [Fact]
    public void A_beginner_plays_every_lesson_in_one_run_and_each_opens_the_next() => LessonCourse.Play(LessonCatalogue.Count);
}
