/*
 * Plays lessons through the game's driver and reports which of them can be completed. The
 * command's action calls Play twice for each lesson, and Attempt turns an exception from either
 * run into a printed line and a false result, so one broken lesson doesn't stop the rest. Without
 * lesson numbers it also plays the whole course in one go. Play hands the run a callback, which
 * either takes pictures or keeps the time.
 */
using System.CommandLine;

namespace NimbleBridge.Tool;

/// <summary><c>./tool lessons</c>: plays lessons by taps, once rightly and once with mistakes and a retry.</summary>
internal sealed class LessonsCommand : IToolCommand
{
    private readonly Argument<int[]> _numbers =
        new("numbers") { Description = "The lessons to play; by default all, and then all in one run", Arity = ArgumentArity.ZeroOrMore };
    private readonly Option<string> _shots = new("--shots") { Description = "A folder for a picture of each speech, question and message" };
    private readonly Option<bool> _portrait = new("--portrait") { Description = "Plays in a 540x960 window" };

    public Command Create()
    {
        var command = new Command(
            "lessons", "Plays lessons by taps: once rightly, once with mistakes and a retry") { _numbers, _shots, _portrait };
        command.SetAction(parsed =>
        {
            var chosen = parsed.GetValue(_numbers) ?? [];
            var numbers = chosen.Length > 0 ? chosen : [.. LessonRuns.Numbers];
            // The single & is needed: && would skip the run with mistakes once the right one
            // failed. A lesson counts as one failure even if both runs fail.
            var failed = numbers.Count(number => !(Play(number, makesMistakes: false, parsed) & Play(number, makesMistakes: true, parsed)));
            // Runs only when no numbers were given. Its failure shows in its own line and in the
            // exit code, but not in the count of lessons below.
            var courseFailed =
                chosen.Length == 0 && !Attempt("The whole course from a fresh profile", () => LessonCourse.Play(LessonCatalogue.Count));
            Console.WriteLine($"{numbers.Length - failed} of {numbers.Length} lessons played to their completion");
            return failed == 0 && !courseFailed ? 0 : 1;
        });
        return command;
    }

    private bool Play(int number, bool makesMistakes, ParseResult parsed)
    {
        var setup = parsed.GetValue(_portrait) ? LessonRuns.Before(number) with { Width = 540, Height = 960 } : LessonRuns.Before(number);
        var photographer = parsed.GetValue(_shots) is { } folder ? Photographer(folder, number, makesMistakes) : null;
        var watch = new LessonStopwatch();
        return Attempt(
            $"Lesson {number} {(makesMistakes ? "with mistakes" : "rightly")}",
            () => LessonRuns.Play(number, makesMistakes, setup, photographer ?? ((game, _) => watch.Look(game))),
            () => photographer is null ? $" in {watch.Elapsed:m\\:ss}" : "");
    }

    private static bool Attempt(string name, Action play, Func<string>? duration = null)
    {
        try
        {
            play();
            Console.WriteLine($"{name}: completed{duration?.Invoke()}");
            return true;
        }
        catch (Exception error)
        {
            // Driver and lesson format errors explain themselves by their message; for anything
            // else the whole exception is printed, with its stack trace.
            Console.WriteLine($"{name}: {(error is DriverException or LessonFormatException ? error.Message : error)}");
            return false;
        }
    }

    /// <summary>Takes every speech and message, but of the plain turns at the table only the first of a run.</summary>
    private static Action<GameDriver, string> Photographer(string folder, int number, bool onlyReplies)
    {
        // The returned callback captures both variables, so each run numbers its pictures from 1.
        // As lastKind changes only when a picture is taken, skipped moments don't end a run of
        // cards: card, trick, card gives one picture if no dialog is open.
        var (count, lastKind) = (0, "");
        Directory.CreateDirectory(folder);
        return (game, kind) =>
        {
            if (onlyReplies && kind is not ("message" or "retry"))
            {
                return;
            }

            // A card that follows a card is still taken while a lesson dialog is open, because
            // there is something new to read.
            if (kind is "wait" or "trick" or "confirm" || (kind == "card" && lastKind == "card" && !game.All<LessonDialog>().Any()))
            {
                return;
            }

            game.Wait(0.6f);
            game.TryUntil(() => !game.All<LessonDialog>().Any(dialog => dialog.IsTextAnimating));
            // The name also updates the state: with the number 3, a first picture of kind "card"
            // becomes lesson-03-01-card.png, and lastKind becomes "card".
            game.Shot(Path.Combine(folder, $"{(onlyReplies ? "mistake" : "lesson")}-{number:00}-{++count:00}-{lastKind = kind}.png"));
        };
    }
}
