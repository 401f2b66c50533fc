using System.Numerics;

namespace NimbleBridge.Tests.Lessons;

/// <summary>At the table, the teacher's bubble stands beside what it talks about, points its tail there, and hides none of it.</summary>
public sealed class CoachBubbleTests
{
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(540, 960)]
    public void Every_bubble_of_lesson_one_points_at_what_it_names_and_hides_none_of_it(int width, int height)
    {
        using var game = GameDriver.AtMainMenu(LessonRuns.Before(1));
        game.Resize(width, height);
        var (player, pointed, faults) = (game.OpenLesson(1), new HashSet<string>(), new List<string>());
        player.BeforeMove = _ =>
        {
            foreach (var bubble in game.All<TableBubble>().Where(bubble => bubble.Dialog.IsLive))
            {
                if (bubble.Subject?.Invoke() is not { } subject)
                {
                    continue;
                }

                var (place, text) = (bubble.Dialog.CanvasRect, bubble.Dialog.Text);
                pointed.Add(text);
                if (place.Overlaps(subject) || !Faces(bubble.Dialog.Tail, place, subject.Center))
                {
                    faults.Add($"{text}: at {place}, about {subject}, tail {bubble.Dialog.Tail}");
                }
            }
        };
        player.PlayToTheEnd();

        Assert.Empty(faults);
        Assert.Contains(pointed, text => text.StartsWith("These cards at the bottom are your", StringComparison.Ordinal));
        Assert.Contains(pointed, text => text.StartsWith("Everyone played one card", StringComparison.Ordinal));
    }

    /// <summary>Whether the point lies beyond the side of the bubble that has the tail.</summary>
    private static bool Faces(Side tail, Rect place, Vector2 point) => tail switch
    {
        Side.Left => point.X < place.X,
        Side.Right => point.X > place.Right,
        Side.Bottom => point.Y < place.Y,
        Side.Top => point.Y > place.Top,
        _ => false,
    };
}
