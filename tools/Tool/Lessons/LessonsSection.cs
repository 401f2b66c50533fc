/*
 * Fills an album with pictures of lessons and their popups. Run opens one game for each lesson in
 * the Moments table and plays it forward from text to text, taking a picture at each. Two helpers
 * then open games of their own, one for a failed deal with its hint and one for popups shown
 * straight from the main menu. Each game takes its window size from the album.
 */
namespace NimbleBridge.Tool;

/// <summary>The lessons' popups, and one picture of each kind of moment in a lesson.</summary>
internal sealed class LessonsSection : IGallerySection
{
    /// <summary>
    /// Text is what the screen must show before the picture is taken, and Name is the picture's
    /// name. The entries of one lesson share a game that only plays on, so they must stand in the
    /// order in which the lesson shows them. Changing a lesson's wording can therefore break its
    /// entry here.
    /// </summary>
    private static readonly (int Lesson, string Name, string Text)[] Moments =
    [
        (1, "partners", "Two against two"), (1, "aces-are-high", "Aces are high"), (1, "first-card", "Tap your"),
        (1, "first-trick", "The highest card wins"), (1, "partner-wins", "My king wins"),
        (2, "follow-that-suit", "Follow that suit!"), (2, "west-wins", "West played the highest heart"),
        (2, "discard", "You have no diamonds left"), (3, "keep-partners-card", "Discard something"),
        (9, "story", "damp patch"), (9, "photographs", "I started teaching"), (9, "success", "A four and a five"),
        (14, "trophies", "This is where"), (14, "question", "Which suit should be trumps?"),
        (15, "camera", "One for the wall"), (15, "call-explained", "I have five hearts"),
        (20, "subway", "Next stop"), (20, "competition", "Won"), (20, "competition-won", "Beaten by a beginner"),
        (21, "count-points", "How many HCP"), (24, "question-with-tip", "Now look at the shape"),
        (25, "score-walkthrough", "We would say"), (31, "notice", "Before trick one"),
        (36, "coaching", "Now lead a Heart"), (37, "tempo-club", "You are punctual"), (37, "remark", "Whew!"),
        (38, "count", "How many do they have?"), (44, "auction", "South"), (56, "leaderboard", "Here you are"),
        (57, "doctors", "Still running?"), (57, "final", "Win two deals"),
    ];

    public string Name => "lessons";

    public void Run(Album album)
    {
        // GroupBy keeps the table's order within each lesson, which the forward play relies on.
        foreach (var lesson in Moments.GroupBy(moment => moment.Lesson))
        {
            using var game = GameDriver.AtMainMenu(LessonRuns.Before(lesson.Key) with { Width = album.Width, Height = album.Height });
            var player = game.OpenLesson(lesson.Key);
            foreach (var (_, name, text) in lesson)
            {
                player.PlayUntil(() => game.Shows(text));
                // The subway moment gets a much shorter settling time than the others, so its
                // picture is taken 0.6 into the scene instead of 2.5.
                album.Take(game, name, settle: name == "subway" ? 0.6f : 2.5f);
            }
        }
        TakeRetryWithHint(album);
        TakePopups(album);
    }

    /// <summary>
    /// Plays lesson 41 with mistakes until the offer to play again appears, since the Hint button
    /// is tapped from that screen.
    /// </summary>
    private static void TakeRetryWithHint(Album album)
    {
        using var game = GameDriver.AtMainMenu(LessonRuns.Before(41) with { Width = album.Width, Height = album.Height });
        game.OpenLesson(41, makesMistakes: true).PlayUntil(() => game.Shows("Play Again"));
        album.Take(game, "retry-with-hint");
        game.Tap("Hint");
        album.Take(game, "hint", settle: 1.2f);
    }

    private static void TakePopups(Album album)
    {
        using var game = GameDriver.AtMainMenu(new() { Width = album.Width, Height = album.Height });
        // The popup is an argument, so it has been opened by the time this body starts. Closing it
        // and waiting before returning keeps it out of the next picture, as the next popup is
        // opened only after that.
        void Take(string name, BasePopup popup)
        {
            album.Take(game, name, settle: 1.2f);
            popup.Close();
            game.Wait(1);
        }

        // Rules are counted from 0 but their pictures from 1, so rule 0 is saved as rule-01.
        for (var rule = 0; rule < RuleBook.Count; rule++)
        {
            Take($"rule-{rule + 1:00}", game.Popups.ShowLessonRulePopup(rule, Vector2.Zero));
        }

        Take("tip", game.Popups.ShowLessonRulePopup(LessonStepRule.Tip, "Count your sure tricks before you touch a card.", Vector2.Zero));
        Take("intro", game.Popups.ShowLessonIntroPopup(19, BotOpponentsType.ZaveZuvidi, showPlayers: true));
        Take("completed", game.Popups.ShowLessonCompletedPopup(20));
        Take("core-lessons-finished", game.Popups.ShowPopup(new CoreLessonsFinishedPopup(null)));
    }
}
