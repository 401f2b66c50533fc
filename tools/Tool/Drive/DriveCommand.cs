/*
 * Plays a script against a headless game built from the command line's options. Drive opens the
 * script and the game and holds both until Play returns; Play hands the lines to DriveScript one
 * by one and stops at the first that fails. The exit code is 0 when every line has played and 1
 * after a failure that either method catches.
 */
using System.CommandLine;
using NimbleBridge.Desktop;

namespace NimbleBridge.Tool;

/// <summary><c>./tool drive</c>: plays the headless game, from its launch, by the lines of a script.</summary>
internal sealed class DriveCommand : IToolCommand
{
    private readonly Argument<string> _script = new("script") { Description = $"A file or -, with lines of: {DriveScript.Moves}" };
    private readonly Option<string?> _data = new("--data") { Description = "A data folder to use and keep; a temporary one by default" };
    private readonly Option<WindowSize> _size = new("--size")
    {
        Description = "The window's size, WxH",
        DefaultValueFactory = _ => WindowSize.Default,
        CustomParser = result => WindowSize.Read(result.Tokens[0].Value, result),
    };

    private readonly Option<int> _seed = new("--seed") { Description = "The same seed gives the same run", DefaultValueFactory = _ => 1 };
    private readonly Option<bool> _onboarded = new("--onboarded") { Description = "Start as a player who is past the onboarding" };
    private readonly Option<bool> _development = new("--dev") { Description = "The Development environment" };

    public Command Create()
    {
        var command = new Command("drive", "Plays the headless game from a script")
        {
            _script, _data, _size, _seed, _onboarded, _development,
        };
        command.SetAction(parsed =>
        {
            try
            {
                return Drive(parsed);
            }
            catch (Exception error) when (error is DriverException or StorageException or IOException or UnauthorizedAccessException)
            {
                // Reached by failures outside the playing of a line, such as a script file that
                // does not exist.
                Console.WriteLine(error.Message);
                return 1;
            }
        });
        return command;
    }

    private static int Play(TextReader lines, GameDriver game)
    {
        var script = new DriveScript(game, Console.Out);
        var number = 0;
        while (lines.ReadLine() is { } line)
        {
            // Counted before the line is played, blank lines included, so a failure names its
            // place in the script, starting from 1.
            number++;
            try
            {
                script.Play(line);
            }
            catch (Exception error) when (error is DriverException or InvalidOperationException)
            {
                // A DriverException is told by its message alone, while an
                // InvalidOperationException is printed with its type and stack trace.
                Console.WriteLine(error is DriverException ? error.Message : error.ToString());
                Console.WriteLine($"Failed at line {number}: {line}");
                return 1;
            }
        }

        // A game that has quit changes only the summary; the exit code stays 0.
        var ending = game.HasQuit ? "; the game has quit" : "";
        Console.WriteLine($"Played {number} lines, to {game.World.Time.UnscaledNow:0.#} s after the last launch{ending}");
        return 0;
    }

    private int Drive(ParseResult parsed)
    {
        var (width, height) = parsed.GetValue(_size);
        // A dash reads the script from standard input. The game is declared after the reader and
        // is therefore disposed before it.
        using var lines = parsed.GetValue(_script) is { } file and not "-" ? File.OpenText(file) : Console.In;
        using var game = new GameDriver(new GameSetup
        {
            Width = width,
            Height = height,
            Seed = parsed.GetValue(_seed),
            DataPath = parsed.GetValue(_data),
            Onboarded = parsed.GetValue(_onboarded),
            Development = parsed.GetValue(_development),
        });
        return Play(lines, game);
    }
}
