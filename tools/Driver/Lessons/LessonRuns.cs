using NimbleBridge.Foundation;

namespace NimbleBridge.Driver;

/// <summary>Opens lessons, and plays whole ones in a game of their own.</summary>
public static class LessonRuns
{
    /// <summary>After this one the map passes the player on to the main menu, to show what has opened there.</summary>
    private const int LessonThatEndsAtTheMenu = 20;

    /// <summary>The numbers of all the lessons that there are.</summary>
    public static IEnumerable<int> Numbers => Enumerable.Range(1, LessonReader.FirstIndex)
        .Concat(Enumerable.Range(LessonReader.FirstIndex, 100)
            .Where(index => File.Exists(Path.Combine(LessonReader.Folder, LessonReader.FileName(index)))).Select(index => index + 1));

    /// <summary>A player who has completed every lesson before this one.</summary>
    public static GameSetup Before(int number) =>
        new() { Player = player => player.CompletedLessons = [.. Enumerable.Range(0, number - 1)] };

    /// <summary>Opens any lesson from wherever the game is, without the way through the map.</summary>
    public static LessonPlayer OpenLesson(this GameDriver game, int number, bool makesMistakes = false)
    {
        _ = game.World;
        (GameManager.Instance.SelectedLesson, GameManager.Instance.Mode) = (number - 1, GameMode.LESSON);
        ScreenNavigationService.AddScreen(new SceneNavigation(SceneNames.Game));
        return new LessonPlayer(game, makesMistakes);
    }

    /// <summary>Plays a lesson to its completion, from the map back to the map.</summary>
    /// <param name="beforeMove">Sees the game before each of the player's moves, with the kind of move.</param>
    /// <exception cref="DriverException">
    /// It did not end, was not recorded, judged the play wrongly, or a bubble missed what it talks about.
    /// </exception>
    public static void Play(int number, bool makesMistakes, GameSetup? setup = null, Action<GameDriver, string>? beforeMove = null)
    {
        using var game = GameDriver.AtMainMenu(setup ?? Before(number));
        game.OpenMap();
        while (game.TryUntil(() => game.Popups.IsActivePopup, seconds: 1))
        {
            game.Press(Key.Escape);
        }

        game.StartLesson(number);
        var player = new LessonPlayer(game, makesMistakes);
        var canFail = number == 3 || player.Lesson.Runner?.CurrentLesson.HasFailText == true
            || (player.Lesson.Engine?.Entity is { IsCompetition: false } entity && LessonEntityValidator.CanFail(entity));
        player.BeforeMove = kind =>
        {
            beforeMove?.Invoke(game, kind);
            if (BubbleAim.SettledFlaws(game) is [_, ..] flaws)
            {
                throw game.Failure(string.Join('\n', flaws));
            }
        };
        player.PlayToTheEnd();
        game.UntilScene(number == LessonThatEndsAtTheMenu ? SceneNames.MainMenu : SceneNames.LessonMap);

        if (!game.Player.CompletedLessons.Contains(number - 1))
        {
            throw game.Failure("The lesson was left without being completed.");
        }

        if (makesMistakes ? canFail && player.Failures == 0 : player.Failures > 0)
        {
            throw game.Failure(makesMistakes
                ? "The worst play was not reported as a failure."
                : "The best play was reported as a failure.");
        }
    }
}
