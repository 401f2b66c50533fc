/*
 * Turns the command line into a window size and a LaunchOptions, then runs the game on them. Main
 * declares the options, parses, and stops at a usage error; otherwise Invoke runs the action,
 * which calls Launch. Launch owns the installation and the window, and turns a LaunchException or
 * StorageException into a message and status 1. Play builds the sound device and the world on
 * those two and returns when the window's loop ends.
 */
using System.CommandLine;

namespace NimbleBridge.Desktop;

/// <summary>The game's entry point: reads the command line, opens the window and plays.</summary>
internal static class Program
{
    private const int BadUsage = 2;

    private static int Main(string[] args)
    {
        var data = new Option<string>("--data") { Description = "The folder for saves and settings", HelpName = "DIR" };
        var size = new Option<WindowSize>("--size")
        {
            Description = "The window's size",
            HelpName = "WxH",
            DefaultValueFactory = _ => WindowSize.Default,
            CustomParser = result => WindowSize.Read(result.Tokens[0].Value, result),
        };
        var server = new Option<Uri>("--server")
        {
            Description = "A shared server, in place of the built-in one",
            HelpName = "URL",
            CustomParser = ReadAddress,
        };
        var dev = new Option<bool>("--dev") { Description = "The Development environment, with the developer tools" };
        var link = new Argument<Uri>("link")
        {
            Description = "An app link to open",
            Arity = ArgumentArity.ZeroOrOne,
            CustomParser = ReadAddress,
        };
        // An empty value is still a token, so the parser accepts it. The ?? in the action replaces
        // only null and would pass the empty text on as the data path.
        data.Validators.Add(result =>
        {
            if (result.Tokens is [{ Value: "" }])
            {
                result.AddError("--data needs the name of a folder.");
            }
        });
        var command = new RootCommand("Nimble Bridge: learn and play contract bridge") { data, size, server, dev, link };
        command.SetAction(parsed => Launch(parsed.GetValue(size), new LaunchOptions
        {
            DataPath = parsed.GetValue(data) ?? new LaunchOptions().DataPath,
            Server = parsed.GetValue(server),
            Development = parsed.GetValue(dev),
            AppLink = parsed.GetValue(link)?.OriginalString,
        }));

        var result = command.Parse(args);
        // Only the first error is printed, and its status 2 tells bad usage from the 1 of a failed
        // launch.
        if (result.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"{error.Message} Try --help.");
            return BadUsage;
        }

        return result.Invoke();
    }

    /// <summary>
    /// On Unix a path such as /tmp/a parses as an absolute file address, so IsFile is tested too. A
    /// mistyped option can arrive here as the link argument, which is why a leading dash gets its
    /// own message.
    /// </summary>
    private static Uri? ReadAddress(System.CommandLine.Parsing.ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (!Uri.TryCreate(text, UriKind.Absolute, out var address) || address.IsFile)
        {
            result.AddError(text.StartsWith('-') ? $"'{text}' is not an option." : $"'{text}' is not an address.");
        }

        return address;
    }

    private static int Launch(WindowSize size, LaunchOptions launch)
    {
        try
        {
            // Disposal runs backwards: Play's world and sound go first, then the window, and the
            // installation last.
            using var installation = new Installation(launch);
            WarmUp.Start();
            using var window = new GameWindow(size);
            Play(installation, window);
            return 0;
        }
        catch (Exception error) when (error is LaunchException or StorageException)
        {
            StartFailure.Tell(error.Message);
            return 1;
        }
    }

    private static void Play(Installation installation, GameWindow window)
    {
        var (width, height) = window.PixelSize;
        using var sound = new SoundDevice(installation.Mixer);
        using var world = new World(
            new WorldSetup(installation.Profile, TimeProvider.System, new Random(), width, height) { Clipboard = window });
        world.PauseChanged += sound.SetPaused;
        var platform = installation.CreatePlatform(GameWindow.OpenAddress, text => world.Clipboard.Text = text);
        GameApp.Start(world, platform, installation.Options);
        new WindowHost(window, world).Run();
    }
}
