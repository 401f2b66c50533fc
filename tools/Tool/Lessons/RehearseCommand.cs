/*
 * Rehearses the deals of chosen lessons on the console and then lists what the validator finds
 * wrong with them. Rehearse picks one of two printers by the lesson's index, as lessons from
 * LessonEntityReader.FirstIndex on have a reader and a validator of their own. The printers only
 * write transcripts; the problems that decide the exit code come from LessonValidator, a missing
 * file or a format error.
 */
using System.CommandLine;

namespace NimbleBridge.Tool;

/// <summary><c>./tool rehearse</c>: shows a lesson's author how its deal goes, and which of the player's cards would lose it.</summary>
internal sealed class RehearseCommand : IToolCommand
{
    public Command Create()
    {
        var numbers = new Argument<int[]>("numbers") { Description = "Lessons from 4 on", Arity = ArgumentArity.OneOrMore };
        var command = new Command("rehearse", "Checks lessons, and prints their calls and cards with the plays that lose") { numbers };
        command.SetAction(parsed =>
        {
            // Lessons are numbered from 1 for the user and from 0 in the code, so 4 becomes index
            // 3. ToList finishes the rehearsals first, which puts the problems below the
            // transcripts.
            var problems = parsed.GetRequiredValue(numbers).SelectMany(number => Rehearse(number - 1)).ToList();
            problems.ForEach(Console.WriteLine);
            Console.WriteLine($"{problems.Count} problems");
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static IReadOnlyList<string> Rehearse(int index)
    {
        var path = Path.Combine(LessonReader.Folder, LessonReader.FileName(index));
        if (!File.Exists(path))
        {
            return [$"there is no {LessonReader.FileName(index)}"];
        }

        try
        {
            if (index >= LessonEntityReader.FirstIndex)
            {
                PrintEntity(index);
            }
            else
            {
                PrintChoices(index);
            }
        }
        catch (LessonFormatException error)
        {
            // A lesson that can't be read yields this one problem, and the validator is not run on
            // it.
            return [error.Message];
        }
        return LessonValidator.Problems(index, File.ReadAllText(path));
    }

    private static void PrintChoices(int index)
    {
        for (var choice = 0; choice < LessonRehearsal.CountChoices(LessonReader.Load(index)); choice++)
        {
            Print(index, choice);
        }
    }

    private static void PrintEntity(int index)
    {
        foreach (var rehearsal in LessonEntityValidator.Rehearsals(() => LessonEntityReader.Load(index), new(""), transcript: Console.Out))
        {
            Console.WriteLine($"-- Lesson {index + 1}, deal {rehearsal.CompetitionDeal + 1}");
            rehearsal.Run();
        }
    }

    private static void Print(int index, int choice)
    {
        // These problems stay local and are not printed. They serve to check the deals, and All
        // stops at the first unsound one, in which case the heading stands without a transcript.
        var (lesson, problems) = (LessonReader.Load(index), new LessonProblems(""));
        Console.WriteLine($"-- Lesson {index + 1}, choice {choice + 1}");
        if (LessonValidator.DealsOf(lesson).All(deal => problems.RequireSound(deal, 1)))
        {
            new LessonRehearsal(lesson, problems) { Choice = choice, Transcript = Console.Out }.Run();
        }
    }
}
