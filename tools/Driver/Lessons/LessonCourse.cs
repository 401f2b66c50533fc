/*
 * Plays lessons 1 to lastLesson in a single game, so that progress carries over from each to the
 * next. Play answers the opening questions, then alternates between LessonPlayer, which finishes
 * the open lesson, and Start, which clears interruptions, reaches the map and checks what has been
 * unlocked before opening the next. Any broken expectation ends the run with an exception.
 */
using NimbleBridge.Backend;
using NimbleBridge.Foundation;
using NimbleBridge.Menus;
using NimbleBridge.Progression;

namespace NimbleBridge.Driver;

/// <summary>A beginner's way from the first question through the lessons, in one game and by taps alone.</summary>
public static class LessonCourse
{
    /// <summary>
    /// The longest wait for another popup or speech; silence for this long ends the pass unless a
    /// guided tap is pending.
    /// </summary>
    private const float QuietSeconds = 7;
    /// <summary>
    /// Twenty interruptions are handled, and a twenty-first fails the run.
    /// </summary>
    private const int MostInterruptions = 20;

    /// <exception cref="DriverException">A lesson was not completed, was open too early, or did not open the next.</exception>
    public static void Play(int lastLesson)
    {
        using var game = GameDriver.Start();
        game.AnswerQuestions("No, I'm new to it");
        game.WatchStory();
        for (var number = 1; number <= lastLesson; number++)
        {
            // Lesson 1 follows the story directly, without a visit to the map.
            if (number > 1)
            {
                Start(game, number);
            }

            new LessonPlayer(game).PlayToTheEnd();
            // Completed lessons are stored by index, so lesson 1 is recorded as 0.
            if (!game.Player.CompletedLessons.Contains(number - 1))
            {
                throw game.Failure($"Lesson {number} was left without being completed.");
            }
        }

        if (lastLesson == LessonCatalogue.Count)
        {
            game.ShouldShow("You've completed the core lessons");
        }
    }

    private static void Start(GameDriver game, int number)
    {
        PassInterruptions(game);
        if (game.Scene == SceneNames.MainMenu)
        {
            game.OpenMap();
            // OpenMap also returns when a popup or speech is showing, so the map needs a pass of
            // its own.
            PassInterruptions(game);
        }

        if (number == 2 && !(game.Player.Level == LevelUps.RookieLevel
            && CollectedCardBackRepository.Instance.Get(nameof(CardbackId.Rookie)) is { IsCollected: true }))
        {
            throw game.Failure("The first lesson did not bring level 2 and the Rookie card back.");
        }

        // Nodes count from zero, so this is the lesson after the one about to start: for 2 it is
        // lesson 3. Past the last node the result is null and the check passes.
        if (game.Find<MapTrail>().Nodes.ElementAtOrDefault(number) is { IsOpen: true })
        {
            throw game.Failure($"Lesson {number + 1} is open before lesson {number} has been played.");
        }

        game.StartLesson(number);
    }

    /// <summary>Gets through the popups, speeches and guided taps between two lessons, until the screen is quiet.</summary>
    private static void PassInterruptions(GameDriver game)
    {
        // On the main menu, a blocked continue button while another control can be reached means
        // that the player is being led to that control.
        bool IsGuided() => game.Scene == SceneNames.MainMenu && !game.CanTap("Continue: Lesson") && Offered(game) is not null;
        bool IsInterrupted() => game.Popups.IsActivePopup || game.Shows("Tap to continue");
        for (var count = 0; game.TryUntil(IsInterrupted, QuietSeconds) || IsGuided(); count++)
        {
            if (count == MostInterruptions)
            {
                throw game.Failure("The way to the next lesson stays blocked.");
            }

            if (game.Popups.Front is { } popup)
            {
                Close(game, popup);
            }
            else if (game.Shows("Tap to continue"))
            {
                game.Tap("Speech");
            }
            else
            {
                game.Tap(Offered(game)!);
            }

            game.Wait(1);
        }
    }

    private static void Close(GameDriver game, BasePopup popup)
    {
        game.Press(Key.Escape);
        // If the same popup is still in front after Escape, it is answered through the control
        // that can be reached.
        if (!game.TryUntil(() => game.Popups.Front != popup, seconds: 3) && Offered(game) is { } control)
        {
            game.Tap(control);
        }
    }

    /// <summary>
    /// The last reachable control in the game's order, or null if there is none.
    /// </summary>
    private static Pressable? Offered(GameDriver game) =>
        game.All<Pressable>().LastOrDefault(control => game.Sight.Reach(control) is not null);
}
