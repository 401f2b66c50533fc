/*
 * Runs each check that Discovery finds on the content folder beside the executable, prints the
 * problems and their total, and exits with 1 if there are any.
 */
using System.CommandLine;

namespace NimbleBridge.Tool;

/// <summary><c>./tool content</c>: validates everything under <c>content/</c>.</summary>
internal sealed class ContentCommand : IToolCommand
{
    public static IEnumerable<string> Problems(string contentFolder) =>
        Discovery.All<IContentCheck>().SelectMany(check => check.Problems(contentFolder));

    public Command Create()
    {
        var command = new Command("content", "Validates the art, sounds, catalogue and lessons");
        command.SetAction(_ =>
        {
            // ToList runs the checks once, and the printing, the total and the exit code share
            // that result.
            var problems = Problems(Path.Combine(AppContext.BaseDirectory, "content")).ToList();
            problems.ForEach(Console.WriteLine);
            Console.WriteLine($"{problems.Count} problems in the content");
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
