/*
 * Photographs the lesson map in three separate games: for a beginner, for an experienced player
 * and for one with forty lessons done. The first two have methods of their own, which dispose
 * their game before Run starts the third. Start sets the progress and window size for each. What
 * the map is to show, such as a flow flag, a skill level or a mastered bid, is set before the map
 * is opened.
 */
using NimbleBridge.Menus;

namespace NimbleBridge.Tool;

/// <summary>The lesson map, the cheat sheet and the news of a mastered bid.</summary>
internal sealed class LessonMapSection : IGallerySection
{
    /// <summary>
    /// A path, not a set: each text to tap stands on the screen that the step before it opened, so
    /// the order has to stay.
    /// </summary>
    private static readonly (string Tap, string Picture)[] IntoTheBids =
        [("Cheat Sheet", "mastered"), ("OK", "bids"), ("Single raise", "bid"), ("Example 1H:P:2H", "example")];

    public string Name => "map";

    public void Run(Album album)
    {
        TakeBeginner(album);
        TakeExperienced(album);
        using var game = Start(album, lessonsDone: 40);
        var player = game.Player;
        (player.HasNewMasteredBid, player.NewMasteredBidType, player.MasteryBonus) = (true, MasteryBidType.MajorOpening1H1S, 3);
        player.MasteryBidProgresses =
            [new() { BidName = "MajorOpening1H1S", Progress = 1 }, new() { BidName = "OneNTOpening", Progress = 0.36 }];
        var map = game.OpenMap();
        game.Wait(1);
        // Popups may be stacked over the map, so the front one is closed until none is left. With
        // none open the loop does nothing.
        while (game.Popups.Front is { } prompt)
        {
            prompt.Close();
        }

        foreach (var lesson in (int[])[11, 19, 24, 30, 36, 40, 49, 56])
        {
            map.ScrollToLesson(lesson);
            // The map counts lessons from zero and the picture names from one, so 11 gives
            // "lesson-12".
            album.Take(game, $"lesson-{lesson + 1}");
        }

        foreach (var (tap, name) in IntoTheBids)
        {
            game.Tap(tap);
            album.Take(game, name);
        }

        game.Press(Key.Escape);
        foreach (var (tab, entry) in new[] { ("Tips", "Second hand low, third hand high"), ("Rules", "Follow suit") })
        {
            game.Wait(1);
            // Leaves the card that the previous round opened, so that the next tab can be tapped.
            game.Press(Key.Escape);
            game.Tap(tab);
            album.Take(game, tab.ToLowerInvariant());
            game.Tap(entry);
            album.Take(game, $"{tab.ToLowerInvariant()}-card");
        }
    }

    /// <summary>
    /// Before is given the lesson that comes next, so 40 lessons done becomes Before(41).
    /// </summary>
    private static GameDriver Start(Album album, int lessonsDone) =>
        GameDriver.AtMainMenu(LessonRuns.Before(lessonsDone + 1) with { Width = album.Width, Height = album.Height });

    /// <summary>Every lesson is open to an experienced player, and so is every bid.</summary>
    private static void TakeExperienced(Album album)
    {
        using var game = Start(album, lessonsDone: 0);
        // With no lessons done, it is the skill level alone that opens the lessons and bids here.
        game.Player.SkillLevel = Protocol.SkillLevelEnum.Competitive;
        game.OpenMap();
        game.Wait(1);
        while (game.Popups.Front is { } prompt)
        {
            prompt.Close();
        }

        game.Tap("Cheat Sheet");
        album.Take(game, "bids-experienced");
    }

    private static void TakeBeginner(Album album)
    {
        using var game = Start(album, lessonsDone: 1);
        MapController.BeginnerFlow = true;
        game.World.Scenes.Load(SceneNames.LessonMap);
        album.Take(game, "old-modules", settle: 2);
        game.Tap("Speech");
        album.Take(game, "zoom", settle: 1.2f);
        // Follows the same tap as the picture before it, so the two settle times add up to about
        // 6.2 seconds.
        album.Take(game, "arrival", settle: 5);
        game.SelectLesson(2);
        album.Take(game, "selected");
        MapController.Lesson2Flow = true;
        game.World.Scenes.Load(SceneNames.LessonMap);
        album.Take(game, "after-lesson-2", settle: 4);
        game.Tap("Speech");
        game.Find<MapController>().Add(new PracticeInfoOverlay()).SetActive(true);
        album.Take(game, "first-practice");
    }
}
