/*
 * Serves the bidding engine over standard input and output until the input ends. Each line names a
 * method, which is found by reflection and invoked on one engine that lives for the whole run, so
 * what one line sets is there for the next. A line that fits no entry point gets an empty answer.
 */
using System.CommandLine;
using NimbleBridge.Bidding;

namespace NimbleBridge.Tool;

/// <summary><c>./tool engine</c>: answers each line, an entry point and its arguments between tabs, with one line.</summary>
internal sealed class EngineCommand : IToolCommand
{
    public Command Create()
    {
        var command = new Command("engine", "Calls the bidding engine: one entry point a line, with tabs between its arguments");
        command.SetAction(_ => Serve(Console.In, Console.Out));
        return command;
    }

    private static int Serve(TextReader input, TextWriter output)
    {
        var engine = new BiddingEngine();
        while (input.ReadLine() is { } line)
        {
            // Line breaks become semicolons to keep one line of output for each line of input, and
            // the flush lets a waiting caller read it at once.
            output.WriteLine(Answer(engine, line.Split('\t'))?.Replace('\n', ';'));
            output.Flush();
        }

        return 0;
    }

    private static string? Answer(BiddingEngine engine, string[] fields)
    {
        var entry = typeof(BiddingEngine).GetMethod(fields[0]);
        var parameters = entry?.GetParameters();
        // The lower-case first letter keeps out inherited methods such as ToString.
        if (entry is not { IsSpecialName: false, Name: [>= 'a', ..] } || parameters?.Length != fields.Length - 1)
        {
            return null;
        }

        var arguments = parameters.Zip(fields.Skip(1), (parameter, field) => Convert(field, parameter.ParameterType)).ToArray();
        return arguments.Contains(null) ? null : entry.Invoke(engine, arguments)?.ToString();
    }

    /// <summary>
    /// Null stands for a number that does not parse, and makes Answer refuse the whole line.
    /// </summary>
    private static object? Convert(string field, Type type) =>
        type == typeof(string) ? field : int.TryParse(field, out var number) ? number : null;
}
